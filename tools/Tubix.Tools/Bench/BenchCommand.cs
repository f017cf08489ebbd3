/*
 * Turns the `bench` command line into a run of the chosen measurements and an exit code for
 * scripts. The names in the table are both what `--only` accepts and what `Run` filters by, so a
 * new row needs no other change here. Figures are pulled lazily and printed as they arrive.
 */
using System.CommandLine;

namespace Tubix.Tools.Bench;

/// <summary>Measures speed and memory against their targets. Needs Linux with Xvfb, xdotool and sgt-puzzles, and a Release build.</summary>
internal static class BenchCommand
{
    private static readonly (string Name, Func<string, IEnumerable<Figure>> Measure)[] Measurements =
    [
        ("launch", LaunchTime.Measure),
        ("frames", _ => FrameTime.Measure()),
        ("pop-ups", _ => PopUpTime.Measure()),
        ("rest", BoardAtRest.Measure),
        ("idle", IdleScreens.Measure),
        ("peak", MemoryUse.MeasurePeak),
        ("growth", _ => MemoryUse.MeasureGrowth()),
    ];

    public static Command Create()
    {
        Argument<FileInfo> executable = new("executable") { Description = "The published game." };
        Option<string[]> only = new("--only") { Description = "Only these measurements.", AllowMultipleArgumentsPerToken = true };
        executable.AcceptExistingOnly();
        only.AcceptOnlyFromAmong([.. Measurements.Select(measurement => measurement.Name)]);

        Command command = new("bench", "Measures launch time, frame times, the cost of each screen left alone, and memory.") { executable, only };
        command.SetAction(given => Run(given.GetValue(executable)!.FullName, given.GetValue(only) ?? []));
        return command;
    }

    private static int Run(string executable, string[] only)
    {
        // With no names given, everything runs. The order is that of the table, not that of the
        // names after `--only`.
        var chosen = Measurements.Where(measurement => only.Length == 0 || only.Contains(measurement.Name));
        var isAnyMissed = false;
        foreach (var figure in chosen.SelectMany(measurement => measurement.Measure(executable)))
        {
            Console.WriteLine(figure);
            // A figure without a limit can't be missed, because comparing a value with null gives
            // false.
            isAnyMissed |= figure.IsMissed;
        }

        return isAnyMissed ? 1 : 0;
    }
}
