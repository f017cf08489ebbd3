namespace Tubix.Tools.Levels;

/// <summary>The bomb of a special level: one colour has to be gathered within a number of moves.</summary>
internal sealed record Bomb(int Level, int Budget)
{
    /// <summary>Moves that the player may waste and still be in time.</summary>
    private const int Slack = 3;

    public bool IsDefusedInTime(Board board, IEnumerable<Move> solution)
    {
        var colours = board.ToSlots().SelectMany(tube => tube).Where(slot => slot > 0).Distinct().ToList();
        var bombColour = colours[Level % colours.Count];
        foreach (var move in solution.Take(Budget - Slack))
        {
            board = board.After(move);
            if (board.IsComplete(move.To) && board[move.To].Top == bombColour)
            {
                return true;
            }
        }

        return false;
    }
}
