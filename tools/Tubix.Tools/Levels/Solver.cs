using Tubix.Game.Puzzle.Levels;

namespace Tubix.Tools.Levels;

/// <summary>
/// Finds a short solution by A* search. Its estimate is trusted a little too much, which costs a move at times and saves most of
/// the work.
/// </summary>
internal static class Solver
{
    private const int MaxPositions = 200_000;
    private const int MadeWeight = 8;
    private const int LeftWeight = 9;

    /// <summary>The moves that solve the board, or null when there are none or the search grows too large.</summary>
    public static List<Move>? Solve(Board start)
    {
        List<Visit> visits = [new(start, Parent: -1, Move: default, Made: 0)];
        var fewestMoves = new Dictionary<ulong, int> { [start.Key] = 0 };

        // Among equals the newest goes first: it is the deepest, and the order never depends on the queue's inner workings.
        var frontier = new PriorityQueue<int, (int Cost, int Age)>([(0, (0, 0))]);
        Span<Move> buffer = stackalloc Move[Board.MaxMoves];

        while (visits.Count < MaxPositions && frontier.TryDequeue(out var index, out _))
        {
            var board = visits[index].Board;
            if (board.IsSolved)
            {
                return PathTo(index, visits);
            }

            var made = visits[index].Made + 1;
            foreach (var move in board.ListMoves(buffer))
            {
                var next = board.After(move);
                var key = next.Key;
                if (made < fewestMoves.GetValueOrDefault(key, int.MaxValue))
                {
                    fewestMoves[key] = made;
                    frontier.Enqueue(visits.Count, ((MadeWeight * made) + (LeftWeight * MovesLeftAtLeast(next)), -visits.Count));
                    visits.Add(new Visit(next, index, move, made));
                }
            }
        }

        return null;
    }

    /// <summary>Everything has to move once, except one group of each colour that already lies at the bottom of a tube.</summary>
    private static int MovesLeftAtLeast(in Board board)
    {
        Span<int> settled = stackalloc int[LevelData.MaxColours + 1];
        var moves = 0;
        for (var index = 0; index < board.Shape.Tubes; index++)
        {
            for (var tube = board[index]; !tube.IsEmpty; tube = tube.Pop(tube.Run))
            {
                var pours = board.Shape.MovesSingly ? tube.Run : 1;
                moves += pours;
                if (tube.IsPure && pours > settled[tube.Top])
                {
                    moves -= pours - settled[tube.Top];
                    settled[tube.Top] = pours;
                }
            }
        }

        return moves;
    }

    private static List<Move> PathTo(int index, List<Visit> visits)
    {
        List<Move> path = [];
        for (; index > 0; index = visits[index].Parent)
        {
            path.Add(visits[index].Move);
        }

        path.Reverse();
        return path;
    }

    private readonly record struct Visit(Board Board, int Parent, Move Move, int Made);
}
