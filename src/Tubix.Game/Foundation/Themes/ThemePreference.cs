namespace Tubix.Game.Foundation.Themes;

/// <summary>Which type of theme a hint shows off: a background changes the most, then balls, then tubes.</summary>
internal static class ThemePreference
{
    /// <summary>The themes of the most preferred type that occurs, in their given order.</summary>
    public static List<ThemeElement> OfPreferredType(this IEnumerable<ThemeElement> themes) =>
        [.. themes.GroupBy(theme => theme.theme_type).MinBy(group => Rank(group.Key))?.AsEnumerable() ?? []];

    private static int Rank(ThemeType type) => type switch
    {
        ThemeType.Background => 0,
        ThemeType.Color => 1,
        _ => 2,
    };
}
