/*
 * Wins levels to bring up the pop-ups about themes and checks what they give, what they cost and
 * when they stay away. Reaching starts one level lower and uses Next to win and move on, so a
 * pop-up tied to a level is in front when it returns. The setups build on Quiet, which holds back
 * other offers that could cover the one under test. Theme ownership and the worn theme are read
 * from the player data, the hints from their panels and red points.
 */
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Themes;
using Tubix.Testing;

namespace Tubix.Tests.Screens.Themes;

public sealed class ThemePopUpTests
{
    /// <summary>
    /// The with expression replaces Profile as a whole. Tests that need more player state therefore
    /// add to Quiet.Profile with +, or HasFinishRate would no longer be set.
    /// </summary>
    private static readonly GameSetup Quiet = GameSetup.Plain.Disabling("specified_level_config")
        .With("getcoins_config", """{"wintimes":[4]}""") with
    { Profile = player => player.HasFinishRate = true };

    /// <summary>
    /// At level 4 skipping still leaves THEME_2 owned but not worn. At level 8 TUBE_2 is owned only
    /// after the ad, so skipping leaves it neither owned nor worn.
    /// </summary>
    [Theory]
    [InlineData(4, "THEME_2", "ClaimButton", false, true, true)]
    [InlineData(4, "THEME_2", "Skip", false, true, false)]
    [InlineData(8, "TUBE_2", "ClaimButton", true, true, true)]
    [InlineData(8, "TUBE_2", "Skip", false, false, false)]
    public void An_early_theme_is_a_gift_and_a_later_one_costs_an_ad(int level, string id, string button, bool ad, bool owned, bool worn)
    {
        using var game = Reaching(level, Quiet.Enabling("theme_ad")).Wait(1).Tap($"UnlockThemeView/{button}");
        Assert.Equal(ad, game.IsAdShowing);
        if (ad)
        {
            game.WatchAd();
        }

        Assert.Equal((owned, worn, false), (game.Data.UnlockThmeList.Contains(id), game.Data.CurrentThemeList.Contains(id), game.HasPopUp));
    }

    [Fact]
    public void With_no_ad_ready_the_claim_is_free_and_the_store_then_opens_on_its_page()
    {
        var setup = Quiet.Enabling("theme_ad").WithoutAds() with { Profile = Quiet.Profile + (player => player.SetHintThemeHandAni()) };
        using var game = Reaching(12, setup).Wait(1).Tap("UnlockThemeView/ClaimButton");
        Assert.Equal("BALL_3", game.Data.GetCurrentTheme(ThemeType.Color));

        Assert.Equal("Balls", game.Tap("GameView/SettingBtn").Tap("ThemeBtn").TextOf("TopArea/Title"));
    }

    [Fact]
    public void An_unlocked_theme_comes_before_the_offer_of_a_special_level()
    {
        // Quiet disables specified_level_config, so it is given again here; otherwise there would
        // be no second offer to wait behind the theme.
        using var game = Reaching(4, Quiet.With("specified_level_config", """{"enable":true,"start":3,"offset":3}"""));
        Assert.Equal((true, false), (game.IsOpen(EUIPanel.UnlockThemeView), game.IsOpen(EUIPanel.SpecifiedView)));

        Assert.True(game.Wait(1).Tap("UnlockThemeView/Skip").IsOpen(EUIPanel.SpecifiedView));
    }

    [Fact]
    public void The_enough_coins_hint_leads_to_its_theme_and_then_keeps_quiet()
    {
        using var game = Reaching(21, Quiet, coins: 1200).Wait(0.5).Tap("ThemeHintView/Button").Wait(0.5);

        game.Tap("THEME_12/BuyButton");
        Assert.Equal(500L, Assert.Single(game.Events("cost_coins_gototheme"))["value"]);

        // The next win must bring no pop-up, although 1200 coins had called up the hint a moment
        // ago.
        Assert.False(Next(game.Tap("BackButton")).HasPopUp);
    }

    [Fact]
    public void The_new_theme_hint_can_be_put_off_and_leads_to_a_marked_theme()
    {
        // Both version fields are set to 0 so that the hint counts as not yet shown. The
        // enough-coins hint is switched off because 1100 coins could bring that one up instead.
        var updated = Quiet.With("newtheme_config", """{"enable":true,"startlevel":50,"cdlevels":2}""").Disabling("enoughcoins_config") with
        {
            Profile = Quiet.Profile + (player => (player.VersionThemeHintVersion, player.VersionThemeHintOpenThemeVersion) = (0, 0)),
        };
        using var game = Reaching(51, updated, coins: 1100).Wait(1.2).Tap("LaterBtn");
        Assert.True(game.IsShowing("GameView/ThemeBtn/Point"));
        // With cdlevels at 2 the first win after LaterBtn stays quiet and the second one shows the
        // hint again.
        Assert.False(Next(game).HasPopUp);

        Next(game).Wait(0.5).Tap("VersionThemeHintView/Button").Wait(0.5);
        Assert.True(game.IsShowing("THEME_19/Point"));

        game.Tap("THEME_19/BuyButton");
        Assert.False(game.IsShowing("THEME_19/Point") || game.IsShowing("GameView/ThemeBtn/Point"));
        Assert.Equal("skin_theme", Assert.Single(game.Events("usetheme_from_newtheme"))["item_name"]);
    }

    /// <summary>
    /// A level is reached by winning the one before it: Reaching(4, ...) starts at level 3, wins
    /// and taps NextBtn.
    /// </summary>
    private static TestGame Reaching(int level, GameSetup setup, int coins = 0) => Next(TestGame.AtLevel(level - 1, setup, coins: coins));

    private static TestGame Next(TestGame game) => game.Win().WaitFor("NextBtn").Wait(0.5).Tap("NextBtn");
}
