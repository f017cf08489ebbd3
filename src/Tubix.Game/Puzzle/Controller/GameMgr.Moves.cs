using Orvex.Platform.Scene;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Board;

namespace Tubix.Game.Puzzle.Controller;

// Taps, the record of moves, and undo.
internal sealed partial class GameMgr
{
    private readonly Stack<RecordStep> _record = [];
    private ITube? _curTube;
    private Node? _curGameWinFX;
    private bool lockClickUndo;

    /// <summary>The moves made in this attempt, undone ones included.</summary>
    public int sumStep { get; private set; }

    public int undoStepNum { get; private set; }

    /// <summary>The moves that stand.</summary>
    public int UseSteps => sumStep - undoStepNum;

    /// <summary>Holds the win back while the lucky coins fly; whoever sets it calls <see cref="EndGame"/> afterwards.</summary>
    public bool DelayGameOver { get; set; }

    /// <summary>The tube whose top ball is lifted.</summary>
    public ITube? SelectedTube => _curTube;

    /// <summary>Whether a pour is running.</summary>
    public bool IsOnMoving => _tubes.Exists(tube => tube.IsMoving);

    private static bool _isPause => UIMgr.Instance.WndCount > 0;

    /// <summary>Whether the screen's buttons have to wait: for a pour, a bomb's verdict or a win that is held back.</summary>
    public bool IsMoving() => IsOnMoving || IsOutOfBoomSteps || DelayGameOver;

    /// <summary>Whether every tube is complete and at rest.</summary>
    public bool AllFull() => _tubes.TrueForAll(tube => !tube.IsMoving && tube.IsIdentical());

    /// <summary>Whether every tube is complete, counting the balls that are still on their way.</summary>
    public bool GameOver() => _tubes.TrueForAll(tube => tube.IsIdentical());

    public void OnTubeClick(ITube tube)
    {
        if (_isPause || DelayGameOver)
        {
            return;
        }

        if (_curTube is null && tube.MovingCount > 0)
        {
            Debuger.LogWarning($"点击管移动个数:{tube.MovingCount}");
            return;
        }

        var selected = _curTube;
        _curTube = null;
        if (selected == tube)
        {
            tube.CancelSelect(isForce: false);
        }
        else if (selected is not null && selected.CanImport(tube))
        {
            Debuger.Log($">>> 导入操作:{selected} => {tube}");
            ChangeBoomStep(-1);
            selected.Import(tube);
        }
        else
        {
            selected?.CancelSelect(isForce: false);
            _curTube = tube;
            tube.OnSelect();
        }

        OnSelectTube?.Invoke();
        EventMgr.Trigger(GEvent.GE_ResetCalculagraphWheel);
    }

    public void AddStep(RecordStep record)
    {
        Debuger.Log($"【Record】>>>  {record.OriginTube} => {record.TargetTube} Count:{record.ChangeCount}");
        _record.Push(record);
        if (++sumStep == 1)
        {
            StartClock();
            TubixAnalytics.OnLevelStart(Level, PuzzleId, isReplayed);
            EventMgr.Trigger(HintsEvent.OnLevelStart, PuzzleId);
        }
    }

    public void OnMoveEnd(RecordStep record)
    {
        if (record.TargetTube.IsIdentical())
        {
            _curGameWinFX = ResMgr.Instance.GetRandomFullEffect(TubeParentTran);
            _curGameWinFX?.LocalPosition = record.TargetTube.BottomPos;
            Player.OpenVibration();
            WinIfSolved();
        }

        // With fast moves the last pour may still be in the air, and it may be the one that defuses the bomb.
        if (IsOutOfBoomSteps && !IsOnMoving)
        {
            UIMgr.Instance.Open(EUIPanel.FailedView);
        }
    }

    private void CanAddTube() => EventMgr.Trigger(GEvent.GE_CanMoveResult, !IsMoving());

    private void Undo()
    {
        if (IsMoving())
        {
            EventMgr.Trigger(GEvent.GE_UndoResult, false);
        }
        else if (_record.Count == 0)
        {
            EventMgr.Trigger(GEvent.GE_UndoResult, false);
            UIMgr.Instance.ShowToast(GetLocalization(TranslationID_70070));
        }
        else if (!lockClickUndo)
        {
            TakeBack(_record.Pop());
        }
    }

    private void TakeBack(RecordStep move)
    {
        ClearSelection();
        move.TargetTube.Undo(move.OriginTube, move.ChangeCount);
        undoStepNum++;
        ChangeBoomStep(1);
        EventMgr.Trigger(GEvent.GE_UndoResult, true);

        lockClickUndo = true;
        Delay(ClickProtectTime, () => lockClickUndo = false);

        // The move may have been made while the winning pour was still in the air.
        WinIfSolved();
    }

    private void WinIfSolved()
    {
        if (AllFull() && !DelayGameOver)
        {
            EndGame();
        }
    }

    private void ClearSelection()
    {
        _curTube?.CancelSelect(isForce: true);
        _curTube = null;
    }
}
