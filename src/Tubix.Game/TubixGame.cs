using Orvex.Platform;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Startup;
using Tubix.Game.Foundation.Timers;
using Tubix.Game.Monetisation.Device;
using Tubix.Game.Puzzle.Controller;

namespace Tubix.Game;

/// <summary>The game's entry point, for any host that has a runtime and the outside services ready.</summary>
public static class TubixGame
{
    private const uint NightBlue = 0x141A3C;

    /// <summary>Builds the first scene on the current runtime, which starts the game.</summary>
    public static void Launch(TubixOptions? options = null)
    {
        if (options?.Edition is { } edition)
        {
            ConfigMgr.Data.IsTubixOne = edition == Edition.Ads;
        }

        var stage = Stage.Current;
        stage.Camera.Background = Color.Hex(NightBlue);
        stage.Spawn<Vrn2Android>();
        stage.Spawn<TimerMgr>();
        stage.Spawn<UIRoot>();
        stage.Spawn<GameMgr>();

        // Last, because it shows the first screens at once, and the level manager must be listening by then.
        stage.Spawn<LoadingMgr>();
    }
}
