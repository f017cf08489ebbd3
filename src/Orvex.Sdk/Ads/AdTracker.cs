/*
 * Builds and sends the events of one ad format. The ad service sets Category and marks the start
 * times, and later calls the method that matches the mediation's callback; Params or
 * AdParams.Build then collects the facts, and Track adds the format's prefix. Durations are right
 * only if the start was marked before the callback came.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Tracking;

namespace Orvex.Sdk.Ads;

/// <summary>Sends the analytics events of one ad format, and keeps the placement and the start times that they carry.</summary>
internal sealed class AdTracker(AdFormat format)
{
    /// <summary>
    /// Both start at construction, so a duration can be computed even before the first mark.
    /// </summary>
    private DateTime _loadStartTime = Clock.UtcNow;
    private DateTime _displayStartTime = Clock.UtcNow;

    /// <summary>The placement of the ad shown last.</summary>
    public string Category { get; set; } = format == AdFormat.Banner ? "" : "main";

    /// <summary>
    /// Static, because the channel that places the load has no tracker at hand.
    /// </summary>
    public static void TrackLoad(AdFormat format, string unitId) => Track(format, "load", AdParams.Build(adUnitId: unitId).ForUnit());

    public void MarkLoadStart() => _loadStartTime = Clock.UtcNow;

    public void MarkDisplayStart() => _displayStartTime = Clock.UtcNow;

    /// <summary>
    /// Leaves the category unset: the ad has not been shown yet, and Category still names the
    /// placement of an earlier show.
    /// </summary>
    public void Loaded(AdInfo ad) => Track(format, "loaded", AdParams.Build(ad, duration: Since(_loadStartTime)).ForLoaded());

    public void LoadFailed(AdError error) => Failed(error, _loadStartTime);

    public void DisplayFailed(AdError error) => Failed(error, _displayStartTime);

    public void Displayed(AdInfo ad) => Track(format, "imp", Params(ad).ForImpression());

    public void Clicked(AdInfo ad) => Track(format, "clk", Params(ad).ForValue());

    public void Rewarded(AdInfo ad) => Track(format, "rewarded", Params(ad).ForValue());

    public void Paid(AdInfo ad) => Track(format, "paid", Params(ad).ForValue());

    public void Closed(AdInfo ad) => Track(format, "close", (Params(ad) with { duration = Since(_displayStartTime) }).ForClose());

    public void BannerShown(string unitId) => Track(format, "imp", AdParams.Build(adUnitId: unitId, category: Category).ForUnit());

    public void BannerHidden(int loads, int failures) =>
        Track(format, "hide", new() { ["loaded_times"] = loads, ["fail_times"] = failures });

    public AdParams Params(AdInfo ad) => AdParams.Build(ad, category: Category);

    /// <summary>
    /// An error brings no AdInfo, so the event has only the unit, the code and the time since the
    /// given start.
    /// </summary>
    private void Failed(AdError error, DateTime start) =>
        Track(format, "failed", AdParams.Build(adUnitId: error.UnitId, duration: Since(start), errorCode: error.Code).ForFailure());

    /// <summary>
    /// Whole milliseconds, so 1.5 seconds gives 1500; an int has room for about 24 days.
    /// </summary>
    private static int Since(DateTime start) => (int)(Clock.UtcNow - start).TotalMilliseconds;

    /// <summary>
    /// Joins prefix and action, so a rewarded click becomes "rads_clk". Any format other than
    /// banner and interstitial counts as rewarded.
    /// </summary>
    private static void Track(AdFormat format, string what, EventData data)
    {
        var prefix = format switch
        {
            AdFormat.Banner => "bads",
            AdFormat.Interstitial => "iads",
            _ => "rads",
        };
        Analytics.Track($"{prefix}_{what}", data);
    }
}
