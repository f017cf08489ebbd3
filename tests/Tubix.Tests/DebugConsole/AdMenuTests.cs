/*
 * Checks the debug console's ad categories and the AdChannelTestNetB class against recorded ad
 * units. Tests boot a game at level 7 with the cheat flag set on the profile, act through direct
 * static calls or by tapping console rows, then read request counts, unit parameters, log lines
 * and toast text. Disposing the game ends its run, so each test sets up the state it needs before
 * acting.
 */
using Orvex.LocalServices.Ads;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Configuration;
using Tubix.Game.DebugConsole;
using Tubix.Game.DebugConsole.Categories;
using Tubix.Game.Foundation.Player;
using Tubix.Testing;

namespace Tubix.Tests.DebugConsole;

public sealed class AdMenuTests
{
    private static GameSetup Tester => GameSetup.Plain with { Profile = player => player.SetCheat(true) };

    [Fact]
    public void The_second_test_network_tunes_each_formats_unit_through_the_first_bidders_parameters()
    {
        using var game = TestGame.AtLevel(7, Tester);
        // Every entry pairs a setter with the format it should reach, the parameter key and the
        // expected value. The timeouts differ (3, 4, 5), so a setter wired to the wrong format
        // would show up.
        var ads = game.StandIns.Ads;
        (Action<string> Set, TestAdUnits Units, string Key, object Value)[] operations =
        [
            (AdChannelTestNetB.EnableBannerDebugMode, ads.Banner, IHeaderBidA.DebugModeKey, true),
            (AdChannelTestNetB.EnableIVDebugMode, ads.Interstitial, IHeaderBidA.DebugModeKey, true),
            (AdChannelTestNetB.EnableRVDebugMode, ads.Rewarded, IHeaderBidA.DebugModeKey, true),
            (AdChannelTestNetB.EnableBannerTestAds, ads.Banner, IHeaderBidA.TestAdsKey, true),
            (AdChannelTestNetB.EnableIVTestAds, ads.Interstitial, IHeaderBidA.TestAdsKey, true),
            (AdChannelTestNetB.EnableRVTestAds, ads.Rewarded, IHeaderBidA.TestAdsKey, true),
            (unit => AdChannelTestNetB.SetBannerTimeout(unit, 3), ads.Banner, IHeaderBidA.TimeoutKey, 3),
            (unit => AdChannelTestNetB.SetIVTimeout(unit, 4), ads.Interstitial, IHeaderBidA.TimeoutKey, 4),
            (unit => AdChannelTestNetB.SetRVTimeout(unit, 5), ads.Rewarded, IHeaderBidA.TimeoutKey, 5),
        ];

        // A fresh unit name per entry keeps an earlier entry's parameter from satisfying a later
        // check.
        foreach (var (index, (set, units, key, value)) in operations.Index())
        {
            set($"unit-{index}");
            Assert.Equal(value, units.ParameterOf($"unit-{index}", key));
            // The banner unit with the next index has not been touched yet, so null shows that a
            // setter writes to the named unit only: after entry 0 writes unit-0, unit-1 still
            // holds nothing.
            Assert.Null(ads.Banner.ParameterOf($"unit-{index + 1}", key));
        }
    }

    [Fact]
    public void The_second_test_networks_channel_calls_back_nobody()
    {
        using var game = TestGame.AtLevel(7, Tester);
        var (channel, calls) = (new AdChannelTestNetB(), 0);
        // Attached before Initialize, so a callback raised during start-up would be counted too.
        channel.OnRequestOver = (_, _) => calls++;

        channel.Initialize(isDebug: true);
        channel.LoadBannerAD();
        channel.LoadInterstitialAD();
        channel.LoadRewardAD();
        AdChannelTestNetB.LoadDebugIV();

        // Waiting for an ad and seeing a request proves that loading really happened; otherwise
        // zero callbacks could just mean that nothing ran.
        Assert.True(game.WaitUntil(() => game.IsAdShowing).CloseAd().Frames().StandIns.Ads.Interstitial.Requests > 0);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_test_row_without_a_unit_loads_nothing_and_says_so()
    {
        using var game = TestGame.AtLevel(7, Tester with
        {
            Profile = player =>
            {
                // This Profile delegate replaces the one in Tester, so the cheat flag has to be
                // set again here.
                player.SetCheat(true);
                GData.IsOpenDebugInRelease = true;
            },
        });
        // The setting changes before the category is cleared and built again, so the new rows are
        // created with it in place.
        OrvexSettings.Instance!.TestNetASetting.Android.rewardTestUnitID = "";
        var console = CheatController.Instance;
        console.GetMainWindow.ClearCategoryTask(DebugMenu_TestNetA.Category);
        DebugMenu_TestNetA.CheatInit(console);
        // Taken just before the tap as a baseline, because earlier activity may already have
        // requested rewarded ads.
        var requests = game.StandIns.Ads.Rewarded.Requests;

        game.Tap("CheatBtn").Tap("Categories/TestNetA").Tap("Rows/RewardAd/加载").Wait(1);
        Assert.False(game.IsAdShowing);
        Assert.Equal(requests, game.StandIns.Ads.Rewarded.Requests);
        Assert.Contains(game.Logged, line => line.Message.EndsWith("--- 广告ID为空, 无法显示! ---", StringComparison.Ordinal));

        // One counter spans both Load calls: the refused one shows a toast and leaves it at 0, the
        // accepted one brings it to 1.
        var loads = 0;
        DebugMenu_TestNetB.Load("", () => loads++);
        Assert.Equal("[TestNetB] --- 广告ID为空, 无法显示! ---", game.Frames().TextOf("NativeToast"));
        DebugMenu_TestNetB.Load(AdChannelTestNetB.BannerUnitID, () => loads++);
        Assert.Equal(1, loads);
    }
}
