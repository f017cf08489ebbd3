/*
 * Fills in the theme hint for a player with enough coins: the table picks the theme, and entering,
 * following and postponing are each reported.
 */
using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Screens.Themes;

/// <summary>Tells the player that their coins would buy a theme.</summary>
internal sealed class ThemeHintView : ThemeHintPanel
{
    protected override string MessageKey => TranslationID_70109;

    protected override ThemeElement? Theme => TableMgr.GetInstance().GetNeedHintTheme();

    public static Node Template() => Template(nameof(ThemeHintView), new ThemeHintView());

    public override void OnEnter()
    {
        base.OnEnter();
        // Noted after the base class has drawn the hint, so the theme for the picture is chosen
        // before this value changes.
        GData.Instance.CoinEnoughHintLevel = GData.Instance.Level;
        TubixAnalytics.CoinsEnoughHintPop();
    }

    protected override void OnFollowed() => TubixAnalytics.EnoughCoinsToThemeClick();

    protected override void OnPostponed() => TubixAnalytics.EnoughCoinsLaterClick();
}
