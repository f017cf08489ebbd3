using System.Text.Json.Serialization;
using Orvex.Platform.Scene;
using Tubix.Game.Puzzle.Board;

namespace Tubix.Game.Foundation.Assets;

/// <summary>The measures of the board, in world units, and the templates of what stands on it.</summary>
internal sealed class SkinConfig
{
    public float TubeHeight { get; init; }

    public float TubeWidth { get; init; }

    public float TubeBorder { get; init; }

    public float BallRadius { get; init; }

    public float TopPosPercent { get; init; }

    public float TopPaddingPercent { get; init; }

    /// <summary>The capacity above which a tube counts as deep.</summary>
    public int SpecialTubeDeep { get; init; }

    public float BallSpace { get; init; }

    public float TubeSpace { get; init; }

    public int AvgSpaceCount { get; init; }

    /// <summary>The most tubes that stand in a single row.</summary>
    public int RowWrapCount { get; init; }

    [JsonIgnore]
    public Func<Node> TubePrefab => BoardTemplates.Tube;

    [JsonIgnore]
    public Func<Node> BallPrefab => BoardTemplates.Ball;

    [JsonIgnore]
    public Func<Node> QuestionPrefab => BoardTemplates.Question;
}
