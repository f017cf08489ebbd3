/*
 * Opens the remove-ads offer from code, then buys twice in the shop: first cancelled at the store,
 * then paid. Each step starts from the screen the last one left.
 */
using Tubix.Game.Foundation.Panels;
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>The remove-ads offer, the shop, and a purchase that fails and one that succeeds.</summary>
internal static class ShopTour
{
    public static void Run(Studio studio)
    {
        using var game = TestGame.AtHome(level: 40, studio.Setup, coins: 320);
        UIMgr.Instance.Open(EUIPanel.NoAdsView);
        studio.Shoot(game.Wait(0.6), "no-ads").Tap("KeepBtn");
        if (!studio.HasShop)
        {
            // Editions without a shop end here, with the one picture taken.
            return;
        }

        studio.Shoot(game.Tap("StoreBtn").Wait(0.3), "shop");
        studio.Shoot(game.Tap("CoinPack2").Wait(0.5), "waiting");
        studio.Shoot(game.WaitFor("StoreCancel").Wait(0.4), "store");
        studio.Shoot(game.Tap("StoreCancel").Wait(0.6), "failed");
        studio.Shoot(game.Choose("MegaBundle").Choose("StoreBuy").Wait(1.3), "paid");
        studio.Shoot(game.Wait(1.5), "goods");
    }
}
