using Orvex.Platform.Services.Store;

namespace Orvex.Sdk.Configuration;

/// <summary>One product that the store sells.</summary>
public sealed record ProductSetting
{
    /// <summary>The name the game buys it by.</summary>
    public string ProductName { get; set; } = "";

    public ProductType Type { get; set; }

    public string GooglePlayProductId { get; set; } = "";

    public string AppStoreProductId { get; set; } = "";

    public string Category { get; set; } = "Store";

    public bool IsFree { get; set; }

    /// <summary>Shown until the store has named its own price.</summary>
    public double Price { get; set; }

    public string ProductId => GooglePlayProductId;
}
