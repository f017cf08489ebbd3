/*
 * Walks one game through the tester's console, the overlays that stay after it closes, and the
 * SDK's debugger. The profile switches cheats and debugging on, and the steps share one game, so
 * their order matters.
 */
using Orvex.Sdk;
using Tubix.Game.Foundation.Player;
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>The tester's console, its overlays and the SDK's debugger.</summary>
internal static class ConsoleTour
{
    public static void Run(Studio studio)
    {
        using var game = TestGame.AtLevel(23, studio.Plain with
        {
            Profile = player =>
            {
                player.SetCheat(true);
                GData.IsOpenDebugInRelease = true;
            },
        });
        studio.Shoot(game.Tap("CheatBtn"), "info");
        // The list is photographed while open; Option1 is tapped afterwards, so that it no longer
        // covers the categories.
        studio.Shoot(game.ScrollTo("主题的皮肤").Tap("水印/Open").Tap("主题的皮肤/DropDown"), "drop-down").Tap("Option1");
        foreach (var category in (string[])["AD", "Keywords", "TestNetB", "RemoteConfig"])
        {
            // The category names the button as it stands and the picture in lower case, so
            // RemoteConfig gives "remoteconfig".
            studio.Shoot(game.Tap($"Categories/{category}"), category.ToLowerInvariant());
        }

        studio.Shoot(game.Tap("CloseConsole"), "watermark");
        studio.Shoot(game.HoldFingers(4), "log");
        studio.Shoot(game.Hover("Collapse").Wait(1), "log-tooltip").Hover("Lines").HoldFingers(3);
        OrvexSDK.ShowDebugger();
        studio.Shoot(game.Wait(0.5), "sdk");
    }
}
