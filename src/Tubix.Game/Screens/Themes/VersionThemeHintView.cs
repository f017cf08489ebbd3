/*
 * Fills in what ThemeHintPanel leaves open for this announcement: the message, the theme to lead
 * to, and what is stored and reported when the player follows or postpones it.
 */
using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Screens.Themes;

/// <summary>Announces the themes that came with an update. It is opened with [the theme to lead to].</summary>
internal sealed class VersionThemeHintView : ThemeHintPanel
{
    protected override string MessageKey => TranslationID_NewThemeUpdate;

    /// <summary>
    /// Null when the panel's data is missing or empty, or when its first item is not a theme.
    /// </summary>
    protected override ThemeElement? Theme => m_data is [ThemeElement theme, ..] ? theme : null;

    public static Node Template() => Template(nameof(VersionThemeHintView), new VersionThemeHintView());

    public override void OnEnter()
    {
        base.OnEnter();
        TubixAnalytics.NewThemeHintPop();
    }

    protected override void OnFollowed()
    {
        TubixAnalytics.NewThemeGoClick();
        GData.Instance.ShowVersionThemeHintView = true;
        GData.Instance.VersionThemeHintLevel = 0;
    }

    protected override void OnPostponed()
    {
        TubixAnalytics.NewThemeLaterClick();
        // Remembers the level of the postponement; following the hint sets it back to 0.
        GData.Instance.VersionThemeHintLevel = GData.Instance.NormalLevel;
    }
}
