namespace Orvex.Sdk.Ads;

/// <summary>Which ad formats the ad service loads when it starts, and how.</summary>
public sealed record AdsInitSpec
{
    private const string DefaultBannerColor = "#00000040";

    public bool loadBanner { get; set; }

    public bool loadInterstitial { get; set; }

    public bool loadRewarded { get; set; }

    public bool autoLoad { get; set; }

    public bool isDebug { get; set; }

    public string bannerColorHex { get; set; } = "";

    public static AdsInitSpec Build(
        bool loadBanner, bool loadInterstitial, bool loadRewarded, bool autoLoad, bool isDebug, string bannerColorHex) => new()
        {
            loadBanner = loadBanner,
            loadInterstitial = loadInterstitial,
            loadRewarded = loadRewarded,
            autoLoad = autoLoad,
            isDebug = isDebug,
            bannerColorHex = bannerColorHex,
        };

    public static AdsInitSpec BuildDefault(bool autoLoad = true, bool isDebug = false) =>
        Build(loadBanner: true, loadInterstitial: true, loadRewarded: true, autoLoad, isDebug, DefaultBannerColor);

    /// <summary>Rewarded ads only: a player who removed ads may still choose to watch one.</summary>
    public static AdsInitSpec BuildWithNoAds(bool autoLoad = true, bool isDebug = false) =>
        Build(loadBanner: false, loadInterstitial: false, loadRewarded: true, autoLoad, isDebug, DefaultBannerColor);
}
