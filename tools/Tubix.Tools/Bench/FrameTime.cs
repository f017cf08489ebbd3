/*
 * Times whole frames of three busy scenes and reports each as a multiple of the baseline frame.
 * Every scene brings its own game and an action that runs before each frame, untimed, to keep the
 * scene busy. Scene and baseline frames alternate, so a machine that slows down for a while slows
 * both, and the ratio of their medians stays steady.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Input;
using Tubix.Testing;

namespace Tubix.Tools.Bench;

/// <summary>The median frame, logic and picture together, of the busiest scenes. A baseline frame follows each one.</summary>
internal static class FrameTime
{
    /// <summary>A level with 14 tubes.</summary>
    public const int LargeLevel = 400;

    private const int Frames = 180;
    private const double MostTimes = 3;

    public static IEnumerable<Figure> Measure()
    {
        var unrated = GameSetup.Plain with { Profile = player => player.HasFinishRate = true };
        yield return Measure("14 tubes in mid-pour", TestGame.AtLevel(LargeLevel, GameSetup.Plain), Pour);
        yield return Measure("the win pop-up", TestGame.AtLevel(LargeLevel, unrated).Win(), _ => { });
        yield return Measure("the theme store scrolling", TestGame.AtHome(LargeLevel).Tap("ThemeBtn").Wait(1), Scroll);
    }

    private static Figure Measure(string scene, TestGame game, Action<TestGame> beforeFrame)
    {
        // Takes over the game from the caller, so each scene's game is gone before the next is
        // built.
        using (game)
        {
            using var window = new SoftwareWindow(game);
            using var baseline = new Baseline();
            List<double> frames = [], baselines = [];
            while (frames.Count < Frames)
            {
                beforeFrame(game);
                // `SoftwareWindow` draws only when the stage asks for it; without this, a still
                // scene would be timed without its picture.
                game.Stage.Invalidate();
                frames.Add(Timing.Milliseconds(window.RunFrame));
                baselines.Add(baseline.Time());
            }

            return Figure.Ratio($"Frame: {scene}", frames.Median(), baselines.Median(), MostTimes);
        }
    }

    private static void Pour(TestGame game)
    {
        // Starts the next pour only when the last has ended. The steps used so far are the index
        // of the next one in the solution.
        if (!game.Manager.IsOnMoving)
        {
            var step = game.Solution[game.Manager.UseSteps];
            game.TapTube(step[0]).TapTube(step[1]);
        }
    }

    // A finger that sweeps up and down the list and never lifts.
    private static void Scroll(TestGame game)
    {
        const float Reach = 700;
        var finger = (Screen.Size / 2) + new Vector2(0, Reach * MathF.Sin(2 * (float)game.Runtime.GameTime));
        // Pressed once, on the first frame; later frames only move the same touch.
        if (Touches.Count == 0)
        {
            game.Pointer.Press(Screen.Size * new Vector2(0.5f, 0.2f));
        }

        game.Pointer.Move(finger);
    }
}
