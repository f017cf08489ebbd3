using System.Globalization;
using Orvex.Platform.Services.Store;
using Orvex.Sdk;

namespace Tubix.Game.Monetisation.Purchases;

internal sealed partial class IAPManager
{
    /// <summary>The store's price in the player's currency, or <paramref name="defaultValue"/> until the store has answered.</summary>
    public float GetPriceByName(string name, float defaultValue) =>
        Listing(name) is { } listing ? (float)listing.LocalizedPrice : defaultValue;

    public string GetPriceString(string name, float defaultValue) => FormatPriceLocalized(GetPriceByName(name, defaultValue), name);

    /// <summary>Writes any amount the way the store writes the price of the product <paramref name="name"/>.</summary>
    public string FormatPriceLocalized(float price, string name) => Listing(name) is { } listing
        ? PriceText.Format(price, listing.IsoCurrencyCode, listing.LocalizedPriceString)
        : $"US${price}";

    private static StoreProduct? Listing(string name) => OrvexSDK.IsIAPReady ? OrvexSDK.GetProductInfo(name)?.Product : null;

    /// <summary>How the home of a currency writes a number.</summary>
    public NumberFormatInfo GetCultureInfoByCurrencyCode(string code) => PriceText.GetCultureInfoByCurrencyCode(code);

    /// <summary>The number of <paramref name="formatted"/> between the prefix and the suffix of the store's own text.</summary>
    public string GetRightPrice(string storeText, string formatted) => PriceText.GetRightPrice(storeText, formatted);

    public string GetPriceNumberStr(string text) => PriceText.GetPriceNumberStr(text);

    public (string Before, string After)? GetPriceTag(string text) => PriceText.GetPriceTag(text);

    public (int Start, int End) GetNumberIndex(string text) => PriceText.GetNumberIndex(text);
}
