/*
 * Stands between the SDK's tracking code and the native agent. Init chooses the experiment, hands
 * its addresses and error setting to the agent and marks the instance ready. Before that, the
 * setters for the screen, the ids and user properties only log a warning, whereas LogEvent,
 * ReportEventSuccessRate and SetTch02Value go to the agent without a readiness test. The audit
 * half of the class uses the same agent and the group id chosen here.
 */
using System.Runtime.CompilerServices;
using Orvex.Platform;
using Orvex.Platform.Services;
using Orvex.Sdk.Tracking.Channels;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Tracking.Agent;

/// <summary>The maker's own analytics. Until it is started, its setters warn and drop their value, so the hub holds them back.</summary>
internal sealed partial class OrvexAnalytics
{
    public const string Version = "1.12.1";
    public const string Tag = "[ANU]";

    private const int EventPriorityDefault = (int)EventPriority.Default;

    private readonly AnalyticsAgentAndroid _agent = new();
    private bool _isReady;

    public static OrvexAnalytics Instance => Runtime.Current.Singleton<OrvexAnalytics>();

    public static bool IsReady => Instance._isReady;

    public string ExperimentGroupId { get; private set; } = OrvexSDK.NotSet;

    public void Init(string appId, string deviceInfo, Action? onInitComplete, bool isDebug, string cloudId)
    {
        Log.Info($"{Tag} --- Orvex Analytics [{Version}] initialing...");
        // A repeated Init ends here and doesn't invoke the onInitComplete it was given.
        if (_isReady)
        {
            return;
        }

        var experiment = OrvexAnalyticsConfigManager.GetInitParams();
        if (!string.IsNullOrEmpty(cloudId))
        {
            // Goes straight to the agent, ahead of its init and without the readiness test in Set,
            // which would still reject it at this point.
            _agent.SetCloudId(cloudId);
        }

        ExperimentGroupId = experiment.groupId.OrElse(OrvexSDK.NotSet);
        // The setter registers the error callback when the flag is true, so the library knows
        // where to send errors before init runs. The group id is set earlier still because audit
        // events carry it.
        EnableErrorLog = experiment.enableErrorLog;
        // Has to precede the agent's Init, which invokes onInitComplete before it returns: setters
        // called from that callback would otherwise warn and lose their values.
        _isReady = true;
        _agent.Init(appId, deviceInfo, experiment.baseUrl ?? "", experiment.uploadIpAddress ?? [], onInitComplete, isDebug);
        Log.Info($"{Tag} --- Orvex Analytics [{Version}] initialized.");
        Log.Info($"{Tag} --- GroupId: {ExperimentGroupId}");
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? data, int priority)
    {
        var json = EventValues.ToJson(data);
        // A negative priority selects the default; 0 and above pass unchanged.
        priority = priority < 0 ? EventPriorityDefault : priority;
        Log.Info($"{Tag} --- LogEvent OrvexAnalytics:{name} | raw: {json} | priority: {priority}");
        _agent.LogEvent(name, json, priority);
    }

    public void SetUserProperty(string key, string value)
    {
        if (!_isReady)
        {
            Log.Warning($"{Tag}[GA] --- is Not Ready SetUserProperty: [{key}, {value}] failed");
        }
        else if (!string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(value))
        {
            Log.Info($"{Tag}[GA]  --- SetUserProperty: [{key}, {value}]");
            _agent.SetUserProperty(key, value);
        }
    }

    public void SetScreen(string screen) => Set(screen, _agent.SetScreen);

    public void SetAdId(string id) => Set(id, _agent.SetAdId);

    public void SetAttributionId(string id) => Set(id, _agent.SetAttributionId);

    public void SetDeviceId(string id) => Set(id, _agent.SetDeviceId);

    public void SetUid(string uid) => Set(uid, _agent.SetUid);

    /// <summary>
    /// This id, IDFV and IDFA have no agent method of their own, so they travel as user properties,
    /// still behind the checks in Set.
    /// </summary>
    public void SetAndroidId(string id) => Set(id, value => _agent.SetUserProperty(PropertyNames.AndroidId, value));

    public void SetIDFV(string id) => Set(id, value => _agent.SetUserProperty(PropertyNames.IDFV, value));

    public void SetIDFA(string id) => Set(id, value => _agent.SetUserProperty(PropertyNames.IDFA, value));

    public void ReportEventSuccessRate() => _agent.ReportEventSuccessRate();

    public void SetTch02Value(double value)
    {
        Log.Info($"{Tag} set tch_02_value:{value}");
        _agent.SetTch02Value(value);
    }

    /// <summary>
    /// The compiler fills in operation with the calling member's name, so SetUid("7") before Init
    /// warns with "SetUid:7". Once ready, an empty value is skipped without a log line.
    /// </summary>
    private void Set(string value, Action<string> send, [CallerMemberName] string operation = "")
    {
        if (!_isReady)
        {
            Log.Warning($"{Tag}[GA] --- is Not Ready {operation}:{value}");
        }
        else if (!string.IsNullOrEmpty(value))
        {
            send(value);
        }
    }
}
