/*
 * Polls the network from a coroutine and compares each status with the saved one. Start runs
 * Watch, which calls Check at once and then after each wait; Check calls the two callbacks and
 * saves what changed.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Sdk.Threading;

namespace Orvex.Sdk.Tracking.Network;

/// <summary>Looks at the network every ten seconds, and tells of a change and of the first time offline in a UTC day.</summary>
/// <param name="onFirstOfflineToday">Gets the status that the network had before.</param>
internal sealed class NetworkStatusMonitor(Action<string> onNetworkStatusChanged, Action<string> onFirstOfflineToday)
{
    private const float CHECK_STATUS_INTERVAL_SECOND = 10;
    private const string Offline = "none";

    /// <summary>
    /// Loaded from the last run, so a change made while the game was closed is told at the first
    /// check.
    /// </summary>
    private NetworkMonitorData _saveData = NetworkMonitorData.Load();

    public static string CurrentStatus => App.Reachability switch
    {
        NetworkReachability.ReachableViaLocalAreaNetwork => "wifi",
        NetworkReachability.ReachableViaCarrierDataNetwork => "mobile",
        _ => Offline,
    };

    public void Start() => CoroutineHelper.Instance.Begin(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            Check();
            yield return Wait.Seconds(CHECK_STATUS_INTERVAL_SECOND);
        }
    }

    private void Check()
    {
        var previous = _saveData;
        _saveData = previous with { LastReportStatus = CurrentStatus };
        if (_saveData.LastReportStatus != previous.LastReportStatus)
        {
            onNetworkStatusChanged(_saveData.LastReportStatus);
        }

        // Independent of a change: if the saved status is "none" with yesterday's date and the
        // network is still off, only this callback runs, and it gets "none".
        if (_saveData.LastReportStatus == Offline && previous.LastReportDate.Date != Clock.UtcNow.Date)
        {
            Log.Info($"[NET] --- Report Offline: {previous.LastReportStatus}");
            onFirstOfflineToday(previous.LastReportStatus);
            // Dated after the callback, so if that throws, today isn't marked as reported.
            _saveData = _saveData with { LastReportDate = Clock.UtcNow };
        }

        // Compares by value, so a check that finds nothing new writes nothing.
        if (_saveData != previous)
        {
            _saveData.Save();
        }
    }
}
