namespace Tubix.Game.Foundation.Assets.Products;

/// <summary>The catalogue of the shop's products.</summary>
internal sealed class PurchaseData
{
    public required List<ProductInfo> PurchaseItems { get; init; }

    /// <summary>The position of a product in the catalogue, or -1.</summary>
    public int ProductIndex(ProductInfo info) => PurchaseItems.IndexOf(info);
}
