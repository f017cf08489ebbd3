/*
 * Drives the game on the calling thread. Run shows a first picture, does the deferred start-up
 * work, then loops: pump events, advance the runtime by the time that really passed, draw if
 * needed, and sleep until the next frame is due. Signals only ask the pump to stop, so quitting by
 * signal takes the same way out as closing the window.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Orvex.Platform;
using Tubix.Desktop.Windowing;

namespace Tubix.Desktop;

/// <summary>Runs input, a frame and, if anything changed, a picture, sixty times a second until the player quits.</summary>
internal static class FrameLoop
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    /// <param name="afterFirstPicture">Start-up work that the player shouldn't have to wait for.</param>
    public static void Run(Runtime runtime, GameWindow window, Action afterFirstPicture)
    {
        var events = new EventPump(runtime, window);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);

        runtime.RunFrame(TimeSpan.Zero);
        window.Draw();
        afterFirstPicture();

        // Started after the deferred work, so that its duration doesn't count as game time.
        var clock = Stopwatch.StartNew();
        var (previous, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (events.Pump())
        {
            var now = clock.Elapsed;
            if (!runtime.IsPaused)
            {
                runtime.RunFrame(now - previous);
                if (runtime.Stage.NeedsDrawing)
                {
                    window.Draw();
                }
            }

            // Moves on during a pause too, or the whole pause would arrive as one huge step.
            previous = now;
            due += FrameTime;
            if (due - clock.Elapsed is { Ticks: > 0 } rest)
            {
                Thread.Sleep(rest);
            }
            else
            {
                // A late frame resets the schedule instead of being caught up: finishing at 30 ms
                // when 16.7 was due makes the next one due at 46.7.
                due = clock.Elapsed;
            }
        }

        runtime.Quit();

        void Quit(PosixSignalContext signal)
        {
            // Stops the default action, which would end the process before the runtime could quit.
            signal.Cancel = true;
            events.RequestQuit();
        }
    }
}
