using Orvex.Sdk.Tracking;

namespace Orvex.Sdk.Utilities;

/// <summary>Small helpers shared by the SDK's services.</summary>
public static class OrvexSDKUtils
{
    private const int UnmaskedLength = 4;

    /// <summary>A new map with the entries of both; the second's replace equal keys.</summary>
    public static Dictionary<string, object> MergeDictionary(
        IReadOnlyDictionary<string, object>? first, IReadOnlyDictionary<string, object>? second) =>
        new EventData().With(first).With(second);

    /// <summary>Hides all but the last four characters of a secret, and all of one so short that those would give it away.</summary>
    public static string Mask(string secret) =>
        (secret.Length > UnmaskedLength ? secret[^UnmaskedLength..] : "").PadLeft(secret.Length, '*');

    internal static string OrElse(this string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    internal static string Truncate(this string text, int maxLength) => text.Length > maxLength ? text[..maxLength] : text;
}
