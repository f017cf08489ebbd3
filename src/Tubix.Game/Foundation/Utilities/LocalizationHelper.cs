using Orvex.Platform.Localisation;

namespace Tubix.Game.Foundation.Utilities;

/// <summary>Looks up what the player reads.</summary>
internal static class LocalizationHelper
{
    /// <summary>The text of a key in the player's language, or the key itself when it has none.</summary>
    public static string GetLocalization(string key) => Translations.Find(key) is { Length: > 0 } text ? text.Trim() : key;

    /// <summary>"Level 12", in the player's language.</summary>
    public static string GetLevelCaption(int level) => $"{GetLocalization(TranslationID_70001)} {level}";
}
