namespace Tubix.Game.Foundation.Assets.Products;

/// <summary>What a product grants, its price, and what the same goods would cost without a discount.</summary>
internal sealed record PurchaseItem(float Price, float MaxPrice, IReadOnlyList<BoosterItem> Items);
