/*
 * Wins a level in each mode, with a new game for each picture, and ends with a game that goes on
 * to collect the level coins.
 */
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>What follows a win in each mode, and the level coins.</summary>
internal static class WinTour
{
    public static void Run(Studio studio)
    {
        studio.Shoot(TestGame.Fresh(studio.Setup).Win().Wait(1), "first").Dispose();
        studio.Shoot(TestGame.AtLevel(6, studio.Plain).Win().Wait(1.5), "progress").Dispose();
        studio.Shoot(TestGame.AtSpecialLevel(1, studio.Plain).Win().Wait(1.5), "special").Dispose();
        studio.Shoot(TestGame.AtDailyChallenge(studio.Plain).Win().Wait(1.5), "daily").Dispose();

        // The profile's coin progress is moved on before the win, unlike in the "progress" picture
        // of the same level.
        using var game = TestGame.AtLevel(6, studio.Plain with { Profile = player => player.CheatAddCoinProgess() }, coins: 320);
        studio.Shoot(game.Win().Wait(3.7), "coins");
        studio.Shoot(game.Tap("LevelCoinsView/ContinueBtn").Wait(1.3), "coins-collected");
    }
}
