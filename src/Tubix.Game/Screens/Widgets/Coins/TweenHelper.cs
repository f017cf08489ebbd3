using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;

namespace Tubix.Game.Screens.Widgets.Coins;

/// <summary>Shows coins being won: they burst out, fly to the counter one after another, and the counter counts up.</summary>
internal sealed class TweenHelper : Single<TweenHelper>
{
    /// <summary>The seconds from the start of a full burst until its last coin lands.</summary>
    public const float FullBurstTime = LeadIn + (CoinBurst.Coins * LaunchGap) + FlightTime;

    private const int BurstPrefab = 1;
    private const int OrderAboveLayer = 5;
    private const float LeadIn = 0.1f;
    private const float Spread = 1.5f;
    private const float SpreadTime = 0.8f;
    private const float LaunchGap = 0.04f;
    private const float FlightTime = 0.5f;
    private const float CountTime = 0.8f;

    /// <summary>Counts a label through whole numbers, taking over from any count that it is still in.</summary>
    public static void Count(Label label, int from, int to, float duration)
    {
        Tween.Kill(label);
        Tween.Count(from, to, duration, value => label.Text = $"{value}").SetTarget(label);
    }

    /// <summary>A full burst from the middle of <paramref name="parent"/>.</summary>
    public void CollectCoinAni(int layer, int startCoins, int endCoins, Node parent, Label coinText, Node coinIcon, Action? done) =>
        CollectCoinAni(layer, startCoins, endCoins, int.MaxValue, parent, coinText, coinIcon, parent.Position, done);

    /// <summary>A burst of at most <paramref name="coinCount"/> coins from a position in the world.</summary>
    public void CollectCoinAni(
        int layer, int startCoins, int endCoins, int coinCount, Node parent, Label coinText, Node coinIcon, Vector2 position, Action? done)
    {
        var burst = ResMgr.Instance.GetPrefab(BurstPrefab, parent)!;
        burst.LocalPosition = Vector2.Zero;
        burst.Get<Canvas>().SortingOrder = (layer * UIRoot.LayerSpacing) + OrderAboveLayer;
        var (origin, counter) = (parent.ToLocal(position), parent.ToLocal(coinIcon.Position));

        var sequence = Tween.Sequence().SetTarget(burst).AppendInterval(LeadIn + FlightTime);
        foreach (var (index, coin) in burst.Children.Index())
        {
            coin.SetActive(index < coinCount);
            if (coin.ActiveSelf)
            {
                var flight = Scatter(coin, origin, counter).OnComplete(index == 0 ? CountUp : null);
                sequence.Insert(LeadIn + ((index + 1) * LaunchGap), flight);
            }
        }

        sequence.OnComplete(() =>
        {
            burst.Destroy();
            done?.Invoke();
        });

        // The counters hear of the change first, so that this slower count replaces theirs and the number never jumps back.
        void CountUp()
        {
            EventMgr.Trigger(GEvent.ChangeCoins, endCoins - startCoins);
            Count(coinText, startCoins, endCoins, CountTime);
        }
    }

    /// <summary>Starts a coin drifting outwards, and returns the flight that will take it from wherever it has got to.</summary>
    private static Motion Scatter(Node coin, Vector2 origin, Vector2 counter)
    {
        var place = coin.LocalPosition;
        coin.LocalPosition = origin + place;
        var drift = coin.MoveLocalTo(origin + (place * Spread), SpreadTime).SetDelay(LeadIn);
        return coin.MoveLocalTo(counter, FlightTime).OnStart(drift.Kill).OnComplete(() => coin.SetActive(false));
    }
}
