namespace Tubix.Tools.Levels;

/// <summary>
/// The daily levels, played blind and a ball at a time. The challenge is to remember, so the boards stay small and forgiving, and grow
/// as each month goes on.
/// </summary>
internal static class DailyCurve
{
    public const int LevelsPerYear = 12 * LevelsPerMonth;

    private const int LevelsPerMonth = 35;
    private const int Slots = 4;
    private const int LongestRun = 2;
    private const double WinRate = 0.97;

    public static Recipe RecipeFor(int level)
    {
        var day = ((level - 1) % LevelsPerMonth) + 1;
        var colours = day switch
        {
            <= 7 => 3,
            <= 23 => 4,
            _ => 5,
        };
        return new Recipe(new Shape(colours, Slots, MovesSingly: true), WinRate, LongestRun);
    }
}
