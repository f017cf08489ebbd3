/*
 * Drives the wheel's pop-up as a state machine: _fortuneState decides what the spin button does,
 * and ChangeState redraws the panel to match. A spin leads from Free or Spin through Ani to Claim,
 * and a tap then leads to ClaimAni. When that show ends, OfferNextSpin reads the remaining counts
 * and picks Free, Spin or None. OnShown starts a timer and listens for the new day; OnHidden
 * undoes both and stops a running show.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Timers;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Fitting;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.Wheel;

/// <summary>The daily lucky spin: free spins first, then spins for an ad. It is opened with true when it pops up by itself.</summary>
internal sealed partial class FortuneWheelView : BasePanel
{
    private const string TimerName = "FortuneWheelView";
    private const float SpentAlpha = 0.6f;

    private FortuneState _fortuneState;
    private DateTime _openDate;
    private bool _showTimer;
    private bool _firstOpen;

    public override EUILayer Layer => EUILayer.Mask;

    /// <summary>The segment that a tester wants next.</summary>
    public int? CheatIndex { get; set; }

    private static GData Player => GData.Instance;

    public override void ChangeUIShow()
    {
        ScreenLayout.FitRoot(_rootRect);
        ScreenLayout.PinToTop(_closeButton.UiRect, Anchors.TopLeft, Margin, -Margin);
        ScreenLayout.PinToTop(_coinArea.UiRect, Anchors.TopRight, -180, -Margin);
    }

    protected override void OnCreate()
    {
        // Read before the flag is set, so only a panel created while the flag was still unset
        // counts as the first.
        _firstOpen = !Player.HasShowFortuneWheel;
        if (_firstOpen)
        {
            Player.HasShowFortuneWheel = true;
        }

        _button.AddClickListener(ClaimFunc);
        _closeButton.AddClickListener(Close);
    }

    protected override void OnShown()
    {
        // Must come before OfferNextSpin, whose countdown reads _openDate. With the field still at
        // its default, the time left would be negative and RefreshTimer would switch the countdown
        // off.
        StartDay();
        OfferNextSpin();
        PlayEntrance();
        CalculagraphHelper.Instance.AddCalulagraph(TimerName, CalculagraphHelper.Forever, 1, RefreshTimer);
        EventMgr.Add(GEvent.GE_NewDay, NewDay);
        _titleText.Say(TranslationID_LuckySpin);
        _coinArea.Init(EUIPanel.FortuneWheelView, clickAble: () => false);
        ChangeUIShow();
    }

    protected override void OnHidden()
    {
        CalculagraphHelper.Instance.RemoveCalculapraph(TimerName);
        EventMgr.Remove(GEvent.GE_NewDay, NewDay);
        // The kill runs End, so the prize node is destroyed and its event still goes out when the
        // panel is hidden in mid-show. The field is null until a first prize has been shown off.
        _claim?.Kill();
    }

    private void StartDay()
    {
        Player.NeedHintFortuneWheel = false;
        // The coming local midnight: at 18:30 the countdown starts from 5h 30m.
        _openDate = Clock.LocalNow.Date.AddDays(1);
    }

    private void PlayEntrance()
    {
        _wheelRect.Rotation = 0;
        _bgTransform.PopIn()
            .Insert(0, _button.Node.Scaled(0).ScaleTo(1, 0.25f))
            .Insert(0, _coinArea.Node.Scaled(0).ScaleTo(1, 0.25f))
            .AppendInterval(0.3f)
            .Append(_closeButton.Node.Scaled(0).ScaleTo(1, 0.3f));
    }

    /// <summary>
    /// The free count is tested first, so one free spin left gives Free even when FortuneWheelCount
    /// is above zero too.
    /// </summary>
    private void OfferNextSpin() => ChangeState(Player switch
    {
        { FortuneWheelFreeCount: > 0 } => FortuneState.Free,
        { FortuneWheelCount: > 0 } => FortuneState.Spin,
        _ => FortuneState.None,
    });

    /// <summary>
    /// During Ani and Claim the countdown and the dimming stay as the last offer left them; only
    /// the button's text and face change.
    /// </summary>
    public void ChangeState(FortuneState state)
    {
        _fortuneState = state;
        switch (state)
        {
            case FortuneState.None or FortuneState.Free or FortuneState.Spin:
                ShowOffer(state);
                break;
            case FortuneState.Ani or FortuneState.Claim:
                SetButton(TranslationID_70056);
                break;
            case FortuneState.ClaimAni:
                // DoWheelAni disabled and faded out the close button. It returns only now, so the
                // button can't close the panel while the wheel turns or a prize waits for its tap.
                _closeButton.Interactable = true;
                _closeButtonGroup.FadeTo(1, ButtonFade);
                break;
        }
    }

    private void ShowOffer(FortuneState state)
    {
        var isSpent = state == FortuneState.None;
        _middleGroup.Alpha = isSpent ? SpentAlpha : 1;
        // Switches the glass panel around the text, not just the label. The panel and the spin
        // button have the same position, so one is shown exactly when the other is hidden.
        _bottomText.Node.Parent!.SetActive(isSpent);
        _bottomText.Text = $"{GetLocalization(TranslationID_AttemptsOver)} {GetLocalization(TranslationID_TryTommorrow)}";
        ShowCountdown(state != FortuneState.Free);
        SetButton(state == FortuneState.Free ? TranslationID_FreeSpin : TranslationID_Spin, withAd: state == FortuneState.Spin);
        _button.Node.SetActive(!isSpent);
    }

    private void SetButton(string key, bool withAd = false)
    {
        _plainFace.SetActive(!withAd);
        _adTransform.SetActive(withAd);
        _buttonText.Text = _adText.Text = GetLocalization(key);
    }

    private void ShowCountdown(bool show)
    {
        _showTimer = show;
        // Stands as the text when no countdown runs; otherwise RefreshTimer overwrites it at once.
        _timerText.Say(TranslationID_TrySpin);
        RefreshTimer();
    }

    public void RefreshTimer()
    {
        var left = _openDate - Clock.LocalNow;
        // Can only switch the countdown off. Once midnight has passed, the text is left alone
        // until ShowCountdown turns it on again.
        _showTimer &= left > TimeSpan.Zero;
        if (_showTimer)
        {
            _timerText.Text = $"{GetLocalization(TranslationID_FreeTimer)} {LeftToRightMark}{left.Hours}h {left.Minutes}m {left.Seconds}s";
        }
    }

    /// <summary>A new day has given the wheel its spins again.</summary>
    public void NewDay()
    {
        StartDay();
        // A turning wheel or a waiting prize keeps its state, since a change to Free would drop
        // the show; only the countdown goes. ClaimAni needs nothing here, because its End calls
        // OfferNextSpin, which reads the new counts.
        if (_fortuneState is FortuneState.None or FortuneState.Spin)
        {
            ChangeState(FortuneState.Free);
        }
        else if (_fortuneState is FortuneState.Ani or FortuneState.Claim)
        {
            ShowCountdown(false);
        }
    }

    /// <summary>The close button. It notes when the first wheel ever shown is closed without a spin.</summary>
    public new void Close()
    {
        // This method hides the one in BasePanel and does not override it, so the report depends
        // on a call through this type, like the listener added in OnCreate.
        if (_firstOpen)
        {
            TubixAnalytics.OnFirstCloseSpinPop();
        }

        base.Close();
    }
}
