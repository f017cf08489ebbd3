namespace Tubix.Tools.Levels;

/// <summary>
/// The main levels: two lessons, then bars of ten that build to a hard fifth and a harder tenth level and ease off after each. Colours
/// are added one at a time, and the traps keep getting deeper long after the twelfth.
/// </summary>
internal static class MainCurve
{
    public const int Count = 2000;

    private const int Slots = 4;
    private const int FewestColours = 3;
    private const int Halfway = 110;
    private const double HardBelow = 0.25;
    private const double ExpertBelow = 0.07;

    /// <summary>No two equal colours touch, so a solution holds whether or not the colours are hidden.</summary>
    private const int LongestRun = 1;

    /// <summary>The first level that may have 4 colours, 5 colours, and so on up to 12.</summary>
    private static readonly int[] NewColourAt = [5, 8, 14, 20, 30, 45, 70, 100, 150];

    private static readonly Beat Breather = new(FewerColours: 3, new Ramp(Early: 1, Late: 0.75));
    private static readonly Beat Steady = new(FewerColours: 2, new Ramp(Early: 1, Late: 0.5));
    private static readonly Beat Brisk = new(FewerColours: 1, new Ramp(Early: 0.95, Late: 0.38));
    private static readonly Beat Tricky = new(FewerColours: 0, new Ramp(Early: 0.85, Late: 0.3));
    private static readonly Beat Hard = new(FewerColours: 0, new Ramp(Early: 0.42, Late: 0.1));
    private static readonly Beat Expert = new(FewerColours: 0, new Ramp(Early: 0.11, Late: 0.01));
    private static readonly Beat[] Bar = [Breather, Steady, Brisk, Brisk, Hard, Breather, Steady, Brisk, Tricky, Expert];

    public static Recipe RecipeFor(int level) => level switch
    {
        // The guide has the player tap tube 1 and then tube 0.
        1 => Lesson(colours: 1, 0x111, 0x1),

        // A ball only goes on its own colour: the two top balls differ, so the pour across is refused.
        2 => Lesson(colours: 2, 0x2121, 0x1212, 0),
        _ => OnTheBeat(level, Bar[(level - 1) % Bar.Length]),
    };

    /// <summary>The badge that a win rate earns: 0 none, 1 hard, 2 expert.</summary>
    public static int HardnessOf(double winRate) => winRate switch
    {
        < ExpertBelow => 2,
        < HardBelow => 1,
        _ => 0,
    };

    private static Recipe OnTheBeat(int level, Beat beat)
    {
        var added = NewColourAt.Count(first => first <= level);

        // While boards are small, a step back of three colours would undo the whole climb.
        var colours = FewestColours + added - Math.Min(beat.FewerColours, added / 2);
        return new Recipe(new Shape(colours, Slots), beat.WinRate.At(level, Halfway), LongestRun);
    }

    /// <param name="tubes">A hex digit per ball, from the bottom up.</param>
    private static Recipe Lesson(int colours, params uint[] tubes)
    {
        var start = new Board(new Shape(colours, Slots, SpareTubes: tubes.Length - colours));
        for (var index = 0; index < tubes.Length; index++)
        {
            start[index] = new Tube(tubes[index]);
        }

        return new Recipe(start.Shape, WinRate: 1, LongestRun) { Start = start };
    }

    /// <summary>A level's part in the bar.</summary>
    /// <param name="FewerColours">How far it stays below the most colours allowed so far.</param>
    private sealed record Beat(int FewerColours, Ramp WinRate);
}
