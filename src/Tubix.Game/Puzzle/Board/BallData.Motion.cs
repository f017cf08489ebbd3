/*
 * Moves a ball between its slot, the lifted position and another tube. Every movement begins with
 * StopMoving, which kills the running tweens and settles an unfinished flight, so two movements
 * never compete for the node. A flight runs from MoveToPos through Land to FinishFlight, which
 * reports to the caller.
 */
using System.Numerics;
using Orvex.Platform.Tweens;
using Tubix.Game.Foundation.Audio;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Puzzle.Board;

// Lifting, dropping and flying.
internal sealed partial class BallData
{
    private const float BounceHeight = 0.5f;
    private const float BounceSeconds = 0.1f;
    private const int BounceVibrato = 4;
    private const float SlowFadeSeconds = 0.5f;
    private const float QuickFadeSeconds = 0.2f;

    // Known from launch, not from landing, so that a flight which is cut short still ends in the right tube.
    private Vector2 _slot;
    /// <summary>
    /// Non-null only while a flight has yet to report; FinishFlight uses it to tell a flight from a
    /// mere lift or drop.
    /// </summary>
    private Action? _moveEndAction;

    public void SetPos(Vector2 position)
    {
        StopMoving();
        Node.LocalPosition = _slot = position;
    }

    public void Select(float y)
    {
        StopMoving();
        Node.MoveLocalYTo(y, GData.MoveUpSpeed);
        HideInDaily(isHidden: false, SlowFadeSeconds);
    }

    public void CancelSelect(bool isForce)
    {
        StopMoving();
        if (isForce)
        {
            Node.LocalPosition = _slot;
        }
        else
        {
            AudioMgr.Instance.Play(ESound.Ball);
            Node.MoveLocalTo(_slot, GData.MoveUpSpeed).SetEase(Ease.InExpo).OnComplete(() => Bounce());
        }

        HideInDaily(isHidden: true, QuickFadeSeconds);
    }

    public void MoveToPos(bool isEndNode, Vector2[] posArray, float delayTime, Action onCompleted)
    {
        StopMoving();
        // Set after StopMoving, which must still place an interrupted flight in its old slot. The
        // path needs at least one point, as the last one is the slot.
        _slot = posArray[^1];
        _moveEndAction = onCompleted;

        var flight = Tween.Sequence().SetTarget(Node).SetDelay(delayTime).OnComplete(() => Land(isEndNode));
        foreach (var point in posArray)
        {
            flight.Append(Node.MoveLocalTo(point, GData.MoveSpeed));
        }
    }

    private void Land(bool isEndNode)
    {
        HideInDaily(isHidden: true, SlowFadeSeconds);
        AudioMgr.Instance.Play(ESound.Ball);
        if (isEndNode)
        {
            // The last ball's report waits for the bounce to end; the others report on touching
            // down.
            Bounce().OnComplete(FinishFlight);
        }
        else
        {
            FinishFlight();
        }
    }

    private Motion Bounce() => Node.PunchPosition(new Vector2(0, BounceHeight), BounceSeconds, BounceVibrato);

    private void StopMoving()
    {
        // Tweens die first, so none can move the node after FinishFlight has placed it.
        Node.KillTweens();
        FinishFlight();
    }

    private void FinishFlight()
    {
        if (_moveEndAction is { } report)
        {
            // Cleared before the report runs, so a callback that moves this ball again doesn't
            // trigger the same report twice.
            _moveEndAction = null;
            Node.LocalPosition = _slot;
            report();
        }
    }

    // A daily challenge shows a colour only while its ball is out of the tube.
    private void HideInDaily(bool isHidden, float duration)
    {
        if (GData.Mode == E_GameMode.DailyChallenge)
        {
            SetQuestionState(isHidden, duration);
        }
    }
}
