using System.Numerics;

namespace Tubix.Game.Puzzle.Board;

/// <summary>A tube, as the level controller and the other tubes drive it.</summary>
internal interface ITube
{
    /// <summary>The number of free slots.</summary>
    int RemianCount { get; }

    bool IsEmpty { get; }

    /// <summary>Whether a pour from or into this tube is running.</summary>
    bool IsMoving { get; }

    /// <summary>The top ball of a tube that is not empty.</summary>
    IBall TopBall { get; }

    /// <summary>The point above the mouth where a lifted ball waits.</summary>
    Vector2 TopPos { get; }

    Vector2 BottomPos { get; }

    Vector2 LocalPos { get; }

    /// <summary>The lowest free slot.</summary>
    Vector2 ImportBallPos { get; }

    /// <summary>The number of balls still flying in.</summary>
    int MovingCount { get; }

    /// <summary>
    /// Whether the tube is complete: empty, or holding all the balls of one colour and nothing else. Finding it complete also reveals
    /// its balls, defuses their bomb and collects their coin.
    /// </summary>
    bool IsIdentical();

    /// <summary>Fills the tube from one entry per slot, top slot first; 0 leaves a slot empty.</summary>
    void SetBalls(IList<int> colours);

    void SetCapacity(int capacity);

    /// <summary>Stacks the balls from the bottom slot up.</summary>
    void UpdateBallsPos();

    void OnSelect();

    void CancelSelect(bool isForce);

    void BeginImport();

    void EndImport();

    /// <summary>Pours from this tube into <paramref name="target"/>.</summary>
    void Import(ITube target);

    /// <summary>Whether this tube's top ball may go into <paramref name="target"/>.</summary>
    bool CanImport(ITube target);

    ITube InjectGameManager(IGameManager manager);

    void PushToTube(IBall ball);

    /// <summary>Gives the top <paramref name="count"/> balls back to <paramref name="origin"/>, without a flight.</summary>
    void Undo(ITube origin, int count);

    /// <summary>Switches taps on or off.</summary>
    void SetEnable(bool enable);

    void ChangeBallSkin();

    void AddMoveCount();

    void ReduceMoveCount();

    /// <summary>Reveals the top ball in a hidden-colour level.</summary>
    void ChangeQuestionShow();
}
