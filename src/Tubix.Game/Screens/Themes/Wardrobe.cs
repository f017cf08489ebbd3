/*
 * Makes a theme the player's current one, then sends the event and the usage report that belong to
 * its type. The choice is stored before the event goes out, so a listener that reads the player's
 * data finds the new theme.
 */
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Screens.Themes;

/// <summary>Puts a theme on, wherever the player chose it.</summary>
internal static class Wardrobe
{
    private const string NumberedBalls = "BALL_15";

    public static void Wear(ThemeElement theme)
    {
        GData.Instance.ChangeCurrentTheme(theme.theme_type, theme.id);
        switch (theme.theme_type)
        {
            case ThemeType.Conduit:
                EventMgr.Trigger(GEvent.ChangeTubeTheme);
                TubixAnalytics.UseTube();
                break;
            case ThemeType.Background:
                EventMgr.Trigger(GEvent.ChangeBackgroundTheme);
                TubixAnalytics.UseBackground();
                break;
            case ThemeType.Color:
                EventMgr.Trigger(GEvent.ChangeBallSkin);
                TubixAnalytics.UseColor();
                break;
        }

        // Goes by id and adds to the report by type above.
        if (theme.id == NumberedBalls)
        {
            TubixAnalytics.UseNumberColor();
        }
    }
}
