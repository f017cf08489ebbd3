/*
 * Connects the buttons to their handlers, once, from OnCreate, and carries out what the side
 * buttons do. Those go through AtRest, while undo and add-tube are wired bare because their
 * handlers ask about movement themselves. Handlers that call OnButtonClick also announce the tap
 * by name and restart the wheel's hint timer.
 */
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.InLevel;

// The buttons other than the boosters. All of them wait for the board to come to rest.
internal sealed partial class GameView
{
    /// <summary>
    /// The check runs at each tap, not when the button is wired. A tap during movement is dropped,
    /// not kept for later.
    /// </summary>
    private static Action AtRest(Action action) => () =>
    {
        if (!Manager.IsMoving())
        {
            action();
        }
    };

    private static void OnDailyChallengeBtnClk()
    {
        UIMgr.Instance.Open(EUIPanel.DailyChallengeView);
        TubixAnalytics.DailyChallengeBtnClk();
    }

    private static void OnThemeBtnClick() => UIMgr.Instance.Open(EUIPanel.ThemeView);

    private void WireButtons()
    {
        UndoBtn.AddClickListener(OnUndoBtnClick);
        UndoAdBtn.AddClickListener(OnUndoBtnClick);
        AddTubeBtn.AddClickListener(OnAddTubeBtnClick);
        SettingBtn.AddClickListener(AtRest(OnSettingBtnClick));
        ResetBtn.AddClickListener(AtRest(OnResetBtnClick));
        SkipBtn.AddClickListener(AtRest(OnSkipBtnClick));
        _fortuneButton.AddClickListener(AtRest(OnFortuneWheelClick));
        _dailyChallengeBtn.AddClickListener(AtRest(OnDailyChallengeBtnClk));
        _themeBtn.AddClickListener(AtRest(OnThemeBtnClick));
    }

    private void OnSettingBtnClick()
    {
        // The same test picks the button's picture in OnGameStart, so the two must change
        // together: home goes back, exit opens the quit panel.
        if (IsNormalMode)
        {
            TubixAnalytics.OnHomeBtnClick();
            UIMgr.Instance.Back();
        }
        else
        {
            UIMgr.Instance.Open(EUIPanel.QuitView);
        }

        OnButtonClick("click_settings");
    }

    private void OnResetBtnClick()
    {
        EventMgr.Trigger(GEvent.GE_ResetGame);
        OnButtonClick(UIAdsHint.ResetAction);
    }

    private void OnSkipBtnClick()
    {
        OnButtonClick("skip");
        TubixAnalytics.OnSkipLevelClick(Player.Level);
        // SkipLevel is handed over as the reward callback, so the tap alone neither hides the
        // button nor raises GE_Skip.
        AdOffer.RewardedOrInterstitial("skip_level", SkipLevel);
    }

    private void SkipLevel()
    {
        SkipBtn.Node.SetActive(false);
        EventMgr.Trigger(GEvent.GE_Skip);
    }

    private void OnFortuneWheelClick()
    {
        OnButtonClick("click_fortune_wheel");
        TubixAnalytics.OnFortuneWheelBtnClick();
        UIMgr.Instance.Open(EUIPanel.FortuneWheelView, [false]);
    }

    private void OnButtonClick(string name)
    {
        // Raised for hint listeners, with the name telling them which action was taken.
        EventMgr.Trigger(HintsEvent.OnUserClickAction, name);
        ResetCalculagraphWheel();
    }
}
