/*
 * Opens the theme store in a running game and checks buying, claiming and choosing themes, the
 * coin ad, and the paging and scrolling of its lists. Most tests enter through InStore, act by
 * taps or drags, and then compare the sprite on the board with the one in ThemeConfig.
 * BackgroundArt and TubeArt read that sprite from the scene, so a change that reached the saved
 * data but not the board is noticed. Several tests restart the game as well, to show that the
 * choice was saved.
 */
using Orvex.Platform.Rendering;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Screens.Themes;
using Tubix.Game.Screens.Widgets.Paging;
using Tubix.Testing;

namespace Tubix.Tests.Screens.Themes;

public sealed class ThemeStoreTests
{
    [Fact]
    public void A_bought_theme_is_on_the_board_at_once_and_after_a_restart()
    {
        using var game = InStore(level: 7, coins: 350);

        game.ScrollTo("TUBE_7").Tap("TUBE_7/BuyButton");

        var bought = ThemeConfig.Instance.GetConduitByID("TUBE_7")!.front_sprite.Path;
        // The purchase takes 300 of the 350 coins. The board, the mark on the row and the balance
        // are read with no wait in between, so they must change with the tap itself.
        Assert.Equal((50, bought, true), (game.Coins, TubeArt(game), game.IsShowing("TUBE_7/Selected")));
        Assert.False(game.IsShowing("TUBE_1/Selected") || game.IsShowing("TUBE_7/BuyButton"));
        Assert.Equal("50", game.Wait(1).TextOf("ThemeView/CoinArea"));
        // A tuple is evaluated from left to right, so the coins are read after the restart and not
        // before it.
        Assert.Equal((bought, 50), (TubeArt(game.Restart(kill: true).Play()), game.Coins));
    }

    [Fact]
    public void A_theme_shows_itself_on_its_row_and_puts_itself_on()
    {
        using var game = InStore(level: 7).ScrollTo("TUBE_7");
        var (theme, list) = (Theme("TUBE_7"), game.Find("ConduitPage").Get<ItemScroll>());
        Assert.Same(game.Find("TUBE_7"), theme.transform);

        // Adding the theme to the data does not repaint its row. RefreshState and then
        // RefreshDisplay are needed before the buy button goes, and even then the theme is owned
        // but not worn.
        game.Data.AddUnlockTheme(theme);
        Assert.True(game.IsShowing("TUBE_7/BuyButton"), "The row shows the state as of the last look.");
        theme.RefreshState();
        theme.RefreshDisplay();
        Assert.False(game.IsShowing("TUBE_7/BuyButton") || game.IsShowing("TUBE_7/Selected"));

        // The element puts itself on with the page's list of themes at hand, and the mark moves
        // from TUBE_1 to TUBE_7.
        theme.SetSelectItem(game.Find("ThemeView").Get<ThemeView>(), list.Themes);
        var worn = ThemeConfig.Instance.GetConduitByID("TUBE_7")!.front_sprite.Path;
        Assert.Equal((worn, true, false), (TubeArt(game), game.IsShowing("TUBE_7/Selected"), game.IsShowing("TUBE_1/Selected")));
    }

    [Fact]
    public void Only_an_owned_theme_is_chosen_by_a_tap()
    {
        using var game = InStore(level: 7).Tap("TopArea/Color").Wait(0.3);

        // BALL_3 and BALL_8 are tapped after BALL_2, so BALL_2 surviving the restart shows that
        // those later taps chose nothing.
        game.Tap("BALL_2").Tap("BALL_3").Tap("BALL_8");

        Assert.Equal("Level 12", game.TextOf("BALL_3/Lock"));
        Assert.Contains("symbols", game.Manager.Tubes[0].Balls.First().Node.Get<SpriteRenderer>().Sprite!.Path);
        Assert.Equal("BALL_2", game.Restart().Data.GetCurrentTheme(ThemeType.Color));
    }

    [Fact]
    public void A_reached_theme_that_was_passed_over_is_claimed_with_an_ad()
    {
        // Remote values arrive after the first launch has listed the themes, so the level is reached only then.
        using var game = TestGame.AtHome(3, GameSetup.Plain.Enabling("theme_ad"));
        game.Data.NormalLevel = 7;
        game.Play().Tap("GameView/ThemeBtn").Tap("TopArea/Background").Wait(0.3);

        // A closed ad gives nothing. The 3 seconds that follow keep the second try apart from the
        // first.
        Assert.False(game.Tap("THEME_2/ClaimBtn").CloseAd().IsShowing("THEME_2/Selected"));
        Assert.True(game.Wait(3).Tap("THEME_2/ClaimBtn").WatchAd().IsShowing("THEME_2/Selected"));

        var claimed = ThemeConfig.Instance.GetBackgroundByID("THEME_2")!.sprite.Path;
        Assert.Equal(claimed, BackgroundArt(game));
        Assert.Equal(claimed, BackgroundArt(game.Restart().Play()));
    }

