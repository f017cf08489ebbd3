/*
 * Measures memory in two ways. The peak comes from the published game, led through the shop, the
 * theme store and one won level. Growth comes from a windowless game in this process, which is
 * played to level 50, read, played on to level 500 and read again, so the second reading depends
 * on the state that the first left.
 */
using Tubix.Testing;

namespace Tubix.Tools.Bench;

/// <summary>The real game's peak memory over a short visit, and what the windowless one holds on to over 450 levels.</summary>
internal static class MemoryUse
{
    private const int FirstLevel = 50;
    private const int LastLevel = 500;
    private const double Mebibyte = 1 << 20;
    private const double MostMebibytes = 100;
    private const double MostGrowth = 3;

    public static IEnumerable<Figure> MeasurePeak(string executable)
    {
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, executable, FirstLevel);
        game.Launch().Wait(1).Tap("StoreBtn").Wait(1).Tap("close_button").Wait(1);
        game.Tap("ThemeBtn").Wait(1).Tap("TopArea/Conduit").Wait(1).Tap("TopArea/Color").Wait(1).Tap("BackButton").Wait(1);
        // `Process` keeps the values that it has read, so it is refreshed after the last move and
        // before the peak is taken.
        game.Tap("PlayBtn").Wait(1).Solve().Wait(5).Process.Refresh();
        var peak = game.Process.PeakWorkingSet64 / Mebibyte;
        // Clicks that missed would give a low peak that means nothing, so the saved level must
        // have gone up before the figure counts.
        yield return game.QuitAndReadLevel() > FirstLevel
            ? new Figure("Peak memory: shop, theme store, a level won", peak, "MiB", MostMebibytes)
            : throw new TestFailure("The real game did not win the level that its twin won.");
    }

    public static IEnumerable<Figure> MeasureGrowth()
    {
        // Started some levels earlier, so that every pop-up between levels has been built by the first reading.
        using var game = TestGame.AtLevel(FirstLevel - 20, GameSetup.Plain with { KeepsCalls = false });
        using var window = new SoftwareWindow(game);
        var first = PlayTo(FirstLevel);
        var last = PlayTo(LastLevel);
        yield return Growth("managed heap", first.Heap, last.Heap, MostGrowth);
        // Reported without a limit, so it can't fail the run.
        yield return Growth("this process", first.Process, last.Process, limit: null);

        (double Heap, double Process) PlayTo(int level)
        {
            while (game.Level < level)
            {
                window.Run(seconds: 0.05);
                game.Win().Wait(1);
                window.Run(seconds: 0.05);
                game.PassPopUps();
            }

            // Collects garbage first, so that the reading shows what is still held and not what
            // merely awaits collection.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return (GC.GetTotalMemory(forceFullCollection: true) / Mebibyte, Environment.WorkingSet / Mebibyte);
        }
    }

    private static Figure Growth(string what, double first, double last, double? limit) =>
        new($"Growth from level {FirstLevel} to {LastLevel}: {what}", last - first, "MiB", limit, $"from {first:0.0} to {last:0.0} MiB");
}
