/*
 * Spins the wheel until no spin is left, first for free and then by watching ads. A fixed wheel
 * configuration replaces the remote one.
 */
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>The wheel, from the day's free spin to its last.</summary>
internal static class WheelTour
{
    /// <summary>
    /// The wait between the tap that starts a spin and the next tap on the same button.
    /// </summary>
    private const double SpinSeconds = 5.4;

    public static void Run(Studio studio)
    {
        var setup = studio.Plain.With("luckyspin_config", """{"enable":true,"start":9,"times":[1,3],"probability":[0,0,0,0,0,0,0,1]}""");
        using var game = TestGame.AtLevel(12, setup, undos: 0, coins: 320);
        studio.Shoot(game.Tap("FortuneBtn").Wait(1.2), "free");
        studio.Shoot(game.Tap("SpinBtn").Wait(SpinSeconds).Tap("SpinBtn").Wait(0.5), "coins");
        studio.Shoot(game.Wait(2.5), "for-an-ad");
        studio.Shoot(game.Tap("SpinBtn").Wait(1), "test-ad");
        studio.Shoot(game.WatchAd().Wait(SpinSeconds).Tap("SpinBtn").Wait(0.8), "undos");
        // Each check first lets 2.5 seconds pass, then looks for the button, so the loop needs no
        // count of the spins.
        while (game.Wait(2.5).IsShowing("SpinBtn"))
        {
            game.Tap("SpinBtn").WatchAd().Wait(SpinSeconds).Tap("SpinBtn");
        }

        studio.Shoot(game, "spent");
    }
}
