namespace Tubix.Tools.Levels;

/// <summary>The special levels: deep tubes, in ever larger shapes, and any of them fit to carry a bomb.</summary>
internal static class SpecialCurve
{
    public const int Count = 400;

    private const int LongestRun = 4;
    private const int Halfway = 40;
    private const int LevelsPerNewShape = 6;

    /// <summary>The shapes of the built-in bomb configuration with their budgets, smallest first.</summary>
    private static readonly (int Colours, int Slots, int Budget)[] Shapes =
    [
        (4, 6, 25), (4, 8, 25), (5, 6, 25), (5, 8, 30), (6, 6, 30), (7, 6, 35), (6, 8, 40),
        (7, 8, 45), (9, 6, 45), (8, 8, 55), (10, 6, 55), (9, 8, 60), (11, 6, 60), (12, 6, 60),
    ];

    /// <summary>The budgets that the same configuration gives the first levels, whatever their shape.</summary>
    private static readonly int[] GuideBudgets = [28, 28, 25, 25, 28, 30, 40, 20, 20, 22, 30, 22, 30, 20, 25, 18, 40, 30, 28, 32];

    /// <summary>How many shapes each level stays below the largest so far. Out of step with the bombs, which come every five.</summary>
    private static readonly int[] StepsBack = [6, 3, 1, 5, 2, 4, 0];

    private static readonly Ramp Small = new(Early: 1, Late: 0.5);
    private static readonly Ramp Large = new(Early: 0.8, Late: 0.03);

    public static Recipe RecipeFor(int level)
    {
        var largest = Math.Min(1 + (level / LevelsPerNewShape), Shapes.Length - 1);
        var stepsBack = StepsBack[(level - 1) % StepsBack.Length];
        var (colours, slots, budget) = Shapes[largest - (stepsBack % (largest + 1))];
        var (hardest, easiest) = (Large.At(level, Halfway), Small.At(level, Halfway));
        var winRate = hardest + ((easiest - hardest) * stepsBack / StepsBack.Max());
        return new Recipe(new Shape(colours, slots), winRate, LongestRun)
        {
            Bomb = new Bomb(level, level <= GuideBudgets.Length ? GuideBudgets[level - 1] : budget),
        };
    }
}
