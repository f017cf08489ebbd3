/*
 * Shows off the prize of a finished spin. ClaimAni adds a large picture of it to the middle, and a
 * coin or booster sequence brings it in and puts it away. Pay has already credited the prize, so
 * this code only animates and triggers events. Both sequences finish in End, whether they complete
 * or OnHidden kills them, and End brings the wheel back and offers the next spin.
 */
using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Screens.Widgets.Coins;

namespace Tubix.Game.Screens.Wheel;

// Showing off a prize that has been paid.
internal sealed partial class FortuneWheelView
{
    private const float Beat = 0.3f;
    private const float PrizeFlight = 0.5f;
    private const float PrizeZoom = 3;

    // Closing the pop-up ends it at once. Left running, it would offer a spin in the middle of the next one.
    private Sequence? _claim;
    private bool _hasSentCoins;

    /// <summary>
    /// Clears _firstOpen, so closing from here on is no longer reported as a first visit without a
    /// spin.
    /// </summary>
    public void ClaimAni()
    {
        (_firstOpen, _hasSentCoins) = (false, false);
        ChangeState(FortuneState.ClaimAni);
        var prize = _middleTransform.Add(Prize(Reward));
        if (Reward.RewardType == PropertyType.Coin)
        {
            ShowCoins(prize);
        }
        else
        {
            ShowBooster(prize);
        }
    }

    private void ShowBooster(UiRect prize)
    {
        // Starts on the segment that was won, at a third of full size, and grows while it flies to
        // the middle and the wheel fades out.
        prize.Scaled(1 / PrizeZoom).Position = _wheelRect.Child("Rewards").Children[_segment].Position;
        EndClaimAfter(prize, Tween.Sequence()
            .Append(prize.MoveLocalTo(Vector2.Zero, PrizeFlight))
            .Join(prize.ScaleTo(1, PrizeFlight))
            .Join(_wheelGroup.FadeTo(0, PrizeFlight))
            .AppendInterval(3 * Beat)
            .Append(PutAway(prize)));
    }

    private void ShowCoins(UiRect prize)
    {
        prize.Scaled(0.3f).Get<Group>().Alpha = 0;
        EndClaimAfter(prize, Tween.Sequence()
            .Append(prize.ScaleTo(1, Beat))
            .Join(prize.Get<Group>().FadeTo(1, ButtonFade))
            .Join(_wheelGroup.FadeTo(0, ButtonFade))
            .AppendInterval(Beat)
            .AppendCallback(SendCoinsToCounter)
            .AppendInterval(TweenHelper.FullBurstTime)
            .Append(PutAway(prize)));
    }

    private void SendCoinsToCounter()
    {
        // Tells AnnouncePrize that the counter is taken care of. The count starts from the balance
        // before the prize: with 25 won and 125 now owned, it runs from 100 to 125.
        _hasSentCoins = true;
        _coinArea.Collect(Layer, Player.Coins - Reward.Count, Player.Coins, _rootRect);
    }

    private Sequence PutAway(UiRect prize) =>
        Tween.Sequence().Append(prize.ScaleTo(0, Beat)).Join(prize.Get<Group>().FadeTo(0, Beat)).Join(_wheelGroup.FadeTo(1, Beat));

    private void EndClaimAfter(UiRect prize, Sequence show)
    {
        _claim = show.OnComplete(End).OnKill(End);

        void End()
        {
            prize.Destroy();
            _wheelGroup.Alpha = 1;
            AnnouncePrize(Reward, _hasSentCoins);
            OfferNextSpin();
        }
    }

    private static void AnnouncePrize(WheelReward reward, bool hasSentCoins)
    {
        // Coins need their event only when the flight to the counter never started, because the
        // show was closed early or PayUnpaidSpin paid without one.
        switch (reward.RewardType)
        {
            case PropertyType.Undo:
                EventMgr.Trigger(GEvent.GE_AddUndoCount);
                break;
            case PropertyType.Tube:
                EventMgr.Trigger(GEvent.GE_AddTubeCount, reward.Count);
                break;
            case PropertyType.Coin when !hasSentCoins:
                EventMgr.Trigger(GEvent.ChangeCoins, reward.Count);
                break;
        }
    }
}
