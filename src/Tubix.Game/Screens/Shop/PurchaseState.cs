namespace Tubix.Game.Screens.Shop;

internal enum PurchaseState
{
    Loading,
    Failed,
    Success,
}
