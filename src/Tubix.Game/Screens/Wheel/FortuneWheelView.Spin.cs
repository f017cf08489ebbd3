using Orvex.Platform;
using Orvex.Platform.Tweens;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Screens.InLevel;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Wheel;

// Drawing a segment, turning to it and paying its prize.
internal sealed partial class FortuneWheelView
{
    private const int ConsolationSegment = 0;
    private const int WelcomeSegment = 6;
    private const float FullTurns = 6 * 360;
    private const float SpinTime = 5;
    private const float ButtonFade = 0.2f;

    private int _segment;

    private WheelReward Reward => WheelReward.All[_segment];

    /// <summary>Pays the prize of a spin that the last run of the game counted and ended before the wheel stopped.</summary>
    public static void PayUnpaidSpin()
    {
        if (Player.UnpaidFortuneSegment is { } segment && Pay(segment) is { } reward)
        {
            Debuger.Log($"Paid the wheel's segment {segment}, whose turn was cut short");
            AnnouncePrize(reward, hasSentCoins: false);
        }
    }

    /// <summary>The segment that a roll between 0 and the sum of the weights falls into; null for the sum itself.</summary>
    public static int? SegmentAt(float roll, IReadOnlyList<float> weights)
    {
        var sum = 0f;
        for (var segment = 0; segment < weights.Count; segment++)
        {
            sum += weights[segment];
            if (sum > roll)
            {
                return segment;
            }
        }

        return null;
    }

    // The ads-only edition keeps no stock beyond what a level can use.
    private static bool CanUse(WheelReward reward) => !ConfigMgr.IsTubixOne || reward.RewardType switch
    {
        PropertyType.Tube => GameView.HasRoomForTube,
        PropertyType.Undo => Player.UndoNumber < GData.MaxUndoStep,
        _ => true,
    };

    /// <summary>The spin button: spins, or shows off the prize of the last spin.</summary>
    public void ClaimFunc()
    {
        switch (_fortuneState)
        {
            case FortuneState.Free:
                SpinForFree();
                break;
            case FortuneState.Spin:
                SpinForAd();
                break;
            case FortuneState.Claim:
                ClaimAni();
                break;
        }
    }

    private void SpinForFree()
    {
        if (m_data is [true, ..])
        {
            TubixAnalytics.OnFreeSpinPopClick();
        }

        TubixAnalytics.OnFreeSpinClick();
        DoWheelAni(GetRandomResult());
    }

    private void SpinForAd()
    {
        var index = GetRandomResult();
        TubixAnalytics.OnNoADSpinClick();
        if (AdOffer.IsAnyReady)
        {
            TubixAnalytics.OnADSpinClick(index);
        }

        AdOffer.RewardedOrInterstitial(ConfigMgr.LUCKYSPIN, () => DoWheelAni(index));
    }

    /// <summary>Draws the segment of the next spin.</summary>
    public int GetRandomResult()
    {
        var weights = ConfigMgr.FortuneWheelConfig.probability;
        if (SegmentAt(Dice.Range(0, weights.Sum()), weights) is not { } index)
        {
            return ConsolationSegment;
        }

        if (CheatIndex is { } forced && forced >= 0 && forced < WheelReward.All.Count)
        {
            Debuger.Log($"Cheat改变转盘奖励:{forced}");
            index = forced;
        }

        return Player.PlayFortuneWheelTimer == 0 ? WelcomeSegment : CanUse(WheelReward.All[index]) ? index : ConsolationSegment;
    }

    /// <summary>Counts a spin and turns the wheel to a segment, whose prize is paid when it stops.</summary>
    public void DoWheelAni(int index)
    {
        if (_fortuneState is not (FortuneState.Free or FortuneState.Spin))
        {
            return;
        }

        TubixAnalytics.OnSpin();

        // Stored with the spin that it uses, in one commit: the prize is owed from the moment the spin is counted.
        Player.UnpaidFortuneSegment = index;
        Player.ReduceFortuneWheel();
        _segment = index;
        ChangeState(FortuneState.Ani);
        _closeButton.Interactable = false;
        Tween.Kill(_closeButtonGroup);
        Tween.Sequence()
            .Append(_wheelRect.SpinTo(-(FullTurns + (WheelReward.SegmentAngle * index)), SpinTime))
            .Join(_buttonGroup.FadeTo(0, ButtonFade))
            .Join(_closeButtonGroup.FadeTo(0, ButtonFade))
            .Append(_buttonGroup.FadeTo(1, ButtonFade))
            .OnComplete(() =>
            {
                Pay(_segment);
                ChangeState(FortuneState.Claim);
            });
    }

    // The prize and the end of the debt are written in the same frame, and so in one commit: a spin is paid exactly once.
    private static WheelReward? Pay(int segment)
    {
        Player.UnpaidFortuneSegment = null;
        if (WheelReward.All.ElementAtOrDefault(segment) is not { } reward)
        {
            return null;
        }

        switch (reward.RewardType)
        {
            case PropertyType.Coin:
                Player.AddCoins(reward.Count, GetRewardType.Fortune);
                break;
            case PropertyType.Undo:
                Player.AddUndo(reward.Count, GetRewardType.Fortune, "");
                break;
            case PropertyType.Tube:
                Player.AddTube(reward.Count, GetRewardType.Fortune, "");
                break;
        }

        return reward;
    }
}
