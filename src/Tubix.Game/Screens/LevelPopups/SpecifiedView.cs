/*
 * Offers a special level and carries on with the queue of pop-ups whichever way the player
 * answers. Enter switches the game to the Specified mode and triggers the next level, while Skip
 * leaves the mode alone. Both close the panel and then run PopSceneManager, so a new way out of
 * this panel needs that call too.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Controller;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Fitting;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.LevelPopups;

/// <summary>Offers a special level between two normal ones.</summary>
internal sealed partial class SpecifiedView : BasePanel
{
    /// <summary>Its place in the queue of pop-ups between two levels.</summary>
    public const int Weight = 60;

    /// <summary>
    /// Seconds by which the skip button pops in after the enter button, so the offer is seen before
    /// the way past it.
    /// </summary>
    private const float SkipWait = 0.7f;

    private UiRect _rootRect = null!;
    private Button _enterBtn = null!;
    private Button _skipBtn = null!;
    private Label _titleText = null!;
    private Label _enterText = null!;
    private Label _skipText = null!;

    public override EUILayer Layer => EUILayer.Pop;

    /// <summary>
    /// Only tablets shift the card, by -30 in landscape and -50 in portrait; elsewhere it keeps the
    /// place the template gave it.
    /// </summary>
    public override void ChangeUIShow()
    {
        if (ScreenLayout.IsTablet)
        {
            _rootRect.At(0, Screen.IsLandscape ? -30 : -50);
        }
    }

    protected override void OnCreate()
    {
        _enterBtn.AddClickListener(Enter);
        _skipBtn.AddClickListener(Skip);
    }

    protected override void OnShown()
    {
        _enterBtn.Node.PopIn();
        _skipBtn.Node.PopIn(SkipWait);
        _titleText.Say(TranslationID_70050);
        _enterText.Say(TranslationID_70051);
        _skipText.Say(TranslationID_70052);
        ChangeUIShow();
    }

    private void Enter()
    {
        Close();
        GData.Instance.ChangeGameMode(E_GameMode.Specified);
        EventMgr.Trigger(GEvent.GE_Next, E_GameMode.Specified);
        PopSceneManager.Instance.Run();
    }

    private void Skip()
    {
        // The skip is logged only if the special level on offer is a bomb level.
        if (GameMgr.IsBoomLevel(GData.Instance.SpecifiedLevel))
        {
            TubixAnalytics.OnBoomSkipClick();
        }

        Close();
        PopSceneManager.Instance.Run();
    }
}
