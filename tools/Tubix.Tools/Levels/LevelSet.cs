namespace Tubix.Tools.Levels;

/// <summary>One of the game's three collections of levels: what goes into it and where it is packaged.</summary>
/// <param name="Stamp">The map's version. Where a remote default names the map, the two agree, so that nothing is downloaded.</param>
internal sealed record LevelSet(string Name, string MapPath, string Stamp, int Count, int StageSize, Func<int, Recipe> RecipeFor)
{
    public static readonly LevelSet Main = new("main", "data/mapdata", "1642100023634", MainCurve.Count, 100, MainCurve.RecipeFor);

    public static readonly LevelSet Special =
        new("special", "data/specified_level/mapdata", "1669777917590", SpecialCurve.Count, 100, SpecialCurve.RecipeFor);

    public static readonly LevelSet Daily = new(
        "daily", "DailyChallenge/mapdata", "1640995200000", 2 * DailyCurve.LevelsPerYear, DailyCurve.LevelsPerYear, DailyCurve.RecipeFor);

    public string PuzzleId(int level) => $"{Name}_{level:0000}";
}
