/*
 * Gives TestGame chainable steps that slow the store, buy a card and close the purchase view, plus
 * a tuple of stocks to compare before and after.
 */
using Orvex.LocalServices;
using Tubix.Game.Foundation.Panels;
using Tubix.Testing;

namespace Tubix.Tests.Monetisation;

/// <summary>The taps that the purchase tests share.</summary>
internal static class Shopping
{
    extension(TestGame game)
    {
        public (int Coins, int Undos, int Tubes) Stock => (game.Coins, game.Undos, game.Tubes);

        public TestGame Buy(string card) => game.Choose(card).Choose("StoreBuy");

        // Ends only once the purchase view has closed, so the next step can't tap into it.
        public TestGame CollectGoods() =>
            game.WaitFor("PurchaseView/button").Wait(0.5).Tap("PurchaseView/button").WaitUntil(() => !game.IsOpen(EUIPanel.PurchaseView));

        public TestGame WithSlowStore(float seconds) =>
            game.ChangeServices(services => services with { Store = ServiceBehaviour.Slow, SlowSeconds = seconds });
    }
}
