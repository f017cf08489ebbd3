/*
 * Exercises the windows that interrupt a level: the offer for used-up undos and tubes, the revive
 * after a lost bomb level, the question before quitting and the invitation to a special level. A
 * test sets coins, boosters and ad services so that a certain offer must appear, answers it by
 * button name and then checks what was paid and which mode and level follow. Buy handles the two
 * ways of paying for a booster; revives are paid in the tests themselves.
 */
using Orvex.Sdk;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Testing;

namespace Tubix.Tests.Screens.LevelPopups;

public sealed class LevelPopupTests
{
    /// <summary>
    /// A special level that is lost when its steps run out, which the revive and replay tests rely
    /// on.
    /// </summary>
    private const int BombLevel = 5;

    [Theory]
    [InlineData("CoinBtn", 50)]
    [InlineData("ADBtn", 200)]
    public void Undos_that_have_run_out_are_refilled_for_coins_or_for_an_ad(string button, int coinsLeft)
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain, undos: 0, coins: 200).PlaySolution(moves: 1).Settle();
        Buy(game.Tap("UndoBtn"), button);

        Assert.Equal((5, coinsLeft, false), (game.Undos, game.Coins, game.HasPopUp));
        // Paying with coins must show no ad at all, and paying with an ad must show exactly one.
        Assert.Equal(button == "ADBtn" ? ["shop_undo"] : [], game.RewardedAds);
    }

    [Theory]
    [InlineData("CoinBtn", 0)]
    [InlineData("ADBtn", 150)]
    public void A_tube_that_is_bought_goes_straight_onto_the_board(string button, int coinsLeft)
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain, tubes: 0, coins: 150);
        var tubes = game.Manager.Tubes.Count;
        Buy(game.Tap("AddTubeBtn"), button);

        // The tube count stays at zero because the bought tube is used at once instead of being
        // stored.
        Assert.Equal((tubes + 1, 0, coinsLeft), (game.Manager.Tubes.Count, game.Tubes, game.Coins));
    }

    [Fact]
    public void With_no_ad_and_too_few_coins_the_offer_stays_and_the_shop_opens_over_it()
    {
        // 149 is one coin below the price of 150, so neither way of paying can succeed.
        using var game = TestGame.AtLevel(7, GameSetup.Plain.WithoutAds(), tubes: 0, coins: 149).Tap("AddTubeBtn").Wait(0.5);
        Assert.Equal("No ad is ready. Try again soon.", game.Tap("ADBtn").TextOf("TipView"));

        game.Tap("CoinBtn");
        Assert.Equal((true, true, 149), (game.IsOpen(EUIPanel.StoreView), game.IsOpen(EUIPanel.BuyBoosterView), game.Coins));
        Assert.Equal("levelbuyprops", Assert.Single(game.Events("shop_popup"))["item_category"]);
    }

    [Fact]
    public void A_lost_bomb_level_is_revived_by_coins_at_a_rising_price_and_by_an_ad_and_then_won()
    {
        using var game = TestGame.AtSpecialLevel(BombLevel, GameSetup.Plain.WithoutAds(), coins: 900);
        // The price rises by 50 and then stays at 250. Together the four revives cost 850 of the
        // 900 coins, leaving the 50 checked further down.
        foreach (var price in new[] { 150, 200, 250, 250 })
        {
            var coins = game.Coins;
            Assert.Equal($"{price}", game.RunOutOfSteps().TextOf("ContinueBtn/Price"));
            Assert.Equal(coins - price, game.Tap("ContinueBtn").Coins);
        }

        // Ads return only now, since 50 coins no longer pay for a revive and the next one has to
        // come from a loaded ad.
        game.ChangeServices(services => services with { RewardedAds = default }).WaitUntil(() => OrvexSDK.IsRewardAdReady, 120);
        game.RunOutOfSteps().Tap("ContinueBtn").WatchAd();
        Assert.Equal((50, "bomb_special"), (game.Coins, Assert.Single(game.RewardedAds)));

        var (home, spare) = game.EmptyTubes;
        var rest = game.Solution.Skip(1);
        // The rest of the solution counts on its first step having been made, with the ball in
        // home. If home is empty, a pour from spare to home is put in front.
        foreach (var step in game.Manager.Tubes[home].Balls.Count == 0 ? rest.Prepend([spare, home]) : rest)
        {
            // Any pour may use up the steps again, and the level must be revived before the next
            // pour can be made.
            if (game.IsOpen(EUIPanel.FailedView))
            {
                game.Wait(1).Tap("ContinueBtn").WatchAd();
            }

            game.Pour(step[0], step[1]);
        }

        // The last pour may still be under way, so the success window is waited for rather than
        // checked at once.
        game.WaitUntil(() => game.IsOpen(EUIPanel.Success));
    }

    /// <summary>
    /// In the full edition an available ad decides, and coins are shown without one even at a
    /// balance of 0. In the ads edition the balance decides: 150 is enough for coins, 149 is not,
    /// whether or not ads are available.
    /// </summary>
    [Theory]
    [InlineData(false, true, 900, "AD")]
    [InlineData(false, false, 0, "Coin")]
    [InlineData(true, true, 150, "Coin")]
    [InlineData(true, false, 149, "AD")]
    public void The_full_edition_prefers_an_ad_for_a_revive_and_the_other_coins(bool adsEdition, bool hasAds, int coins, string face)
    {
        var setup = adsEdition ? GameSetup.AdsEdition : GameSetup.Plain;
        using var game = TestGame.AtSpecialLevel(BombLevel, hasAds ? setup : setup.WithoutAds(), coins: coins);

        // Single also checks that exactly one face of the button is active.
        var shown = game.RunOutOfSteps().Find("ContinueBtn").Children.Single(child => child.IsActive);
        Assert.Equal(face, shown.Name);
        // Only the row with no coins leads to the shop, because its coin price cannot be paid.
        Assert.Equal(coins == 0, game.Tap("ContinueBtn").IsOpen(EUIPanel.StoreView));
    }

    [Fact]
    public void Trying_a_bomb_level_again_deals_it_afresh()
    {
        using var game = TestGame.AtSpecialLevel(BombLevel, GameSetup.Plain);
        // Taken before a step is used, so the replay must restore both the balls and the number of
        // steps left.
        var start = (game.Board, game.Manager.RemainBoomStep);

        game.RunOutOfSteps().Tap("FailedView/ReplayBtn").Wait(1);

        Assert.Equal((start, false), ((game.Board, game.Manager.RemainBoomStep), game.HasPopUp));
    }

    [Theory]
    [InlineData("special_quit")]
    [InlineData("daily_quit")]
    public void Leaving_a_special_level_or_a_daily_challenge_asks_first_and_returns_to_the_normal_level(string placement)
    {
        // The placement name serves twice: it picks the kind of level and is the interstitial
        // expected on leaving.
        using var game = placement == "daily_quit" ? TestGame.AtDailyChallenge() : TestGame.AtSpecialLevel(1);
        var (mode, level) = (game.Mode, game.Level);

        game.Wait(1).Tap("SettingBtn").Wait(0.5).Tap("QuitView/CloseBtn");
        // Closing the question must keep the player in the same mode; only OkBtn below leaves.
        Assert.Equal((mode, false), (game.Mode, game.HasPopUp));

        game.Tap("SettingBtn").Wait(0.5).Tap("QuitView/OkBtn").CloseAd();
        Assert.Equal((E_GameMode.Normal, level, placement), (game.Mode, game.Level, Assert.Single(game.Interstitials)));
    }

    [Theory]
    [InlineData("EnterSpeLevelBtn", true)]
    [InlineData("SpecifiedView/SkipBtn", false)]
    public void The_special_level_offered_after_level_five_is_played_or_skipped_and_level_six_follows(string button, bool plays)
    {
        using var game = TestGame.AtLevel(5, GameSetup.Plain).Win().Choose("NextBtn");
        game.WaitFor(button).Tap(button).Wait(1);
        Assert.Equal(plays ? E_GameMode.Specified : E_GameMode.Normal, game.Mode);

        // Skipping needs no further play. Both ways end at level 6, so a special level won on the
        // way does not count as a normal one.
        if (plays)
        {
            game.WinAndGoOn();
        }

        Assert.Equal((E_GameMode.Normal, 6, false), (game.Mode, game.Level, game.HasPopUp));
    }

    private static void Buy(TestGame game, string button)
    {
        game.Wait(0.5).Tap(button);
        if (button == "ADBtn")
        {
            // The booster is granted only for an ad watched to its end, while paying with coins is
            // finished by the tap.
            game.WatchAd();
        }
    }
}
