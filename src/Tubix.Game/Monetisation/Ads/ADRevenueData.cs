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

    public void StartService()
    {
        var mediation = Runtime.Current.Services.Get<IAdMediation>();
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            mediation.UnitsOf(format).RevenuePaid += OnAdRevenuePaidEvent;
        }

        mediation.Interstitial.Displayed += OnInterstitialDisplayEvent;
        mediation.Rewarded.Displayed += OnRewardedAdDisplayedEvent;
    }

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

    public void CalcAdsTch01Value(double revenue) => AddRevenue(revenue, 0.1f, "TchAD01RevValue", "HadSend01", TubixAnalytics.Revenue01);

    public void CalcAdsTch02Value(double revenue) => AddRevenue(revenue, 0.2f, "TchAD02RevValue", "HadSend02", TubixAnalytics.Revenue02);

    public void CalcAdsTch05Value(double revenue) => AddRevenue(revenue, 0.5f, "TchAD05RevValue", "HadSend05", TubixAnalytics.Revenue05);

    public void OnInterstitialDisplayEvent(AdInfo ad)
    {
        CountDisplay(5, "Iad5", "HadIad5", TubixAnalytics.Iad5);
        CountDisplay(10, "Iad10", "HadIad10", TubixAnalytics.Iad10);
    }

    public void OnRewardedAdDisplayedEvent(AdInfo ad)
    {
        CountDisplay(5, "Rad5", "HadRad5", TubixAnalytics.Rad5);
        CountDisplay(10, "Rad10", "HadRad10", TubixAnalytics.Rad10);
    }

    // One payment fires a milestone once at most; what is left over counts towards the next.
    private static void AddRevenue(double revenue, float threshold, string totalKey, string firedKey, Action<bool> report)
    {
        var total = StorageTool.GetFloat(totalKey) + revenue;
        if (total >= threshold)
        {
            Fire(firedKey, report);
            total -= threshold;
        }

        StorageTool.SetFloat(totalKey, (float)total);
    }

    private static void CountDisplay(int threshold, string countKey, string firedKey, Action<bool> report)
    {
        var count = StorageTool.GetInt(countKey) + 1;
        if (count >= threshold)
        {
            Fire(firedKey, report);
            count = 0;
        }

        StorageTool.SetInt(countKey, count);
    }

    private static void Fire(string firedKey, Action<bool> report)
    {
        report(StorageTool.GetInt(firedKey) == 1);
        StorageTool.SetInt(firedKey, 1);
    }
}
