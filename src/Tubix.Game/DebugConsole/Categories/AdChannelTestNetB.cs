using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Ads.Channels;
using Orvex.Sdk.Device;

namespace Tubix.Game.DebugConsole.Categories;

/// <summary>
/// An ad channel that only the console uses: it takes no part in the game's own loads. Its units are tuned through the first
/// bidder's parameters, as that bidder's own are.
/// </summary>
internal sealed class AdChannelTestNetB : IAdChannel
{
    public const string ChanelName = "TestNetB";
    public const string BannerUnitID = "7e57b00000000ba0";
    public const string InterUnitID = "7e57b0000000001f";
    public const string RewardUnitID = "7e57b000000000ed";

    public string Name => ChanelName;

    public bool IsEnabled => true;

    /// <summary>Kept for callers that wait on a channel; this one never requests anything, so it never calls them.</summary>
    public Action<bool, bool>? OnRequestOver { get; set; }

    private static TesterAdLoader Tester => Runtime.Current.Singleton<State>().Tester;

    public static void RequestDebugBanner() => Tester.Load(AdFormat.Banner, BannerUnitID);

    public static void LoadDebugIV() => Tester.Load(AdFormat.Interstitial, InterUnitID);

    public static void RequestDebugRV() => Tester.Load(AdFormat.Rewarded, RewardUnitID);

    public static void EnableBannerDebugMode(string unitId) => AdChannelHeaderBidA.EnableBannerDebugMode(unitId);

    public static void EnableIVDebugMode(string unitId) => AdChannelHeaderBidA.EnableIVDebugMode(unitId);

    public static void EnableRVDebugMode(string unitId) => AdChannelHeaderBidA.EnableRVDebugMode(unitId);

    public static void EnableBannerTestAds(string unitId) => AdChannelHeaderBidA.EnableBannerTestAds(unitId);

    public static void EnableIVTestAds(string unitId) => AdChannelHeaderBidA.EnableIVTestAds(unitId);

    public static void EnableRVTestAds(string unitId) => AdChannelHeaderBidA.EnableRVTestAds(unitId);

    public static void SetBannerTimeout(string unitId, int seconds) => AdChannelHeaderBidA.SetBannerTimeout(unitId, seconds);

    public static void SetIVTimeout(string unitId, int seconds) => AdChannelHeaderBidA.SetIVTimeout(unitId, seconds);

    public static void SetRVTimeout(string unitId, int seconds) => AdChannelHeaderBidA.SetRVTimeout(unitId, seconds);

    public static void ShowToast(string text) => DeviceUtil.ShowToast(text);

    public void Initialize(bool isDebug)
    {
    }

    public void Initialize()
    {
    }

    public void LoadBannerAD()
    {
    }

    public void LoadInterstitialAD()
    {
    }

    public void LoadRewardAD()
    {
    }

    private sealed class State
    {
        public TesterAdLoader Tester { get; } = new("test_net_b", prepare: AdChannelHeaderBidA.EnableDebugMode, toast: ShowToast);
    }
}
