namespace Tubix.Game.Screens.Shop;

/// <summary>What the <see cref="BuyView"/> shows of a purchase.</summary>
internal enum PurchaseState
{
    Loading,
    Failed,
    Success,
}
