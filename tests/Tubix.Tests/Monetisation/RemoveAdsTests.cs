using Orvex.LocalServices;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Storage;
using Tubix.Game.Monetisation.Purchases;
using Tubix.Testing;

namespace Tubix.Tests.Monetisation;

public sealed class RemoveAdsTests
{
    private static readonly GameSetup WithAds = new GameSetup().Disabling("question_rule").Disabling("luckycoins_config");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Removing_the_ads_stops_the_banner_and_interstitials_and_leaves_rewarded_ads(bool restart)
    {
        using var game = TestGame.AtLevel(22, WithAds);
        // Waiting for the banner first proves that it was there to be removed.
        game.WaitUntil(() => game.IsShowing("TestBanner")).Choose("GameView/SettingBtn").Buy("NoAdsBtn").Wait(1);
        Assert.Equal("game", Assert.Single(game.Events("on_iap_noads_scs"))["item_category"]);
        if (restart)
        {
            game.Restart().Wait(2);
        }

        Assert.False(game.IsShowing("NoAdsBtn"));
        game.Play().WinAndGoOn().Choose("ThemeBtn").Wait(1).Choose("ClaimButton").WatchAd();

        Assert.False(game.IsShowing("TestBanner"));
        Assert.Empty(game.Interstitials);
        Assert.Single(game.RewardedAds);
    }

    [Fact]
    public void The_wait_for_the_store_ends_after_twenty_seconds_and_a_later_yes_still_counts()
    {
        using var game = TestGame.AtHome(22).WithSlowStore(25).Buy("NoAdsBtn");
        // After 18 s the screen is still blocked, and the time-out frees it at about 20 s without
        // a grant. Six more seconds pass the store's 25 s, when the late answer grants the
        // purchase.
        Assert.False(game.Wait(18).CanTap("PlayBtn"));

        Assert.Equal("Buy Failed", game.WaitFor("PlayBtn", atMost: 3).TextOf("TipView"));
        Assert.False(game.Data.IsNoAds);
        Assert.True(game.Wait(6).Data.IsNoAds);
    }

