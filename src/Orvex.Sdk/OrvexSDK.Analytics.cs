/*
 * Passes the game's events, user properties and crash reports on to the tracking classes. The
 * state it adds is the table of event priorities: SetEventPriority fills it, RegisterUrgentEvents
 * puts in the SDK's own entries, and LogEvent reads it when the call brings no priority. SetScreen
 * is dropped with a warning until IsInitialSuccess is true.
 */
using Orvex.Platform;
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Tracking.Agent;
using Orvex.Sdk.Tracking.Network;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    /// <summary>Sends an event to all four channels. Without a priority it gets the one registered for its name.</summary>
    public static void LogEvent(string eventName, IReadOnlyDictionary<string, object>? data = null, int priority = Analytics.NoPriority) =>
        Analytics.Track(eventName, data, setting: null, priority < 0 ? GetEventPriority(eventName) : priority);

    /// <summary>
    /// Names missing from the table get Default. The match is case-sensitive, so "Level_End" does
    /// not find "level_end".
    /// </summary>
    public static int GetEventPriority(string eventName) => (int)Shared.EventPriorities.GetValueOrDefault(eventName, EventPriority.Default);

    public static void SetEventPriority(EventPriority priority, params IEnumerable<string> eventNames)
    {
        // Null and empty names are skipped; a null key would make the dictionary throw. Setting a
        // name again replaces its priority.
        foreach (var name in eventNames.Where(name => !string.IsNullOrEmpty(name)))
        {
            Shared.EventPriorities[name] = priority;
        }
    }

    public static void SetScreen(string screen, string extra = "")
    {
        if (IsInitialSuccess)
        {
            Analytics.SetCurrentScreen(screen, extra);
        }
        else
        {
            Log.Warning($"{Tag} :: SetScreen {screen} can not be set before SDK init!");
        }
    }

    public static void SetUserProperty(string key, string value) => Analytics.SetUserProperty(key, value);

    public static void SetUID(string uid)
    {
        Analytics.SetUid(uid);
        // Crash reports get the same id, so they can be matched to the user in the analytics.
        CrashReportAgent.SetUserId(uid);
    }

    /// <summary>
    /// Sends the level and also keeps it in BLevel for the SDK; SetUserBPlay does the same with
    /// BPlay.
    /// </summary>
    public static void SetUserBLevel(int level)
    {
        Analytics.SetBLevel(level);
        BLevel = level;
    }

    public static void SetUserBPlay(int played)
    {
        Analytics.SetBPlay(played);
        BPlay = played;
    }

    public static void SetUserCoin(int coins) => SetUserProperty("coin", $"{coins}");

    public static void SetUserNonIapCoin(int coins) => SetUserProperty("noniap_coin", $"{coins}");

    public static void SetUserIapCoin(int coins) => SetUserProperty("iap_coin", $"{coins}");

    public static void SetUserExp(int exp) => SetUserProperty("exp", $"{exp}");

    public static void SetUserHp(int hp) => SetUserProperty("hp", $"{hp}");

    public static void SetUserGrade(int grade) => SetUserProperty("grade", $"{grade}");

    public static void SetUserIsIAP(bool isIapUser) => Analytics.SetIsIapUser(isIapUser);

    public static void SetATTStatus(string status) => Analytics.SetAttStatus(status);

    /// <summary>"wifi", "mobile" or "none".</summary>
    public static string GetNetworkStatus() => NetworkStatusMonitor.CurrentStatus;

    public static string GetOrvexExperimentGroupId() => OrvexAnalytics.Instance.ExperimentGroupId;

    /// <summary>
    /// Goes through Analytics and differs from ReportException only in the flag, whereas the Crash
    /// methods below call CrashReportAgent directly.
    /// </summary>
    public static void Report(string message) => Analytics.LogCrashReport(message, isException: false);

    public static void ReportException(string message) => Analytics.LogCrashReport(message, isException: true);

    public static void ReportException(Exception exception) => Analytics.LogCrashReport(exception);

    public static void CrashLog(string message) => CrashReportAgent.Log(message);

    public static void CrashLogException(string message) => CrashReportAgent.LogException(message);

    public static void CrashException(Exception exception) => CrashReportAgent.LogException(exception);

    public static void CrashSetCustomKeys(string key, string value) => CrashReportAgent.SetCustomKey(key, value);

    /// <summary>
    /// A priority of zero or more given to LogEvent bypasses this table; a negative one reads it,
    /// so "level_end" with -1 is sent as Emergence.
    /// </summary>
    private static void RegisterUrgentEvents() => SetEventPriority(
        EventPriority.Emergence,
        [Analytics.EventTchAdRev001, Analytics.EventTchAdRev02, "level_start", "level_end", "iap_ret_true", "iap_purchase"]);

    private sealed partial class State
    {
        public Dictionary<string, EventPriority> EventPriorities { get; } = [];
    }
}
