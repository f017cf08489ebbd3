using Tubix.Game.Puzzle.Levels;

namespace Tubix.Tools.Levels;

/// <summary>A finished level, with the win rate that was measured for it.</summary>
internal sealed record Design(Board Board, IReadOnlyList<Move> Solution, double WinRate)
{
    public LevelData ToLevel(string puzzleId) => new()
    {
        PuzzleId = puzzleId,
        Tubes = Board.ToSlots(),
        Steps = [.. Solution.Select(move => new[] { move.From, move.To })],
    };
}