    [Fact]
    public void A_theme_unlocked_by_level_is_on_the_board_at_once_and_after_a_restart()
    {
        // Winning level 7 reaches level 8, where TUBE_2 is offered. The setup leaves theme_ad
        // alone, so claiming needs no WatchAd here.
        using var game = TestGame.AtLevel(7, GameSetup.Plain).Win().Choose("NextBtn");

        game.Choose("UnlockThemeView/ClaimButton").PassPopUps();

        var unlocked = ThemeConfig.Instance.GetConduitByID("TUBE_2")!.front_sprite.Path;
        Assert.Equal(unlocked, TubeArt(game));
        Assert.Equal(unlocked, TubeArt(game.Restart(kill: true).Play()));
    }

    [Fact]
    public void Too_few_coins_lead_to_the_shop()
    {
        // 299 is one coin short of the 300 that TUBE_7 costs, which makes this the nearest refusal
        // to a successful purchase.
        using var game = InStore(level: 7, coins: 299).ScrollTo("TUBE_7").Tap("TUBE_7/BuyButton");

        Assert.Equal((true, 299), (game.IsOpen(EUIPanel.StoreView), game.Coins));
    }

    [Fact]
    public void In_the_ads_edition_too_few_coins_lead_to_the_coin_ad_unless_it_is_cooling_down()
    {
        // The player starts without coins. The first tap on BuyButton leads to the ad and its 100
        // coins, still too few; the second tap comes during the cool-down and gets a short message
        // instead of the ad panel.
        using var game = TestGame.AtHome(7, GameSetup.AdsEdition).Tap("ThemeBtn").Tap("TopArea/Conduit").Wait(0.3);

        game.ScrollTo("TUBE_7").Tap("TUBE_7/BuyButton").Wait(0.5).Tap("ADCoinsView/Button").WatchAd().Wait(3);
        Assert.Equal((100, "popup_getcoins"), (game.Coins, Assert.Single(game.RewardedAds)));

        Assert.False(game.Tap("TUBE_7/BuyButton").IsOpen(EUIPanel.ADCoinsView));
        Assert.Equal("Not enough coins", game.TextOf("TipView"));
    }

    [Fact]
    public void The_coin_ad_pays_and_then_cools_down_even_while_the_store_is_closed()
    {
        using var game = InStore(level: 7).Tap("ClaimButton").WatchAd();
        // While the coins fly the back button does nothing, so the store must still be open after
        // this tap.
        Assert.True(game.Tap("BackButton").IsOpen(EUIPanel.ThemeView), "The coins are still flying.");

        // Waiting for exactly 65 seconds left gives a text with both minutes and seconds, 01:05.
        // The clock is read from ThemeTimer because the store is closed and has no label to look
        // at.
        game.Wait(3).Tap("BackButton").WaitUntil(() => ThemeTimer.Instance.CountDown == 65, atMost: 60).Tap("GameView/ThemeBtn");
        Assert.Equal(("01:05", false), (game.TextOf("ClaimButton"), game.Tap("ClaimButton").IsAdShowing));

        // 68 seconds outlast the 65 that were left, so the button offers its coins again and a
        // second ad brings the total to 200.
        Assert.Equal("+100", game.Wait(68).TextOf("ClaimButton"));
        Assert.Equal(200, game.Tap("ClaimButton").WatchAd().Coins);
    }

