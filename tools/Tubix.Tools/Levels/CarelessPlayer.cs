/*
 * Estimates how hard a board is by playing it many times with weighted random moves and counting
 * the wins. WinRate repeats Wins, which lets Choose draw moves by the odds from AppealOf until
 * none is left. The attempts share the dice, so a result depends on the draws made before it, and
 * they reuse _seen, so one instance must not play two boards at once.
 */
namespace Tubix.Tools.Levels;

/// <summary>
/// The yardstick of difficulty: someone who likes the moves that look good, never thinks ahead, never undoes, and gives up when every
/// move leads back to a position already seen.
/// </summary>
internal sealed class CarelessPlayer(SeededDice dice)
{
    /// <summary>
    /// Keys ignore the order of the tubes, so a position that differs only in that order counts as
    /// seen.
    /// </summary>
    private readonly HashSet<ulong> _seen = [];

    /// <summary>The share of attempts that are won.</summary>
    public double WinRate(Board board, int attempts)
    {
        var wins = 0;
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            wins += Wins(board) ? 1 : 0;
        }

        // Needs at least one attempt: zero divided by zero gives NaN.
        return (double)wins / attempts;
    }

    private bool Wins(Board board)
    {
        Span<Move> buffer = stackalloc Move[Board.MaxMoves];
        _seen.Clear();
        _seen.Add(board.Key);
        var moves = board.ListMoves(buffer);
        while (!moves.IsEmpty)
        {
            var choice = Choose(board, moves);
            var next = board.After(moves[choice]);
            if (_seen.Add(next.Key))
            {
                board = next;
                moves = board.ListMoves(buffer);
            }
            else
            {
                // The board has not changed, so its other moves still hold. The last one takes the
                // place of the rejected one and the span shrinks, which brings the loop nearer its
                // end.
                moves[choice] = moves[^1];
                moves = moves[..^1];
            }
        }

        return board.IsSolved;
    }

    private int Choose(in Board board, ReadOnlySpan<Move> moves)
    {
        var choice = 0;
        var total = 0;
        for (var index = 0; index < moves.Length; index++)
        {
            var appeal = (int)AppealOf(board, moves[index]);
            total += appeal;
            // Draws in one pass: each move replaces the choice with odds of its appeal against the
            // total so far. With appeals of 30 and 6, the second wins 6 times in 36, and the first
            // keeps 30 in 36.
            if (dice.Next(total) < appeal)
            {
                choice = index;
            }
        }

        return choice;
    }

    private static Appeal AppealOf(in Board board, Move move)
    {
        var (source, target) = (board[move.From], board[move.To]);
        if (target.IsEmpty)
        {
            return ShowsElsewhere(board, move.From) ? Appeal.StartsAPile : Appeal.Slight;
        }

        // Little is gained when the run does not fit whole, or when a pure pile goes onto a
        // shorter run: three balls onto two is slight, two onto three is not.
        if (source.Run > board.Shape.Slots - target.Count || (source.IsPure && source.Count > target.Run))
        {
            return Appeal.Slight;
        }

        return target.IsPure ? Appeal.BringsHome : Appeal.Matches;
    }

    private static bool ShowsElsewhere(in Board board, int tube)
    {
        for (var other = 0; other < board.Shape.Tubes; other++)
        {
            if (other != tube && board[other].Top == board[tube].Top)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The odds of one kind of move against another.</summary>
    private enum Appeal
    {
        /// <summary>
        /// Only the ratios count: one move that brings balls home is drawn four times as often as
        /// one that matches.
        /// </summary>
        Slight = 1,
        StartsAPile = 6,
        Matches = 30,
        BringsHome = 120,
    }
}
