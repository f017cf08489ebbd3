/*
 * Turns each agent method into a call by name on the native analytics class, and sends them all
 * through Call. Call gives null when there is no bridge, when the class is absent or when the call
 * throws. The getters turn that null into false, 0 or an empty string, so a caller can't tell a
 * failed call from a real answer of that value.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Native;

namespace Orvex.Sdk.Tracking.Agent;

/// <summary>Drives the native analytics library through the bridge. A call that fails is logged and has no effect.</summary>
internal sealed class AnalyticsAgentAndroid : IAnalyticsAgent
{
    private bool _isDebug;

    public bool IsDebug => Call("isDebug") is true;

    public bool EnableErrorLog
    {
        get;
        set
        {
            // Kept on this side too, so the getter answers without a native call and returns the
            // last value set even if passing it on failed.
            field = value;
            Call("setEnableErrorLog", value);
        }
    }

    public void Init(
        string appId, string deviceInfo, string baseUrl, IReadOnlyList<string> uploadIpAddress, Action? onInitComplete, bool isDebug)
    {
        // Set ahead of the call, because Call reads it to decide whether to log; this way init
        // itself is logged in debug mode.
        _isDebug = isDebug;
        Call("init", appId, deviceInfo, App.Id, isDebug, baseUrl, string.Join(',', uploadIpAddress), true, false);
        // Runs as soon as Call returns, also after a failed init, since Call catches the
        // exception.
        onInitComplete?.Invoke();
    }

    public void SetScreen(string screen) => Call("setScreen", screen);

    public void SetAdId(string id) => Call("setAdId", id);

    public void SetUserProperty(string key, string value) => Call("setUserProperty", key, value);

    public void SetCloudId(string id) => Call("setCloudId", id);

    public void SetAttributionId(string id) => Call("setAttributionId", id);

    public void SetDeviceId(string id) => Call("setDeviceId", id);

    public void SetUid(string uid) => Call("setUid", uid);

    public void LogEvent(string name, string parametersJson, int priority) => Call("logEvent", name, parametersJson, priority);

    public void ReportEventSuccessRate() => Call("reportEventRate");

    public void SetTch02Value(double value) => Call("setTch02Value", value);

    public void InitCallback(string objectName, string methodName) => Call("initCallback", objectName, methodName);

    /// <summary>
    /// A boxed result of another type, such as a long, makes "as int?" give null and so counts as 0
    /// too.
    /// </summary>
    public int GetEventCountTotal() => Call("getEventCountAll") as int? ?? 0;

    public int GetEventCountUploaded() => Call("getEventCountUploaded") as int? ?? 0;

    public string GetAuditSnapshot() => Call("getAuditSnapshot") as string ?? "";

    private object? Call(string method, params object?[] arguments)
    {
        if (Outside.Native is not { } bridge || !bridge.HasClass(NativeClasses.Analytics))
        {
            return null;
        }

        if (_isDebug)
        {
            Log.Info($"{OrvexAnalytics.Tag} Android call static :: {method}");
        }

        try
        {
            return bridge.Call(NativeClasses.Analytics, method, arguments);
        }
        catch (Exception exception)
        {
            Log.Error($"{OrvexAnalytics.Tag} {method} failed: {exception.Message}");
            return null;
        }
    }
}
