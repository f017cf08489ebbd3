/*
 * Plays into the situation that raises each pop-up, since none is opened directly. The refill
 * pop-ups need the full edition and share a game; the others get a game each.
 */
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>The pop-ups that offer, revive, refill and quit.</summary>
internal static class PopupTour
{
    private const int BombLevel = 5;

    public static void Run(Studio studio)
    {
        var noAds = studio.Plain.WithoutAds();
        studio.Shoot(TestGame.AtLevel(5, studio.Plain).Win().Choose("NextBtn").Wait(2.5), "special-offer").Dispose();
        studio.Shoot(TestGame.AtSpecialLevel(1, studio.Plain).Tap("SettingBtn").Wait(1), "quit").Dispose();
        studio.Shoot(TestGame.AtSpecialLevel(BombLevel, studio.Plain).RunOutOfSteps(), "revive-by-ad").Dispose();
        // The same defeat as above, but with ads off and coins in hand, which changes the way to
        // revive.
        studio.Shoot(TestGame.AtSpecialLevel(BombLevel, noAds, coins: 480).RunOutOfSteps(), "revive-by-coins").Dispose();
        if (studio.HasShop)
        {
            // With no undos or tubes in stock, both buttons lead to a refill.
            using var game = TestGame.AtLevel(7, noAds, undos: 0, tubes: 0, coins: 480).PlaySolution(moves: 2).Settle();
            studio.Shoot(game.Tap("UndoBtn").Wait(1), "undos");
            studio.Shoot(game.Tap("CloseBtn").Tap("AddTubeBtn").Wait(1), "tube");
            studio.Shoot(game.Tap("ADBtn").Wait(0.5), "no-ad");
        }
    }
}
