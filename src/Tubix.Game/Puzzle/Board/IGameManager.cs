using Tubix.Game.Foundation.Assets;
using Tubix.Game.Puzzle.Levels;

namespace Tubix.Game.Puzzle.Board;

/// <summary>What a tube asks of, and tells, the level controller.</summary>
internal interface IGameManager
{
    SkinConfig CurrentSkin { get; }

    LevelData? CurrentLevelDesc { get; }

    /// <summary>Whether the balls under the top of each tube are hidden.</summary>
    bool IsQuestionRule { get; }

    /// <summary>The number of slots in the level's deepest tube.</summary>
    int Capacity { get; }

    void OnTubeClick(ITube tube);

    BallData GetBall();

    /// <summary>Whether the level holds exactly <paramref name="count"/> balls of the colour.</summary>
    bool IsAllCollected(int colour, int count);

    /// <summary>The last ball of a pour has landed.</summary>
    void OnMoveEnd(RecordStep record);

    /// <summary>The last ball of a pour has been launched.</summary>
    void AddStep(RecordStep record);

    float ComputeTubeHeight(int capacity);
}
