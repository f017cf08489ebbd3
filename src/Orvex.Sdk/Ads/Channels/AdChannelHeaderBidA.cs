/*
 * Gives the first header bidder the app's store URL and offers testers ways to load its units and
 * tune them. The channel's own load methods are empty, because the bids travel inside the
 * mediation's loads. The static methods work without a channel instance: loads go through one
 * shared tester loader, and settings are written as local extra parameters of a mediation unit.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Device;

namespace Orvex.Sdk.Ads.Channels;

/// <summary>
/// Prepares the first header bidder, whose bids come in through the mediation's own adapter, and loads its units for testers.
/// </summary>
public sealed class AdChannelHeaderBidA : IAdChannel
{
    public const string ChanelName = "HeaderBidA";

    /// <summary>In seconds.</summary>
    public const int BidRequestTimeout = 5;

    public string Name => ChanelName;

    public bool IsEnabled => true;

    /// <summary>A slot for whoever wants one. Nothing here raises it: this bidder's bids reach the mediation through its adapter.</summary>
    public Action<bool, bool>? OnRequestOver { get; set; }

    private static HeaderBidASetting? Setting => OrvexSettings.Instance?.HeaderBidASetting;

    /// <summary>
    /// Kept in a runtime singleton so that all calls share one loader; its limit of one load per
    /// format would not hold across separate loaders.
    /// </summary>
    private static TesterAdLoader Tester => Runtime.Current.Singleton<State>().Tester;

    /// <summary>
    /// The loader shows the ad as soon as it arrives, so no separate show call exists. Without a
    /// settings asset the unit id is empty.
    /// </summary>
    public static void RequestDebugBanner() => Tester.Load(AdFormat.Banner, Setting?.BannerUnitID ?? "");

    public static void LoadDebugIV() => Tester.Load(AdFormat.Interstitial, Setting?.InterUnitID ?? "");

    public static void RequestDebugRV() => Tester.Load(AdFormat.Rewarded, Setting?.RewardUnitID ?? "");

    /// <summary>
    /// Applies to the given unit only; another unit of the same format keeps its own timeout.
    /// </summary>
    public static void SetBannerTimeout(string unitId, int seconds) => Set(AdFormat.Banner, unitId, IHeaderBidA.TimeoutKey, seconds);

    public static void SetIVTimeout(string unitId, int seconds) => Set(AdFormat.Interstitial, unitId, IHeaderBidA.TimeoutKey, seconds);

    public static void SetRVTimeout(string unitId, int seconds) => Set(AdFormat.Rewarded, unitId, IHeaderBidA.TimeoutKey, seconds);

    public static void EnableBannerTestAds(string unitId) => Set(AdFormat.Banner, unitId, IHeaderBidA.TestAdsKey, true);

    public static void EnableIVTestAds(string unitId) => Set(AdFormat.Interstitial, unitId, IHeaderBidA.TestAdsKey, true);

    public static void EnableRVTestAds(string unitId) => Set(AdFormat.Rewarded, unitId, IHeaderBidA.TestAdsKey, true);

    public static void EnableBannerDebugMode(string unitId) => EnableDebugMode(AdFormat.Banner, unitId);

    public static void EnableIVDebugMode(string unitId) => EnableDebugMode(AdFormat.Interstitial, unitId);

    public static void EnableRVDebugMode(string unitId) => EnableDebugMode(AdFormat.Rewarded, unitId);

    /// <summary>
    /// Also the tester loader's prepare step, so each unit loaded through it is switched to debug
    /// mode just before the load.
    /// </summary>
    public static void EnableDebugMode(AdFormat format, string unitId) => Set(format, unitId, IHeaderBidA.DebugModeKey, true);

    /// <summary>
    /// The debug flag has no effect here; debug mode is set per unit instead. A null or empty store
    /// URL leaves the bidder without its application info and only logs that.
    /// </summary>
    public void Initialize(bool isDebug)
    {
        if (Setting?.StoreUrl is { Length: > 0 } storeUrl)
        {
            Runtime.Current.Services.Get<IHeaderBidA>().SetApplicationInfo(storeUrl);
        }
        else
        {
            Log.Info($"[Ads] --- {Name} is not started: the store URL is empty");
        }
    }

    /// <summary>
    /// Empty like the two below: the interface asks for them, but this bidder needs no request of
    /// its own.
    /// </summary>
    public void LoadBannerAD()
    {
    }

    public void LoadInterstitialAD()
    {
    }

    public void LoadRewardAD()
    {
    }

    private static void Set(AdFormat format, string unitId, string key, object value) =>
        AdUnits.Mediation.UnitsOf(format).SetLocalExtraParameter(unitId, key, value);

    private sealed class State
    {
        public TesterAdLoader Tester { get; } = new("header_bid_a", prepare: EnableDebugMode, toast: DeviceUtil.ShowToast);
    }
}
