using System.Globalization;
using System.Text.RegularExpressions;
using Tubix.Game.Foundation;

namespace Tubix.Game.Monetisation.Purchases;

/// <summary>Writes amounts that the store has no text for, such as a former price, in the style of a price that it did give.</summary>
internal static partial class PriceText
{
    private const string NoBreakSpace = "\u00A0";

    /// <summary>From the first digit to the last, in any script, with the separators between them.</summary>
    [GeneratedRegex(@"\d(.*\d)?")]
    private static partial Regex DigitRun { get; }

    public static string Format(float amount, string currencyCode, string storeText) =>
        GetRightPrice(storeText, amount.ToString("N", GetCultureInfoByCurrencyCode(currencyCode)));

    /// <summary>Puts the number of <paramref name="formatted"/> between the store's own prefix and suffix.</summary>
    public static string GetRightPrice(string storeText, string formatted) =>
        GetPriceTag(storeText) is var (before, after) && GetPriceNumberStr(formatted) is { Length: > 0 } number
            ? before + number + after
            : storeText;

    public static string GetPriceNumberStr(string text) => DigitRun.Match(text).Value;

    /// <summary>What stands before and after the number, or null when there is no number.</summary>
    public static (string Before, string After)? GetPriceTag(string text) =>
        GetNumberIndex(text) is var (start, end) && start >= 0 ? (text[..start], text[end..]) : null;

    /// <summary>Where the number starts and where it ends, or -1 and -1 when there is none.</summary>
    public static (int Start, int End) GetNumberIndex(string text) =>
        DigitRun.Match(text) is { Success: true } run ? (run.Index, run.Index + run.Length) : (-1, -1);

    // The game ships without culture data, so it carries the little that it needs: how each currency's home writes a number.
    public static NumberFormatInfo GetCultureInfoByCurrencyCode(string code)
    {
        var (group, point, decimals) = code switch
        {
            "USD" or "GBP" or "CAD" or "AUD" or "NZD" or "CNY" or "HKD" or "TWD" or "SGD" or "INR" or "MXN" or "MYR" or "PHP" or "THB"
                or "ILS" or "AED" or "SAR" or "QAR" or "EGP" or "NGN" or "PKR" or "PEN" => (",", ".", 2),
            "EUR" or "BRL" or "TRY" or "DKK" or "RON" or "ARS" or "COP" => (".", ",", 2),
            "RUB" or "UAH" or "PLN" or "CZK" or "SEK" or "NOK" or "HUF" or "KZT" or "ZAR" => (NoBreakSpace, ",", 2),
            "CHF" => ("’", ".", 2),
            "JPY" or "KRW" => (",", ".", 0),
            "VND" or "IDR" or "CLP" => (".", ",", 0),
            "KWD" or "BHD" or "JOD" or "OMR" => (",", ".", 3),
            _ => UnknownCurrency(code),
        };
        return new NumberFormatInfo { NumberGroupSeparator = group, NumberDecimalSeparator = point, NumberDecimalDigits = decimals };
    }

    private static (string Group, string Point, int Decimals) UnknownCurrency(string code)
    {
        Debuger.LogWarning($"Not Found Right Currency Code :{code}");
        return (",", ".", 2);
    }
}
