/*
 * Shows the wheel button when the player qualifies and repeats its hint turn while free spins
 * remain. The hint keeps itself going: DoWheelHintAni ends in ResetCalculagraphWheel, which sets a
 * timer that calls DoWheelHintAni again. Button taps reset the same timer through OnButtonClick,
 * so the turn waits for a quiet spell.
 */
using Orvex.Platform.Tweens;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Timers;

namespace Tubix.Game.Screens.InLevel;

// The lucky-spin button, which draws the eye with a turn while a free spin is waiting.
internal sealed partial class GameView
{
    private const string WheelHintTimer = "ResetCalculagraphWheel";
    private const float WheelHintInterval = 60;
    private const int FreeSpinBadge = 0;
    private const int AdSpinBadge = 1;

    private static bool HasFreeSpin => Player.FortuneWheelFreeCount > 0;

    private void RefreshFortuneWheel()
    {
        var isOffered = Player.FortuneWheelOpen && Player.NormalLevel >= Player.FortuneWheelStartLevel;
        // Has to be read before SetActive below, or the button would never count as newly shown.
        var isNew = isOffered && !_fortuneButton.Node.ActiveSelf;
        _fortuneButton.Node.SetActive(isOffered);
        if (isNew)
        {
            DoWheelHintAni();
        }

        _fortuneHint.Node.SetActive(Player.FortuneWheelCount > 0);
        _fortuneHint.Sprite = ResMgr.Instance.GetGameSprite(HasFreeSpin ? FreeSpinBadge : AdSpinBadge);
        _fortuneText.Text = $"{Player.FortuneWheelCount}";
        ResetCalculagraphWheel();
    }

    private void DoWheelHintAni()
    {
        if (!HasFreeSpin)
        {
            return;
        }

        _wheelTransform.KillTweens();
        _pointerTransform.KillTweens();
        _wheelTransform.SpinTo(-720, 3);

        var flick = Tween.Sequence()
            .Append(_pointerTransform.RotateTo(-30, 0.4f).SetEase(Ease.Linear))
            .Append(_pointerTransform.RotateTo(0, 0.4f).SetEase(Ease.Linear));
        // Two loops of 0.8 move the pointer for 1.6 against the wheel's 3, so the next timer is
        // set while the wheel is still turning.
        flick.SetDelay(0.3f).SetLoops(2).SetId(_pointerTransform).OnComplete(ResetCalculagraphWheel);
    }

    private void ResetCalculagraphWheel()
    {
        if (_fortuneButton.Node.ActiveSelf && HasFreeSpin)
        {
            // Removing the old timer first restarts the wait. Without a free spin a pending timer
            // stays, and DoWheelHintAni checks again when it fires.
            CalculagraphHelper.Instance.RemoveCalculapraph(WheelHintTimer);
            CalculagraphHelper.Instance.AddCalulagraph(WheelHintTimer, WheelHintInterval, DoWheelHintAni);
        }
    }
}
