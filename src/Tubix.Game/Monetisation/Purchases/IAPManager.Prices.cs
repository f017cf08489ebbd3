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
}
