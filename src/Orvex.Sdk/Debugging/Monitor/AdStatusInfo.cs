/*
 * Turns what the ad service reports into one record for the monitor's history and log. Ads bring
 * their own type and details, whereas an error has its type given by the caller and leaves
 * network, revenue and format at their defaults.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;

namespace Orvex.Sdk.Debugging.Monitor;

/// <summary>One event in the life of an ad, stamped with the local time.</summary>
internal sealed record AdStatusInfo(string adUnitId, AdType adType, AdStatusType status)
{
    public DateTime date { get; } = Clock.LocalNow;

    public string info { get; init; } = "";

    public string network { get; init; } = "";

    public string creativeId { get; init; } = "";

    public double revenue { get; init; }

    public string waterfall { get; init; } = "";

    public string format { get; init; } = "";

    /// <summary>
    /// The cast goes by number, so AdFormat and AdType must keep matching values.
    /// </summary>
    public static AdStatusInfo Of(AdInfo ad, AdStatusType status) => new(ad.UnitId, (AdType)ad.Format, status)
    {
        network = ad.NetworkName,
        creativeId = ad.CreativeId,
        revenue = ad.Revenue,
        waterfall = ad.WaterfallName,
        format = ad.FormatName,
    };

    /// <summary>
    /// An empty message becomes "unknown", so a failure does not show up with blank info.
    /// </summary>
    public static AdStatusInfo Of(AdError error, AdType type, AdStatusType status) => new(error.UnitId, type, status)
    {
        info = error.Message.Length > 0 ? error.Message : "unknown",
        waterfall = error.WaterfallName,
    };

    public string ToLogString() =>
        $"[{date:yy-MM-dd HH:mm:ss}] {adType}:{status}\tid:{adUnitId}\tname:{format}\tnetwork{network}\trevenue:{revenue}"
        + $"\twaterfall:{waterfall}\tinfo:{info}";
}
