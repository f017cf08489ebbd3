/*
 * Asks for confirmation and, on OK, takes the player back to normal mode. The close button only
 * closes the panel, while Quit raises the quit event of the current mode, asks for an interstitial
 * ad, switches the mode and triggers the next level.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.LevelPopups;

/// <summary>Asks before a special level or a daily challenge is left for the normal levels.</summary>
internal sealed partial class QuitView : BasePanel
{
    private UiRect _root = null!;
    private Button _closeBtn = null!;
    private Button _okBtn = null!;
    private Label _titleText = null!;
    private Label _okText = null!;

    public override EUILayer Layer => EUILayer.Pop;

    protected override void OnCreate()
    {
        _closeBtn.AddClickListener(Close);
        _okBtn.AddClickListener(Quit);
    }

    protected override void OnShown()
    {
        _root.PopIn();
        _titleText.Say(TranslationID_70049);
        _okText.Say(TranslationID_70021);
    }

    private void Quit()
    {
        Close();
        // The old mode decides which quit event and ad name are used, so these tests must come
        // before ChangeGameMode sets Normal. Any other mode skips both and goes straight to the
        // switch.
        if (GData.Mode is E_GameMode.Specified or E_GameMode.Boom)
        {
            EventMgr.Trigger(GEvent.GE_QuitSpecialMode);
            ConfigMgr.ShowInsertAd("special_quit");
        }
        else if (GData.Mode == E_GameMode.DailyChallenge)
        {
            EventMgr.Trigger(GEvent.GE_QuitChallengeMode);
            ConfigMgr.ShowInsertAd("daily_quit");
        }

        GData.Instance.ChangeGameMode(E_GameMode.Normal);
        EventMgr.Trigger(GEvent.GE_Next, E_GameMode.Normal);
    }
}
