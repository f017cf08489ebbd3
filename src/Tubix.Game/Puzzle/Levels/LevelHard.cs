namespace Tubix.Game.Puzzle.Levels;

/// <summary>A main level that earns a badge: <paramref name="hard"/> is 1 for a hard level and 2 for an expert one.</summary>
internal sealed record LevelHard(int level, int hard);
