namespace Tubix.Tools.Levels;

/// <summary>Deals starting positions of one shape, and variations on them.</summary>
/// <param name="longestRun">The most balls of one colour that may lie together.</param>
internal sealed class Dealer(Shape shape, int longestRun, SeededDice dice)
{
    private const int SwapsPerBall = 4;

    public Board Deal()
    {
        // Stripes keep equal colours apart, and every swap keeps the rule, so no deal is ever thrown away.
        var board = new Board(shape);
        for (var index = 0; index < shape.Colours; index++)
        {
            for (var slot = 0; slot < shape.Slots; slot++)
            {
                board[index] = board[index].Push(((index + slot) % shape.Colours) + 1);
            }
        }

        for (var swap = 0; swap < SwapsPerBall * shape.Colours * shape.Slots; swap++)
        {
            board = TrySwap(board);
        }

        return board;
    }

    /// <summary>The same board with two balls exchanged, where such a pair can be found.</summary>
    public Board Vary(Board board)
    {
        var varied = board;
        for (var tries = 0; tries < shape.Colours * shape.Slots && varied.Key == board.Key; tries++)
        {
            varied = TrySwap(board);
        }

        return varied;
    }

    private Board TrySwap(Board board)
    {
        var (first, firstDepth) = (dice.Next(shape.Colours), dice.Next(shape.Slots));
        var (second, secondDepth) = (dice.Next(shape.Colours), dice.Next(shape.Slots));
        var swapped = board;
        swapped[first] = swapped[first].With(firstDepth, board[second][secondDepth]);
        swapped[second] = swapped[second].With(secondDepth, board[first][firstDepth]);
        return KeepsRunsShort(swapped[first]) && KeepsRunsShort(swapped[second]) ? swapped : board;
    }

    private bool KeepsRunsShort(Tube tube) => tube.IsEmpty || (tube.Run <= longestRun && KeepsRunsShort(tube.Pop(tube.Run)));
}
