namespace Tubix.Game.Foundation.Themes;

/// <summary>A theme's id is the prefix of its type, an underscore and a number, such as "BALL_7".</summary>
internal static class ThemeIds
{
    public static string PrefixOf(ThemeType type) => type switch
    {
        ThemeType.Conduit => "TUBE",
        ThemeType.Background => "THEME",
        ThemeType.Color => "BALL",
        _ => "",
    };

    public static ThemeType TypeOf(string id) => id.Split('_')[0] switch
    {
        "THEME" => ThemeType.Background,
        "BALL" => ThemeType.Color,
        _ => ThemeType.Conduit,
    };
}
