using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Ads.Channels;
using Orvex.Sdk.Device;

namespace Tubix.Game.DebugConsole.Categories;

/// <summary>An ad channel that only the console uses: it takes no part in the game's own loads.</summary>
internal sealed class AdChannelTestNetB : IAdChannel
{
    public const string ChanelName = "TestNetB";
    public const string BannerUnitID = "7e57b00000000ba0";
    public const string InterUnitID = "7e57b0000000001f";
    public const string RewardUnitID = "7e57b000000000ed";

    public string Name => ChanelName;

    public bool IsEnabled => true;

    private static TesterAdLoader Tester => Runtime.Current.Singleton<State>().Tester;

    public static void RequestDebugBanner() => Tester.Load(AdFormat.Banner, BannerUnitID);

    public static void LoadDebugIV() => Tester.Load(AdFormat.Interstitial, InterUnitID);

    public static void RequestDebugRV() => Tester.Load(AdFormat.Rewarded, RewardUnitID);

    public void Initialize(bool isDebug)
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
        public TesterAdLoader Tester { get; } =
            new("test_net_b", prepare: AdChannelHeaderBidA.EnableDebugMode, toast: DeviceUtil.ShowToast);
    }
}
