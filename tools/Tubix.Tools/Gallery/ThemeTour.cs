/*
 * Holds two tours. Run visits the theme store, then raises the pop-ups that lead there, by winning
 * a level or by opening the panel directly. RunBoards keeps one board and changes its themes
 * between pictures.
 */
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Screens.Themes;
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>The theme store and the pop-ups that lead to it.</summary>
internal static class ThemeTour
{
    public static void Run(Studio studio)
    {
        VisitStore(studio);

        using var unlocking = TestGame.AtLevel(7, studio.Plain.Enabling("theme_ad").Disabling("getcoins_config"));
        studio.Shoot(unlocking.Win().WaitFor("NextBtn").Wait(0.5).Tap("NextBtn").Wait(1.2), "unlocked");

        using var hinting = TestGame.AtLevel(52, studio.Plain, coins: 900);
        UIMgr.Instance.Open(EUIPanel.ThemeHintView);
        studio.Shoot(hinting.Wait(1.2), "enough-coins").Tap("LaterBtn");
        // First throws if the theme table has no BALL_12, so this id must stay in step with the
        // table.
        UIMgr.Instance.Open(EUIPanel.VersionThemeHintView, [TableMgr.GetInstance().GetAllTheme().First(theme => theme.id == "BALL_12")]);
        studio.Shoot(hinting.Wait(1.2), "new-themes");
    }

    /// <summary>Every background on a real board, with the tubes and the ball sets taking turns in front of it.</summary>
    public static void RunBoards(Studio studio)
    {
        using var game = TestGame.AtLevel(301, studio.Plain).Wait(3);
        var themes = TableMgr.GetInstance().GetAllTheme().GroupBy(theme => theme.theme_type, (_, ofType) => ofType.ToList()).ToList();
        // Runs as long as the longest list of one type, while shorter lists start again through
        // the remainder. With lists of 5 and 3, the fourth picture (i = 3) wears the fourth theme
        // of one and the first of the other.
        for (var i = 0; i < themes.Max(ofType => ofType.Count); i++)
        {
            themes.ForEach(ofType => Wardrobe.Wear(ofType[i % ofType.Count]));
            studio.Shoot(game.Frames(), $"{i + 1:00}");
        }
    }

    private static void VisitStore(Studio studio)
    {
        using var game = TestGame.AtHome(level: 28, studio.Setup, coins: 420);
        studio.Shoot(game.Tap("ThemeBtn").Wait(0.8), "backgrounds");
        studio.Shoot(game.ScrollTo("THEME_21").Wait(0.6), "for-sale");
        studio.Shoot(game.Tap("TopArea/Conduit").Wait(0.8), "tubes");
        if (!studio.HasShop)
        {
            // The pop-up is closed after its picture, as the tab for the balls is tapped next.
            studio.Shoot(game.ScrollTo("TUBE_8").Tap("TUBE_8/BuyButton").Wait(0.6), "need-coins").Tap("close_button");
        }

        studio.Shoot(game.Tap("TopArea/Color").Wait(0.5).Tap("ClaimButton").WatchAd().Wait(3), "balls");
    }
}
