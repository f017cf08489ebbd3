namespace Tubix.Game.Puzzle.Levels;

/// <summary>A stage's place in its map, and the level numbers that it answers.</summary>
internal readonly record struct StageRange(int Index, int StartLevel, int Count)
{
    /// <summary>
    /// The lowest level that the range answers. A round of the repeating last stage can start on the map's own last level, which
    /// belongs to the real stage and not to the round.
    /// </summary>
    public int FirstLevel { get; init; } = StartLevel;

    /// <summary>The highest level that the range answers.</summary>
    public long LastLevel { get; init; } = (long)StartLevel + Count - 1;

    public bool Contains(int level) => level >= FirstLevel && level <= LastLevel;

    /// <summary>The same stage, answering only the levels that the other range answers too.</summary>
    public StageRange Within(StageRange other) =>
        this with { FirstLevel = Math.Max(FirstLevel, other.FirstLevel), LastLevel = Math.Min(LastLevel, other.LastLevel) };
}
