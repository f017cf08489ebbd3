/*
 * Checks the level tools on small hand-written boards: which boards count as the same under
 * `Fingerprint`, and that `Solver` and `CarelessPlayer` agree on a board that can't be won.
 */
using Tubix.Tools;
using Tubix.Tools.Levels;

namespace Tubix.Tests.Tools;

public sealed class LevelGeneratorTests
{
    [Fact]
    public void A_fingerprint_ignores_the_order_of_tubes_and_the_choice_of_colours()
    {
        var original = Fingerprint.Of([[1, 2, 3], [2, 2, 1], [3, 1, 3], [0, 0, 0]]);

        // Same board with colours 1, 2, 3 renamed 2, 3, 1: tube 3-1-3 becomes 1-2-1.
        Assert.Equal(original, Fingerprint.Of([[0, 0, 0], [1, 2, 1], [2, 3, 1], [3, 3, 2]]));
        Assert.NotEqual(original, Fingerprint.Of([[1, 2, 3], [2, 1, 2], [3, 1, 3], [0, 0, 0]]));
    }

    [Fact]
    public void A_board_without_a_solution_is_neither_solved_nor_won_by_luck()
    {
        var board = new Board(new Shape(Colours: 3, Slots: 3, SpareTubes: 1)) { [0] = new(0x123), [1] = new(0x312), [2] = new(0x132) };
        // Same tubes without the spare, so nothing is free to pour into.
        var cramped = new Board(board.Shape with { SpareTubes = 0 }) { [0] = board[0], [1] = board[1], [2] = board[2] };

        Assert.NotNull(Solver.Solve(board));
        Assert.Null(Solver.Solve(cramped));
        Assert.Equal(0, new CarelessPlayer(new SeededDice(1)).WinRate(cramped, attempts: 20));
    }
}
