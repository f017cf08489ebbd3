namespace Tubix.Game.Puzzle.Levels;

/// <summary>A stage's place in its map, and the level numbers that it answers.</summary>
internal readonly record struct StageRange(int Index, int StartLevel, int Count)
{
    public bool Contains(int level) => level >= StartLevel && level - StartLevel < Count;
}
