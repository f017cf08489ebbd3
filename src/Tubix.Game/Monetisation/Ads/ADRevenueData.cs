/*
 * Counts ad revenue and ad displays towards fixed thresholds and reports each threshold reached as
 * an analytics event. After StartService has subscribed to the mediation, a paid impression is
 * added to three separate totals (0.1, 0.2 and 0.5), and an interstitial or rewarded display to
 * two separate counters for its format (5 and 10). AddRevenue and CountDisplay read the stored
 * value, fire when it reaches the threshold and write back what remains. Fire passes on whether
 * the milestone was reached before, and TubixAnalytics picks the channels from that.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Utilities;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Storage;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Monetisation.Ads;

/// <summary>
/// Turns the mediation's revenue and display reports into milestone events. The running totals are preferences, so they carry over
/// from one launch to the next.
/// </summary>
internal sealed class ADRevenueData : Singleton<ADRevenueData>
{
    /// <summary>No single impression earns more; a larger figure is a network's reporting error.</summary>
    private const double MaxPlausibleRevenue = 5.0;

    /// <summary>
    /// Call it once: it removes no handler, so a second call would subscribe them again and count
    /// each report twice.
    /// </summary>
    public void StartService()
    {
        var mediation = Runtime.Current.Services.Get<IAdMediation>();
        // Revenue counts from every ad format, whereas displays count only for interstitial and
        // rewarded ads.
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            mediation.UnitsOf(format).RevenuePaid += OnAdRevenuePaidEvent;
        }

        mediation.Interstitial.Displayed += OnInterstitialDisplayEvent;
        mediation.Rewarded.Displayed += OnRewardedAdDisplayedEvent;
    }

    /// <summary>
    /// Drops a missing report and a figure above 5.0; exactly 5.0 still counts. An accepted figure
    /// goes in full to each total: 0.25 on empty totals fires the first two milestones and leaves
    /// 0.15, 0.05 and 0.25.
    /// </summary>
    public void OnAdRevenuePaidEvent(AdInfo? ad)
    {
        if (ad is null)
        {
            Debuger.Log("[ADRevenue] - adInfo == null");
        }
        else if (ad.Revenue > MaxPlausibleRevenue)
        {
            Debuger.LogWarning($"[ADRevenue] - ignored an abnormal revenue of {ad.Revenue}");
        }
        else
        {
            CalcAdsTch01Value(ad.Revenue);
            CalcAdsTch02Value(ad.Revenue);
            CalcAdsTch05Value(ad.Revenue);
        }
    }

    // Each value is the preference of the same name, stored as the mediation reports it: revenue as a float, a flag as 1.
    public double TchAD01RevValue { get => Total(nameof(TchAD01RevValue)); set => SetTotal(nameof(TchAD01RevValue), value); }

    public double TchAD02RevValue { get => Total(nameof(TchAD02RevValue)); set => SetTotal(nameof(TchAD02RevValue), value); }

    public double TchAD05RevValue { get => Total(nameof(TchAD05RevValue)); set => SetTotal(nameof(TchAD05RevValue), value); }

    public bool HadSend01 { get => Flag(nameof(HadSend01)); set => SetFlag(nameof(HadSend01), value); }

    public bool HadSend02 { get => Flag(nameof(HadSend02)); set => SetFlag(nameof(HadSend02), value); }

    public bool HadSend05 { get => Flag(nameof(HadSend05)); set => SetFlag(nameof(HadSend05), value); }

    public int Iad5 { get => StorageTool.GetInt(nameof(Iad5)); set => StorageTool.SetInt(nameof(Iad5), value); }

    public int Iad10 { get => StorageTool.GetInt(nameof(Iad10)); set => StorageTool.SetInt(nameof(Iad10), value); }

    public int Rad5 { get => StorageTool.GetInt(nameof(Rad5)); set => StorageTool.SetInt(nameof(Rad5), value); }

    public int Rad10 { get => StorageTool.GetInt(nameof(Rad10)); set => StorageTool.SetInt(nameof(Rad10), value); }

    public bool HadIad5 { get => Flag(nameof(HadIad5)); set => SetFlag(nameof(HadIad5), value); }

    public bool HadIad10 { get => Flag(nameof(HadIad10)); set => SetFlag(nameof(HadIad10), value); }

    public bool HadRad5 { get => Flag(nameof(HadRad5)); set => SetFlag(nameof(HadRad5), value); }

    public bool HadRad10 { get => Flag(nameof(HadRad10)); set => SetFlag(nameof(HadRad10), value); }

    public void CalcAdsTch01Value(double revenue) =>
        AddRevenue(revenue, 0.1f, nameof(TchAD01RevValue), nameof(HadSend01), TubixAnalytics.Revenue01);

    public void CalcAdsTch02Value(double revenue) =>
        AddRevenue(revenue, 0.2f, nameof(TchAD02RevValue), nameof(HadSend02), TubixAnalytics.Revenue02);

    public void CalcAdsTch05Value(double revenue) =>
        AddRevenue(revenue, 0.5f, nameof(TchAD05RevValue), nameof(HadSend05), TubixAnalytics.Revenue05);

    /// <summary>
    /// The two counters run independently, so the tenth display fires the five-times event for the
    /// second time and the ten-times event for the first.
    /// </summary>
    public void OnInterstitialDisplayEvent(AdInfo ad)
    {
        CountDisplay(5, nameof(Iad5), nameof(HadIad5), TubixAnalytics.Iad5);
        CountDisplay(10, nameof(Iad10), nameof(HadIad10), TubixAnalytics.Iad10);
    }

    public void OnRewardedAdDisplayedEvent(AdInfo ad)
    {
        CountDisplay(5, nameof(Rad5), nameof(HadRad5), TubixAnalytics.Rad5);
        CountDisplay(10, nameof(Rad10), nameof(HadRad10), TubixAnalytics.Rad10);
    }

    private static double Total(string key) => StorageTool.GetFloat(key);

    /// <summary>
    /// Narrows to float, so a total is rounded at each save.
    /// </summary>
    private static void SetTotal(string key, double value) => StorageTool.SetFloat(key, (float)value);

    /// <summary>
    /// Only a stored 1 means set; any other number reads as false.
    /// </summary>
    private static bool Flag(string key) => StorageTool.GetInt(key) == 1;

    private static void SetFlag(string key, bool value) => StorageTool.SetInt(key, value ? 1 : 0);

    // One payment fires a milestone once at most; what is left over counts towards the next.
    private static void AddRevenue(double revenue, float threshold, string totalKey, string firedKey, Action<bool> report)
    {
        var total = Total(totalKey) + revenue;
        // With 0.08 stored and a threshold of 0.1, a payment of 0.05 makes 0.13, fires and keeps
        // 0.03. A payment of 0.35 on an empty total fires once and keeps 0.25, so the next payment
        // fires again.
        if (total >= threshold)
        {
            Fire(firedKey, report);
            total -= threshold;
        }

        SetTotal(totalKey, total);
    }

    private static void CountDisplay(int threshold, string countKey, string firedKey, Action<bool> report)
    {
        var count = StorageTool.GetInt(countKey) + 1;
        if (count >= threshold)
        {
            Fire(firedKey, report);
            // A display adds exactly one, so nothing is left over to carry on.
            count = 0;
        }

        StorageTool.SetInt(countKey, count);
    }

    private static void Fire(string firedKey, Action<bool> report)
    {
        // The flag is read before it is set; the other way round, even the first milestone would
        // be reported as a repeat.
        report(Flag(firedKey));
        SetFlag(firedKey, true);
    }
}
