using Orvex.Sdk;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Screens.Widgets;

/// <summary>The three ways in which a button trades an ad for a reward. Each answers whether an ad was shown.</summary>
internal static class AdOffer
{
    public static bool IsAnyReady => OrvexSDK.IsRewardAdReady || OrvexSDK.IsInterstitialAdReady;

    /// <summary>A rewarded ad, else an interstitial that pays when it is dismissed, else a toast and a report.</summary>
    public static bool RewardedOrInterstitial(string placement, Action reward)
    {
        if (!OrvexSDK.IsRewardAdReady && OrvexSDK.IsInterstitialAdReady)
        {
            OrvexSDK.ShowInterstitialAd(placement, reward);
            return true;
        }

        return RewardedOrReport(placement, reward);
    }

    /// <summary>A rewarded ad, else a toast and a report.</summary>
    public static bool RewardedOrReport(string placement, Action reward)
    {
        var shown = RewardedOrToast(placement, reward);
        if (!shown)
        {
            TubixAnalytics.OnRadsNotReady(placement);
        }

        return shown;
    }

    /// <summary>A rewarded ad, else only a toast.</summary>
    public static bool RewardedOrToast(string placement, Action reward)
    {
        if (!OrvexSDK.IsRewardAdReady)
        {
            UIMgr.Instance.ShowToast(GetLocalization(TranslationID_AdsNotReady));
            return false;
        }

        OrvexSDK.ShowRewardAd(placement, reward);
        return true;
    }
}
