namespace Orvex.Platform.Services.Store;

/// <summary>A product as the store lists it. The store keeps <see cref="Receipt"/> up to date.</summary>
public sealed class StoreProduct
{
    public required string Id { get; init; }

    public required ProductType Type { get; init; }

    public required string LocalizedTitle { get; init; }

    public required decimal LocalizedPrice { get; init; }

    public required string LocalizedPriceString { get; init; }

    public required string IsoCurrencyCode { get; init; }

    public bool AvailableToPurchase { get; init; } = true;

    /// <summary>The receipt of the latest purchase, or empty. A consumable's lasts until the next restore or launch.</summary>
    public string Receipt { get; set; } = "";

    public bool HasReceipt => Receipt.Length > 0;
}
