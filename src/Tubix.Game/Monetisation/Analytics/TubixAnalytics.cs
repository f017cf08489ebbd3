using Orvex.Platform;
using Orvex.Sdk;
using Orvex.Sdk.Tracking;

namespace Tubix.Game.Monetisation.Analytics;

/// <summary>
/// The game's analytics vocabulary: one operation per event, so that no screen spells an event or a parameter itself.
/// </summary>
internal static partial class TubixAnalytics
{
    /// <summary>Leaves the priority to the SDK, which keeps one for each event name.</summary>
    private const int RegisteredPriority = -1;

    /// <summary>Adds the chatty diagnostic events: saves, downloads, pauses and hint taps.</summary>
    public static bool EnableDetail
    {
        get => Current.EnableDetail;
        set => Current.EnableDetail = value;
    }

    private static State Current => Runtime.Current.Singleton<State>();

    /// <summary>Sends an event if the SDK has started, and drops it otherwise.</summary>
    public static void LogEvent(string name, Dictionary<string, object>? data)
    {
        if (!OrvexSDK.IsInitialSuccess)
        {
            Log.Error("OrvexSDK.IsInitialSuccess Not Ready");
            return;
        }

        OrvexSDK.LogEvent(name, data, RegisteredPriority);
    }

    public static void OnTrack(string name, Dictionary<string, object>? data = null)
    {
        if (EnableDetail)
        {
            OrvexSDK.LogEvent("track_" + name, data, RegisteredPriority);
            CrashReportAgent.Log(name);
        }
    }

    private static void Send(string name, params ReadOnlySpan<(string Key, object Value)> parameters) =>
        OrvexSDK.LogEvent(name, parameters.IsEmpty ? null : Data(parameters), RegisteredPriority);

    private static Dictionary<string, object> Data(params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var data = new Dictionary<string, object>(parameters.Length);
        foreach (var (key, value) in parameters)
        {
            data[key] = value;
        }

        return data;
    }

    private sealed class State
    {
        public bool EnableDetail { get; set; }

        public int LastEnterLevel { get; set; } = -1;

        public DateTime AppStartDate { get; set; }
    }
}
