/*
 * Turns the native library's error messages into audit events. Switching EnableErrorLog on
 * subscribes OnSDKCallback to OrvexSDKCallback and tells the library where to send its messages.
 * Each matching message is then read by ParseReport and passed to ReportWithCodeAndInfo, which
 * decides by code whether an event is sent. A report can also trigger a wider audit made from the
 * library's own counters, at most once per interval. The caps and the time of the last audit live
 * in the instance's fields and aren't saved.
 */
using System.Text.Json;
using Orvex.Platform;
using Orvex.Platform.Services;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Threading;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Tracking.Agent;

internal sealed partial class OrvexAnalytics
{
    public const string AuditEventName = "dev_audit";

    private const string ActionName = "logger_error";
    private const string MessageMarker = "\"msg\":\"";
    private const int MaxInfoLength = 96;
    private const int MaxReportsPerKind = 5;
    private const int MinEventsToJudgeUploads = 50;
    private const double PoorUploadShare = 0.6;

    private static readonly TimeSpan AuditInterval = TimeSpan.FromMinutes(5);

    private DateTime _lastReportTime = DateTime.UnixEpoch;
    private int _reportUploadFailCount;
    private int _reportRuntimeExceptionTimes;

    /// <summary>Whether the native library sends its errors back, to be turned into audit events.</summary>
    public bool EnableErrorLog
    {
        get => _agent.EnableErrorLog;
        set
        {
            if (value)
            {
                // Removing the handler first keeps a single subscription when the setter gets true
                // more than once; otherwise one message would be handled several times.
                OrvexSDKCallback.RemoveCallback(OnSDKCallback);
                OrvexSDKCallback.AddCallback(OnSDKCallback);
                _agent.InitCallback(OrvexSDKCallback.ObjectName, OrvexSDKCallback.MethodName);
            }

            _agent.EnableErrorLog = value;
        }
    }

    /// <summary>
    /// The minimum of 50 events also keeps the division from meeting a zero total. With a total of
    /// 100, 60 uploaded events give 0.6 and count as poor, while 61 don't.
    /// </summary>
    private bool UploadsArePoor =>
        _agent.GetEventCountTotal() is >= MinEventsToJudgeUploads and var total
        && (double)_agent.GetEventCountUploaded() / total <= PoorUploadShare;

    private static (AnalyticsCode Code, string Info) ParseReport(string message)
    {
        // Stands until the number has been read: a message that isn't valid JSON is reported under
        // this code, but one that only lacks "msg" keeps the code it came with.
        var code = AnalyticsCode.VRN_INTERNAL_ERROR;
        try
        {
            using var document = JsonDocument.Parse(message);
            var data = document.RootElement.GetProperty("data");
            code = (AnalyticsCode)data.GetProperty("code").GetInt32();
            return (code, data.GetProperty("msg").GetString() ?? "");
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // The library doesn't escape its error texts, so what follows the marker is still worth having.
            var info = "JsonEX:" + message.Split(MessageMarker, 2)[^1];
            // The last piece of the split is the text after the first marker, or the whole message
            // when there is no marker, so info is usable either way.
            Analytics.LogCrashReport(message, isException: false);
            Analytics.LogCrashReport(info, isException: true);
            return (code, info);
        }
    }

    private void OnSDKCallback(string message)
    {
        if (message.Contains($"\"{ActionName}\"", StringComparison.Ordinal))
        {
            Log.Info($"{Tag} ------ ParseWithJson: json:\n{message}");
            var (code, info) = ParseReport(message);
            ReportWithCodeAndInfo(code, info);
        }
    }

    private void ReportWithCodeAndInfo(AnalyticsCode code, string info)
    {
        if (!App.IsNetworkReachable)
        {
            return;
        }

        // Comes before the switch, so a report whose code sends no event of its own can still
        // trigger the audit.
        ReportAnalyticsAudit();
        Log.Info($"{Tag} ------ Get Code And Info: code:{(int)code}[{code}]  \tinfo:{info}");
        switch (code)
        {
            // The cap is tested first, so after five reports the native counters are no longer
            // queried. When the guard fails no other case matches, and the report is dropped.
            case AnalyticsCode.UPLOAD_FAIL when _reportUploadFailCount < MaxReportsPerKind && UploadsArePoor:
                _reportUploadFailCount++;
                ReportDevAuditEvent(code, info);
                break;
            case AnalyticsCode.ERROR_LOAD_MARK when _reportRuntimeExceptionTimes < MaxReportsPerKind:
                _reportRuntimeExceptionTimes++;
                ReportDevAuditEvent(code, info);
                break;
            // This code and the two below have no cap; each report of them is sent, under a
            // category of its own.
            case AnalyticsCode.VRN_INTERNAL_ERROR:
                ReportDevAuditEvent(code, info, "vrn");
                break;
            case AnalyticsCode.EVENT_LOOKUP:
                ReportDevAuditEvent(code, info, "ga_dns");
                break;
            case AnalyticsCode.EVENT_SESSION_ACTIVE:
                ReportDevAuditEvent(code, info, "session_active");
                break;
        }
    }

    private void ReportAnalyticsAudit()
    {
        // The last time starts at the Unix epoch, which makes the first audit due at once. It
        // moves on only after an audit has been tracked, so an empty or unreadable snapshot is
        // tried again with the next report.
        if (Clock.UtcNow - _lastReportTime < AuditInterval || _agent.GetAuditSnapshot() is not { Length: > 0 } snapshot)
        {
            return;
        }

        try
        {
            // No member of AnalyticsCode has the value 0, so ToString gives "0" and that becomes
            // the item name.
            ReportDevAuditEvent(code: 0, info: "", "analytics_audit", EventValues.FromJson(snapshot));
            _lastReportTime = Clock.UtcNow;
        }
        catch (JsonException exception)
        {
            Log.Warning($"{Tag} Can't read the audit snapshot: {exception.Message}");
        }
    }

    private void ReportDevAuditEvent(AnalyticsCode code, string info, string category = "", Dictionary<string, object>? extra = null)
    {
        var data = new EventData
        {
            ["item_name"] = code.ToString(),
            ["country"] = QVMConfig.QVM_COUNTRY_CODE,
            ["network"] = App.Reachability.ToString(),
            ["exp"] = ExperimentGroupId,
        }.WithOptional("item_category", category);
        // Leading white space is trimmed only from texts longer than 96 characters, before they
        // are cut; a text of 96 or fewer goes out as it is.
        data["err"] = info.Length > MaxInfoLength ? info.TrimStart().Truncate(MaxInfoLength) : info.OrElse("Empty");
        Analytics.Track(AuditEventName, data.With(extra), EventSetting.CloudAndOrvex);
    }
}
