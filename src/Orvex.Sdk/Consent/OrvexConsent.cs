/*
 * Runs one consent request from start to answer. StartConsent puts the caller's handler and the
 * rule settings in shared state, registers OnSDKCallback and asks the agent. When the message
 * arrives, OnSDKCallback fetches the purposes, passes them to GoogleDMAHelper, and then hands the
 * status to the handler. The state has room for one request, so a second start before the answer
 * replaces the first one's handler and rule.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvex.Platform;
using Orvex.Sdk.Threading;
using Orvex.Sdk.Tracking;

namespace Orvex.Sdk.Consent;

/// <summary>Runs the privacy-consent flow of the native consent library and passes on its one answer.</summary>
public static class OrvexConsent
{
    public const string Version = "1.0.9";
    public const string Tag = "[OrvexConsent]";
    /// <summary>
    /// Marks that the caller named no region; it lies outside the DebugGeography values 0 to 2, so
    /// 0 can still be asked for.
    /// </summary>
    private const int NoGeography = -1;

    private static State Shared => Runtime.Current.Singleton<State>();

    /// <summary><paramref name="onComplete"/> gets a <see cref="StatusCode"/>.</summary>
    public static void StartConsent(
        Action<int>? onComplete,
        string deviceId = "",
        int debugGeography = NoGeography,
        string dmaMapRule = "",
        bool enableCountryCheck = false)
    {
        Log.Info($"{Tag} --- OrvexConsent::StartConsent [{Version}] - deviceId:[{deviceId}]  debugGeography:[{debugGeography}]  "
            + $"dmaMapRule:[{dmaMapRule}]  enableCountryCheck:[{enableCountryCheck}]");
        var state = Shared;
        state.OnComplete = onComplete;
        state.DmaMapRule = dmaMapRule;
        state.EnableCountryCheck = enableCountryCheck;
        // Registered before the request goes out, so that an answer which comes at once finds its
        // listener.
        OrvexSDKCallback.AddCallback(OnSDKCallback);

        // The agent is created and initialised on the first start and kept for later ones, which
        // only send a new request.
        if (state.Agent is null)
        {
            state.Agent = new ConsentAgentAndroid();
            state.Agent.Init(OrvexSDKCallback.ObjectName, OrvexSDKCallback.MethodName);
        }

        // Left at -1, the region becomes EEA (1), while an explicit 0 goes through unchanged as
        // disabled.
        state.Agent.RequestGDPR(deviceId, debugGeography == NoGeography ? DebugGeography.DEBUG_GEOGRAPHY_EEA : debugGeography);
    }

    private static void OnSDKCallback(string message)
    {
        var state = Shared;
        // One message ends the request, whatever it says; the next StartConsent registers again.
        OrvexSDKCallback.RemoveCallback(OnSDKCallback);
        // Done before the handler runs, so that whatever the handler starts comes after the
        // partners have been given the signals.
        GoogleDMAHelper.SetDMAStatus(state.Agent?.GetPurposesValue() ?? "", state.DmaMapRule, state.EnableCountryCheck);
        Log.Info($"{Tag} get callback msg:\n{message}");

        var onComplete = state.OnComplete;
        var status = ReadStatus(message);
        // Cleared before the call: a handler that starts a new request sets OnComplete again, and
        // clearing it afterwards would lose that.
        state.OnComplete = null;
        onComplete?.Invoke(status);
    }

    /// <summary>
    /// {"action":"gdpr","data":{"status":3}} gives 3, and so does "3" as a text, since the value is
    /// parsed from its string form. A missing or non-numeric status, another action and malformed
    /// JSON all give UNKNOWN, so the waiting handler still gets an answer.
    /// </summary>
    private static int ReadStatus(string message)
    {
        try
        {
            if (JsonNode.Parse(message) is JsonObject answer && answer["action"]?.ToString() == "gdpr" && answer["data"] is JsonObject data)
            {
                var status = int.TryParse(data["status"]?.ToString(), out var code) ? code : StatusCode.UNKNOWN;
                Log.Info($"{Tag} ---  status: {status}    msg: {data["msg"]}");
                return status;
            }
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Analytics.LogCrashReport(exception);
        }

        Log.Error($"{Tag} Parse callback Error");
        return StatusCode.UNKNOWN;
    }

    /// <summary>How the consent flow ended.</summary>
    public static class StatusCode
    {
        public const int NOT_AVAILABLE = -100;
        public const int UNKNOWN = 0;
        public const int NOT_REQUIRED = 1;
        public const int REQUIRED = 2;
        public const int OBTAINED = 3;
    }

    /// <summary>The region that the library assumes for a test device.</summary>
    public static class DebugGeography
    {
        public const int DEBUG_GEOGRAPHY_DISABLED = 0;
        public const int DEBUG_GEOGRAPHY_EEA = 1;
        public const int DEBUG_GEOGRAPHY_NOT_EEA = 2;
    }

    private sealed class State
    {
        public Action<int>? OnComplete { get; set; }

        public ConsentAgentAndroid? Agent { get; set; }

        public string DmaMapRule { get; set; } = "";

        public bool EnableCountryCheck { get; set; }
    }
}
