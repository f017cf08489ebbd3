/*
 * Runs the settings screen: OnCreate wires the buttons and toggles, and OnShown copies the
 * player's settings into the toggles before the screen is used. The toggle handlers write the new
 * state to the shared player data and report it to analytics. Taps on the version label are
 * counted by CountCheatClick, and a long enough quick run of them flips cheat mode.
 */
using Orvex.Platform;
using Orvex.Sdk;
using Orvex.Sdk.Debugging.Monitor;
using Tubix.Game.DebugConsole;
using Tubix.Game.Foundation.Audio;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Monetisation.Device;
using Tubix.Game.Monetisation.Purchases;
using Tubix.Game.Screens.Widgets.Fitting;

namespace Tubix.Game.Screens.Settings;

/// <summary>The settings screen. Quick taps on its version label let a tester in.</summary>
internal sealed partial class SettingView : BasePanel
{
    /// <summary>
    /// The taps of a run are separated by 20 gaps of at most 0.5 each, so a full run takes no more
    /// than 10 on the clock.
    /// </summary>
    private const int CheatClickTotal = 21;
    private const float CheatTimeDelta = 0.5f;

    private int _cheatClickCount;
    private double _lastCheatClick;

    public override EUILayer Layer => EUILayer.Pop;

    private static GData Player => GData.Instance;

    public override void ChangeUIShow() => ScreenLayout.FitRoot(_panelRect);

    protected override void OnCreate()
    {
        _closeBtn.AddClickListener(UIMgr.Instance.Back);
        _contactBtn.AddClickListener(Contact);
        _restoreBtn.AddClickListener(IAPManager.Instance.Restore);
        _shareBtn.AddClickListener(ShareGame);
        _termsBtn.AddClickListener(OrvexSDK.OpenTermsPage);
        _privacyBtn.AddClickListener(OrvexSDK.OpenPrivacyPage);
        _soundTgl.OnClick += SetSound;
        // Without a music row the field is null and nothing is subscribed; the assignment in
        // OnShown is skipped in the same way.
        _musicTgl?.OnClick += SetMusic;
        _vibrationTgl.OnClick += SetVibration;
        _versionBtn.Clicked += CountCheatClick;
    }

    protected override void OnShown()
    {
        TubixAnalytics.ShowSettingPage();
        // Hides a banner that turns up while the screen is open. The direct call further down
        // deals with one that is there already.
        EventMgr.Add(GEvent.GE_OnAdInited, ConfigMgr.HideBanner);
        _soundTgl.IsOn = Player.Sound;
        _vibrationTgl.IsOn = Player.Vibration;
        _musicTgl?.IsOn = Player.Music;
        var caption = GetLocalization(TranslationID_70008);
        _versionTex.Text = $"{caption} {App.Version} {OrvexSDK.AppVersionCode}";
        ConfigMgr.HideBanner();
        ChangeUIShow();
    }

    /// <summary>
    /// Has to name the same event and method as OnShown, or the handler would go on hiding the
    /// banner after the screen has gone.
    /// </summary>
    protected override void OnHidden() => EventMgr.Remove(GEvent.GE_OnAdInited, ConfigMgr.HideBanner);

    private static void SetSound(bool isOn)
    {
        Player.Sound = isOn;
        TubixAnalytics.OnAudioBtnClick(isOn);
    }

    private static void SetMusic(bool isOn)
    {
        Player.Music = isOn;
        // Raised for on and off alike, so it records that the switch was used, not which way it
        // went.
        Player.PlayerChangeMusic = true;
        if (isOn)
        {
            AudioMgr.Instance.PlayBackGroundMusic();
        }
        else
        {
            AudioMgr.Instance.PauseBackGroundMusic();
        }

        TubixAnalytics.OnMusicBtnClick(isOn);
    }

    private static void SetVibration(bool isOn)
    {
        Player.Vibration = isOn;
        TubixAnalytics.OnVibrationBtnClick(isOn);
    }

    private static void Contact()
    {
        TubixAnalytics.OnContactBtnClick();
        FeedbackMail.SendContact();
    }

    private static void ShareGame()
    {
        TubixAnalytics.OnShareBtnClick();
        Share.Instance.MoreShare();
    }

    private static void ToggleCheatMode()
    {
        Player.SetCheat(!Player.IsCheatUser);
        CheatController.Instance.Initialize();
        // IsCheatUser is read again after SetCheat, so the button follows the state after the
        // change.
        CheatController.Instance.ShowOpenCheatBtn(Player.IsCheatUser);
        AdStatus.ShowMonitor();
    }

    private void CountCheatClick()
    {
        // A gap over 0.5 makes this tap the first of a new run. With a count of 7, a gap of 0.6
        // gives 1, while 0.3 or exactly 0.5 gives 8.
        _cheatClickCount = Clock.Time - _lastCheatClick > CheatTimeDelta ? 1 : _cheatClickCount + 1;
        _lastCheatClick = Clock.Time;
        if (_cheatClickCount == CheatClickTotal)
        {
            // Starting from zero means that another full run is needed to flip the mode back.
            _cheatClickCount = 0;
            ToggleCheatMode();
        }
    }
}
