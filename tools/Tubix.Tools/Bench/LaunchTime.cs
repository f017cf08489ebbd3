/*
 * Launches the game and the yardstick by turns on one virtual screen and compares their median
 * times. Each launch is timed until a picture shows, and each program is then ended and the screen
 * awaited blank, outside the timing; otherwise the next launch could take the old picture for its
 * own.
 */
using System.Diagnostics;

namespace Tubix.Tools.Bench;

/// <summary>The time from starting the process until its picture is on the screen, in turn with a small native puzzle.</summary>
internal static class LaunchTime
{
    private const string Yardstick = "/usr/games/sgt-flood";
    private const int Rounds = 21;
    private const double MostTimes = 2;

    public static IEnumerable<Figure> Measure(string executable)
    {
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, executable, level: 50);
        // The list makes the launches happen once; a lazy sequence would repeat them for each of
        // the two medians.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Game: Launch(game), Yardstick: LaunchYardstick(screen))).ToList();
        var yardstick = rounds.Select(round => round.Yardstick).Median();
        yield return Figure.Ratio(
            "Launch to first frame, against sgt-flood", rounds.Select(round => round.Game).Median(), yardstick, MostTimes);
    }

    private static double Launch(RealGame game)
    {
        var time = Timing.Milliseconds(() => game.Launch());
        game.Quit();
        return time;
    }

    private static double LaunchYardstick(VirtualScreen screen)
    {
        // Held outside the timed work, so that the process is ended even if no picture appears.
        Process? process = null;
        try
        {
            return Timing.Milliseconds(() =>
            {
                process = screen.Start(Yardstick);
                screen.AwaitPicture();
            });
        }
        finally
        {
            process?.End();
            screen.AwaitBlank();
        }
    }
}