    /// <summary>
    /// A negative dx leads to the next page, a positive one to the page before. From page 1 a quick
    /// drag of -90 turns the page while -70 does not, and -90 spread over 2 seconds stays too. With
    /// a hold of 0.4 seconds the speed is gone and distance decides: -400 falls back to page 1,
    /// -800 goes on to page 2. If dy outweighs dx, as in -70 by 300, the page stays and its list
    /// scrolls.
    /// </summary>
    [Theory]
    [InlineData(1, -200, 20, 0, 2)]
    [InlineData(1, 200, -20, 0, 0)]
    [InlineData(2, -200, 0, 0, 2)]
    [InlineData(1, -400, 0, 0.4, 1)]
    [InlineData(1, -800, 0, 0.4, 2)]
    [InlineData(1, -70, 300, 0, 1)]
    [InlineData(1, -200, 600, 0, 1)]
    [InlineData(1, -90, 0, 0, 2, 0.15)]
    [InlineData(1, 90, 0, 0, 0, 0.15)]
    [InlineData(1, -90, 0, 0, 1, 2)]
    [InlineData(1, -90, -20, 0, 2)]
    [InlineData(1, -70, 0, 0, 1)]
    public void A_flick_turns_a_page_a_slow_drag_settles_on_the_nearest_and_an_upward_one_scrolls(
        int from, float dx, float dy, double hold, int to, double seconds = 0.25)
    {
        using var game = InStore(level: 7).Tap($"TopArea/{(ThemeType)from}").Wait(0.3);
        var pages = game.Find("ThemeContent").Get<UIPageView>();

        game.Drag("ThemeContent", dx, dy, seconds, hold).Wait(1);

        // Three pages lie at 0, 0.5 and 1, so page 1 is expected at 1 / 2.0 = 0.5.
        Assert.Equal(to / 2.0, pages.NormalizedPosition.X, 0.001);
        Assert.True(game.IsShowing($"TopArea/{(ThemeType)to}/Open"));
        // The list may only have moved in the rows with a dy of 100 or more; the small slants of
        // 20 must not scroll it.
        Assert.Equal(dy >= 100, game.Find("BackgroundPage").Get<ItemScroll>().Content.AnchoredPosition.Y > 100);
    }

    [Fact]
    public void Leading_to_a_theme_centres_a_low_row_and_leaves_the_list_where_it_is_for_a_high_one()
    {
        // The list is first scrolled far down, to TUBE_14. From there TUBE_2 must leave the offset
        // unchanged, while TUBE_11 must end with its centre on that of the list.
        using var game = InStore(level: 7).ScrollTo("TUBE_14").Wait(1);
        var list = game.Find("ConduitPage").Get<ItemScroll>();
        var scrolled = list.Content.AnchoredPosition.Y;

        list.ScrollToElement(Theme("TUBE_2"));
        Assert.Equal(scrolled, game.Wait(0.5).Find("ConduitPage").Get<ItemScroll>().Content.AnchoredPosition.Y);

        list.ScrollToElement(Theme("TUBE_11"));
        Assert.Equal(Player.CentreOf(list.Node).Y, Player.CentreOf(game.Wait(0.5).Find("TUBE_11")).Y, tolerance: 1);
    }

    [Fact]
    public void Thumbnails_come_one_a_frame_and_only_for_what_is_in_view()
    {
        // InStore is not used because its 0.3 seconds would let more thumbnails load. Straight
        // after opening at most 2 may be there; a second later exactly 9 are, and TUBE_14 gets its
        // own once it is scrolled into view.
        using var game = TestGame.AtLevel(7, GameSetup.Plain).Tap("GameView/ThemeBtn");
        var cells = game.Find("ThemeView").InChildren<ThemeCell>().ToList();
        Assert.InRange(cells.Count(cell => cell.HasThumbnail), 0, 2);

        game.Wait(1);
        Assert.Equal(9, cells.Count(cell => cell.HasThumbnail));
        Assert.True(game.ScrollTo("TUBE_14").Wait(0.3).Find("TUBE_14").Get<ThemeCell>().HasThumbnail);
    }

    [Fact]
    public void Turning_a_tablet_keeps_the_page()
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain.OnTablet()).Tap("GameView/ThemeBtn").Tap("TopArea/Color").Wait(0.3);

        // The page positions depend on the window's width. After the turn the colour page has to
        // be centred at 1024 again, or the view would rest between two pages.
        game.Resize(HostSettings.TabletLandscape);

        Assert.Equal(1024, Player.CentreOf(game.Wait(0.3).Find("ColorPage")).X, 1.0);
    }

    /// <summary>
    /// The 0.3 seconds let the store settle before rows are tapped or dragged.
    /// </summary>
    private static TestGame InStore(int level, int coins = 0) =>
        TestGame.AtLevel(level, GameSetup.Plain, coins: coins).Tap("GameView/ThemeBtn").Wait(0.3);

    private static ThemeElement Theme(string id) => TableMgr.GetInstance().GetAllTheme().First(theme => theme.id == id);

    /// <summary>
    /// Gives null when the background image is not shown, so a hidden picture with the right sprite
    /// still fails the comparison.
    /// </summary>
    private static string? BackgroundArt(TestGame game) =>
        game.Find("ThemeBg").Get<Image>() is { IsShown: true } background ? background.Sprite?.Path : null;

    /// <summary>
    /// The first tube stands for the board; its sprite is what the player sees, not what the data
    /// says.
    /// </summary>
    private static string TubeArt(TestGame game) => game.Manager.Tubes[0].Node.Get<SpriteRenderer>().Sprite!.Path;
}
