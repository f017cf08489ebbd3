namespace Tubix.Tools.Levels;

/// <summary>Makes a level to a recipe: deals a board, then swaps balls for as long as that brings its win rate nearer the mark.</summary>
internal sealed class Designer(Recipe recipe, SeededDice dice)
{
    private const int TrialAttempts = 200;
    private const int RatingAttempts = 1000;
    private const int MaxSwaps = 120;
    private const int MaxDeals = 500;
    private const double Tolerance = 0.025;

    private readonly Dealer _dealer = new(recipe.Shape, recipe.LongestRun, dice);
    private readonly CarelessPlayer _player = new(dice);

    public Design Make()
    {
        for (var deal = 0; deal < MaxDeals; deal++)
        {
            var board = recipe.Start ?? Tune(_dealer.Deal());

            // Measured afresh, because the trials that picked the board flatter it. A board that luck never wins is no fun.
            var winRate = _player.WinRate(board, RatingAttempts);
            if (winRate > 0 && Solver.Solve(board) is { } solution && recipe.Bomb?.IsDefusedInTime(board, solution) != false)
            {
                return new Design(board, solution, winRate);
            }
        }

        throw new InvalidOperationException($"No board was found for {recipe}.");
    }

    private Board Tune(Board board)
    {
        var miss = MissOf(board);
        for (var swap = 0; swap < MaxSwaps && miss > Tolerance; swap++)
        {
            var varied = _dealer.Vary(board);
            var variedMiss = MissOf(varied);
            if (variedMiss <= miss)
            {
                (board, miss) = (varied, variedMiss);
            }
        }

        return board;
    }

    // Compared as roots: 2% and 6% feel much further apart than 82% and 86%.
    private double MissOf(Board board) => Math.Abs(Math.Sqrt(_player.WinRate(board, TrialAttempts)) - Math.Sqrt(recipe.WinRate));
}
