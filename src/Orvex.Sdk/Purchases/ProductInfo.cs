using Orvex.Platform.Services.Store;
using Orvex.Sdk.Configuration;

namespace Orvex.Sdk.Purchases;

/// <summary>A product for sale: what the store says about it, and until the store has answered, what the settings say.</summary>
public sealed class ProductInfo(ProductSetting setting)
{
    public ProductSetting Setting => setting;

    public StoreProduct? Product { get; internal set; }

    public string Name => setting.ProductName;

    public string Id => Product?.Id ?? setting.GooglePlayProductId;

    public double Price => (double?)Product?.LocalizedPrice ?? setting.Price;

    public string CurrencyCode => Product?.IsoCurrencyCode ?? "$";

    public string LocalizedPriceString => Product?.LocalizedPriceString ?? $"{CurrencyCode}{setting.Price}";

    public string Category => setting.Category;

    public string Type => setting.Type == ProductType.Subscription ? "subscription" : "product";

    public bool IsFree => setting.IsFree;
}
