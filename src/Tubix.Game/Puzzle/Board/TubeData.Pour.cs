/*
 * Carries a pour from launch to landing. Import moves the balls between the stacks at once and
 * lets the flights follow, so counts and top balls already describe the outcome while balls are in
 * the air. Both tubes count the pour as running until its last ball lands, when OnLastBallLanded
 * releases them and reports to the manager. Undo shifts balls back without flights or counting.
 */
using System.Numerics;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Puzzle.Controller;

namespace Tubix.Game.Puzzle.Board;

// Picking up, pouring and taking back.
internal sealed partial class TubeData
{
    private const float RevealAfterPourSeconds = 0.5f;

    // A count rather than a flag: with fast moves one tube takes part in several pours at once.
    private int _runningPours;

    public bool IsMoving => _runningPours > 0;

    public int MovingCount { get; private set; }

    public void OnClick()
    {
        var game = GameMgr.Instance;
        // With fast moves a tube still pouring takes taps until GameOver is true; otherwise its
        // own running pours block it.
        var isBusy = GData.Instance.FastBall ? game.GameOver() : IsMoving;
        if (!isBusy && !game.isAutoSteping && !game.IsOutOfBoomSteps)
        {
            _manager.OnTubeClick(this);
        }
    }

    public void OnSelect()
    {
        if (!IsEmpty)
        {
            TopBall.Select(TopPos.Y);
        }

        EventMgr.Trigger(HintsEvent.OnUserClickAction, "select");
    }

    public void CancelSelect(bool isForce)
    {
        if (!IsEmpty)
        {
            TopBall.CancelSelect(isForce);
        }
    }

    /// <summary>
    /// The empty checks come first because TopBall throws on an empty stack. An empty target takes
    /// any colour, a filled one only its top colour.
    /// </summary>
    public bool CanImport(ITube target) =>
        !IsEmpty && (target.IsEmpty || (target.RemianCount > 0 && target.TopBall.Index == TopBall.Index));

    public void BeginImport() => _runningPours++;

    public void EndImport() => _runningPours--;

    public void AddMoveCount() => MovingCount++;

    public void ReduceMoveCount() => MovingCount--;

    public void Import(ITube target)
    {
        BeginImport();
        target.BeginImport();

        var count = 0;
        bool continues;
        do
        {
            // The first ball is already over the mouth; the others have to climb out.
            Vector2[] path = count == 0 ? [target.TopPos, target.ImportBallPos] : [TopPos, target.TopPos, target.ImportBallPos];
            // Staggers the flights: the first ball leaves at once, the third after twice
            // MoveSpeed.
            var delay = count * GData.MoveSpeed;
            var ball = _balls.Pop();
            target.AddMoveCount();
            // The path has to be built before this push, which moves the target's ImportBallPos up
            // one slot.
            target.PushToTube(ball);
            count++;

            // Asked after the push, so the target's free slots are up to date: with three matching
            // balls and two free slots, the loop ends after two.
            continues = NextBallFollows(target);
            var record = new RecordStep(this, target, count);
            // Only the last ball closes the pour; the earlier ones just lower the count of balls
            // in flight.
            ball.MoveToPos(isEndNode: !continues, path, delay, continues ? target.ReduceMoveCount : () => OnLastBallLanded(record));
        }
        while (continues);

        // Fast moves show the new top balls at launch; otherwise OnLastBallLanded does it.
        if (GData.Instance.FastBall)
        {
            RevealTops(target);
        }

        // Recorded at launch, not on landing, so a fast second pour can't overtake it.
        _manager.AddStep(new RecordStep(this, target, count));
    }

    public void Undo(ITube origin, int count)
    {
        // Puts a lifted ball back into its slot before any ball changes tubes.
        foreach (var ball in _balls)
        {
            ball.CancelSelect(isForce: true);
        }

        for (var i = 0; i < count; i++)
        {
            var ball = _balls.Pop();
            // Placed before the push, while ImportBallPos still names the slot this ball will
            // take.
            ball.SetPos(origin.ImportBallPos);
            origin.PushToTube(ball);
        }
    }

    public void ChangeQuestionShow()
    {
        // Daily levels keep their covers here; RevealForGood lifts those on completion.
        if (!IsDaily && _manager.IsQuestionRule && !IsEmpty)
        {
            TopBall.SetQuestionState(isOpen: false, RevealAfterPourSeconds);
        }
    }

    // A pour never gives a hidden colour away by taking its ball along.
    private bool NextBallFollows(ITube target) =>
        CanImport(target) && !(_manager.IsQuestionRule && TopBall.IsOpenQuestion) && (!IsDaily || TopBall.IsFull);

    private void OnLastBallLanded(RecordStep record)
    {
        var target = record.TargetTube;
        target.ReduceMoveCount();
        // Both tubes are released before OnMoveEnd, so the manager no longer finds this pour in
        // IsMoving.
        EndImport();
        target.EndImport();
        if (!GData.Instance.FastBall)
        {
            RevealTops(target);
        }

        Debuger.Log($"倒球【 {this}】 => index:{(record.ChangeCount > 1 ? record.ChangeCount : 0)}");
        _manager.OnMoveEnd(record);
    }

    private void RevealTops(ITube target)
    {
        ChangeQuestionShow();
        target.ChangeQuestionShow();
    }
}
