/*
 * Measures a settled board in two ways: a windowless game shows whether frames draw or allocate,
 * and the published game shows what share of a processor core it uses. Both wait 5 s first, so
 * that the level's opening isn't counted, then watch for 10 s.
 */
using Tubix.Testing;

namespace Tubix.Tools.Bench;

/// <summary>What a board costs while the player thinks.</summary>
internal static class BoardAtRest
{
    private const double SettleSeconds = 5;
    private const double WatchSeconds = 10;
    private const double MostPercentOfACore = 2;

    public static IEnumerable<Figure> Measure(string executable) => [.. MeasureFrames(), MeasureProcessor(executable)];

    private static Figure[] MeasureFrames()
    {
        using var game = TestGame.AtLevel(FrameTime.LargeLevel, GameSetup.Plain);
        using var window = new SoftwareWindow(game);
        window.Run(SettleSeconds);

        // Both counters run on from before, so the starting values are kept and subtracted at the
        // end.
        var (pictures, bytes) = (window.PicturesDrawn, GC.GetAllocatedBytesForCurrentThread());
        var allocatingFrames = 0;
        const int Frames = (int)(WatchSeconds * TestHost.FramesPerSecond);
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            window.RunFrame();
            // The counter covers this thread alone; what other threads allocate isn't seen.
            allocatingFrames += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return
        [
            new("At rest: pictures drawn", window.PicturesDrawn - pictures, "", Limit: 0, $"in {Frames} frames"),
            new("At rest: frames that allocate", allocatingFrames, "", Limit: 0, $"{bytes} bytes in {Frames} frames"),
        ];
    }

    private static Figure MeasureProcessor(string executable)
    {
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, executable, FrameTime.LargeLevel);
        var before = game.Launch().Wait(1).Tap("PlayBtn").Wait(SettleSeconds).Process.TotalProcessorTime;
        // Processor time over wall time: 0.2 s used in 10 s gives 2%, which is still within the
        // limit.
        var used = game.Wait(WatchSeconds).Process.TotalProcessorTime - before;
        return new("At rest: share of a core", 100 * used.TotalSeconds / WatchSeconds, "%", MostPercentOfACore);
    }
}
