namespace Tubix.Game.Foundation.Utilities;

/// <summary>The localisation keys of the menus' captions and the calendar, beside those of <see cref="TranslationDefine"/>.</summary>
internal static class TextKeys
{
    public const string LevelCoins = "LevelCoins";
    public const string NoAds = "NoAds";
    public const string Shop = "Shop";
    public const string Themes = "Themes";
    public const string YearMonth = "YearMonth";

    /// <summary>The key of a month's name; January is 1.</summary>
    public static string Month(int month) => $"Month{month:00}";

    /// <summary>The key of a weekday's name; Monday is 1.</summary>
    public static string Weekday(int day) => $"Weekday{day}";
}