    [Fact]
    public void Asking_twice_for_remove_ads_waits_twenty_seconds_from_the_first_request()
    {
        using var game = TestGame.AtHome(22).ChangeServices(services => services with { Store = ServiceBehaviour.Silent });
        var pay = new Receiver();
        game.Buy("NoAdsBtn").Wait(10);

        // The second request comes 10 s in and must not restart the wait. At 19.5 s nothing has
        // failed, and within another second both have. The final 15 s go past 30 s, where a second
        // time-out would have raised Failures to 2.
        IAPManager.Instance.BuyProduct(pay, IAPManager.Instance.ADProductInfo!.Name);

        game.Wait(9.5);
        Assert.Equal(0, pay.Failures);
        Assert.Equal("Buy Failed", game.WaitFor("PlayBtn", atMost: 1).TextOf("TipView"));
        game.Wait(15);
        Assert.Equal(1, pay.Failures);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Restore_brings_back_a_purchase_that_the_profile_never_heard_of(bool forgotten)
    {
        using var game = TestGame.AtHome(22).Buy("NoAdsBtn").Wait(3);
        if (forgotten)
        {
            // Overwriting the saved profile and loading it again makes the game forget the
            // purchase, while the store still knows it.
            StorageTool.SaveClassToPrefs(nameof(UserData), PlayerJson.Default.UserData, new UserData());
            game.Data.InitLocalData();
            Assert.False(game.Data.IsNoAds);
        }

        game.Choose("SettingBtn").Choose("RestoreBtn").Wait(0.3);

        Assert.True(game.Data.IsNoAds);
        // The success tip appears only if the restore changed something; a player who already has
        // no ads sees none.
        Assert.Equal(forgotten, game.IsShowing("TipView") && game.TextOf("TipView") == "Restore Success");
    }

    /// <summary>
    /// The offer is due at level 40, so only the interstitial after winning 39 brings it up.
    /// </summary>
    [Theory]
    [InlineData(38, false)]
    [InlineData(39, true)]
    [InlineData(41, false)]
    public void The_offer_follows_the_interstitial_on_the_way_to_its_level(int won, bool offered)
    {
        using var game = TestGame.AtLevel(won, WithAds);

        WinThroughInterstitial(game);

        Assert.Equal(offered, game.IsOpen(EUIPanel.NoAdsView));
    }

    [Fact]
    public void The_offer_stays_up_after_a_cancel_and_closes_once_it_is_bought()
    {
        using var game = TestGame.AtLevel(39, WithAds);
        WinThroughInterstitial(game);

        game.Choose("PurchaseBtn").Choose("StoreCancel").Buy("PurchaseBtn").Wait(1);

        Assert.True(game.Data.IsNoAds);
        Assert.False(game.IsOpen(EUIPanel.NoAdsView));
        Assert.Equal("popup", Assert.Single(game.Events("on_iap_noads_scs"))["item_category"]);
    }

    [Theory]
    [InlineData(39, 40)]
    [InlineData(500, 501)]
    [InlineData(501, 511)]
    [InlineData(600, 610)]
    public void The_offer_is_due_at_the_next_set_level_and_every_ten_levels_past_the_last(int launchedAt, int due)
    {
        using var game = TestGame.AtHome(launchedAt, WithAds);

        // The levels are probed in ascending order, and each probe changes the game's state for
        // the next. Launched at 39, the offer comes at 40 but not at 50; launched at 501, it comes
        // at 511 and again at 521, as the ten-level rhythm holds past 500.
        Assert.Equal(
            [false, true, false, due > 500],
            new[] { due - 1, due, due + 9, due + 10 }.Select(level => IsOfferedAfterInterstitial(game, level)));
    }

    [Theory]
    [InlineData(40, GData.Category_GameNew, false, false)]
    [InlineData(40, GData.Category_GameNew, true, true)]
    [InlineData(40, "Pause", false, true)]
    [InlineData(39, GData.Category_GameNew, false, true)]
    public void An_interstitial_left_unasked_at_the_due_level_puts_the_offer_off_by_one_level(
        int level, string category, bool requested, bool offeredAtDueLevel)
    {
        using var game = TestGame.AtHome(39, WithAds);
        game.Data.NormalLevel = level;

        // Only an unrequested ad in the new-game category at the due level itself moves the offer,
        // from 40 to 41. The other rows each change one of these conditions and leave it at 40.
        EventMgr.Trigger(GEvent.OnCallDisplayInterAd, category, requested);

        Assert.Equal(offeredAtDueLevel, IsOfferedAfterInterstitial(game, 40));
        Assert.True(offeredAtDueLevel || IsOfferedAfterInterstitial(game, 41));
    }

    /// <summary>
    /// Sets the level, reports a closed interstitial and sees whether the offer opens. An open
    /// offer is closed again, so that the next call does not mistake it for a new one.
    /// </summary>
    private static bool IsOfferedAfterInterstitial(TestGame game, int level)
    {
        game.Data.NormalLevel = level;
        EventMgr.Trigger(GEvent.OnInterAdClose, GData.Category_GameNew);
        var offered = game.Wait(0.5).IsOpen(EUIPanel.NoAdsView);
        if (offered)
        {
            game.Choose("NoAdsView/CloseBtn").WaitUntil(() => !game.IsOpen(EUIPanel.NoAdsView));
        }

        return offered;
    }

    private static void WinThroughInterstitial(TestGame game)
    {
        // The ad may follow the win at once or only after leaving the result screen, so each check
        // looks for the ad first and otherwise takes the way out.
        game.Win().WaitUntil(() => game.IsAdShowing || TakeWayOut()).CloseAd().Wait(0.5);

        bool TakeWayOut() => game.FindWayOut() is { } wayOut && game.Tap(wayOut).IsAdShowing;
    }

    /// <summary>
    /// Counts failures only, which is enough to tell one time-out from two.
    /// </summary>
    private sealed class Receiver : IPay
    {
        public int Failures { get; private set; }

        public void OnPaySuccessed(string productName)
        {
        }

        public void OnPayFailed() => Failures++;
    }
}
