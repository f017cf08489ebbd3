using System.Text;
using System.Text.Json;
using Orvex.Platform.Storage;
using Orvex.Platform.Text;

namespace Orvex.Platform.Localisation;

/// <summary>
/// The texts of the player's language, from <c>localisation/&lt;language&gt;</c>. They are in reading order; labels take care of
/// joining and of right-to-left lines.
/// </summary>
public static class Translations
{
    private const string English = "en";

    /// <summary>The language in use: the one asked for if there is a table and a font for it, else English.</summary>
    public static string Language => Current.Language;

    public static bool IsRightToLeft => Language is "ar" or "fa" or "he" or "ur";

    private static State Current => Runtime.Current.Singleton<State>();

    /// <summary>The text of a key, or null.</summary>
    public static string? Find(string key) => Current.Texts.GetValueOrDefault(key);

    /// <summary>Reads a language's table; null if there is none.</summary>
    internal static Dictionary<string, string>? Load(string language)
    {
        using var table = Resources.LoadBytes($"localisation/{language}") is { } json ? JsonDocument.Parse(json) : null;
        return table?.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
    }

    private static bool HasFontFor(Dictionary<string, string> texts) =>
        texts.Values.SelectMany(text => text.EnumerateRunes()).Where(rune => !rune.IsAscii && Rune.IsLetter(rune)).Take(1)
            .All(FontSet.Current.CanDraw);

    private sealed class State
    {
        public State()
        {
            var wanted = Runtime.Current.Options.Language.Split('-', '_')[0].ToLowerInvariant();
            (Language, Texts) = wanted != English && Load(wanted) is { } texts && HasFontFor(texts)
                ? (wanted, texts)
                : (English, Load(English) ?? []);
        }

        public string Language { get; }

        public Dictionary<string, string> Texts { get; }
    }
}
