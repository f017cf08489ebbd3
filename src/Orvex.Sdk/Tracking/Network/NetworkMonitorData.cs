/*
 * Keeps the network monitor's state between runs as one preference text, with status and date
 * parted by a bar.
 */
using System.Globalization;
using Orvex.Platform;
using Orvex.Platform.Storage;

namespace Orvex.Sdk.Tracking.Network;

/// <summary>The last network status seen, and when being offline was last reported (UTC).</summary>
internal readonly record struct NetworkMonitorData(string LastReportStatus, DateTime LastReportDate)
{
    private const string SaveKey = "orvex_network_monitor_data";

    public static NetworkMonitorData Load()
    {
        // A text without a bar, such as an empty one, gives a single piece and falls through to
        // the defaults without an error.
        if (Prefs.GetString(SaveKey).Split('|') is [var status, var date, ..])
        {
            if (DateTime.TryParse(date, CultureInfo.InvariantCulture, out var reported))
            {
                return new NetworkMonitorData(status, reported);
            }

            Log.Error($"[NET] --- Can't read the saved report date: {date}");
        }

        // The epoch lies on a past day, so the next offline check counts as the first of its day.
        return new NetworkMonitorData(OrvexSDK.NotSet, DateTime.UnixEpoch);
    }

    public void Save() => Prefs.SetString(SaveKey, $"{LastReportStatus}|{LastReportDate:g}");
}
