/*
 * Starts a separate game for each kind of level, then keeps one expert game for the last three
 * pictures. Shoot hands back its game, so the single-picture lines can dispose of it at once.
 */
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>Each kind of level, in both layouts.</summary>
internal static class LevelTour
{
    public static void Run(Studio studio)
    {
        studio.Shoot(TestGame.Fresh(studio.Setup), "guide").Dispose();
        studio.Shoot(TestGame.AtLevel(2, studio.Setup), "rule").Dispose();
        // Uses Setup because Plain has no hidden colours.
        studio.Shoot(TestGame.AtLevel(5, studio.Setup).PlaySolution(moves: 3).Wait(0.6), "hidden").Dispose();
        studio.Shoot(TestGame.AtSpecialLevel(5, studio.Plain, undos: 0, tubes: 0).PlaySolution(moves: 4).Settle(), "bomb").Dispose();
        studio.Shoot(TestGame.AtSpecialLevel(398, studio.Plain).Tap("AddTubeBtn").Wait(3), "deep").Dispose();
        studio.Shoot(TestGame.AtDailyChallenge(studio.Plain).TapTube(0).Wait(0.6), "daily").Dispose();
        studio.Shoot(TestGame.AtLevel(47, studio.Plain.Enabling("old_ingame_ui_config")).Wait(3), "old-layout").Dispose();

        using var game = TestGame.AtLevel(400, studio.Plain, coins: 1250);
        studio.Shoot(game.Wait(1), "expert");
        // Fourteen moves use up indexes 0 to 13, so Solution[14][0] is the tube that the next move
        // starts from.
        studio.Shoot(game.PlaySolution(moves: 14).TapTube(game.Solution[14][0]).Settle(), "playing");
        studio.Shoot(game.TapTube(game.Solution[14][0]).Wait(3.4), "hint");
    }
}
