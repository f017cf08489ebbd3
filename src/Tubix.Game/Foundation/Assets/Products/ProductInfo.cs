using Orvex.Platform.Services.Store;

namespace Tubix.Game.Foundation.Assets.Products;

/// <summary>One product of the shop.</summary>
internal sealed class ProductInfo
{
    public required string Name { get; init; }

    public ProductType Type { get; init; }

    public EPayPropType Prop { get; init; }

    public required string AndroidID { get; init; }

    public required string IOSID { get; init; }

    public required PurchaseItem ProductBag { get; init; }

    /// <summary>The id that the store knows the product by.</summary>
    public string ProductID => AndroidID.Trim();
}
