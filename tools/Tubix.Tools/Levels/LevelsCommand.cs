/*
 * Builds the command that designs the three sets one after another with a single generator, writes
 * each and prints a summary of it. The generator remembers the puzzles of earlier sets, so the
 * order of the sets affects which levels are drawn again. Progress arrives from worker threads
 * while a set is designed; writing and reporting wait until Generate has returned.
 */
using System.CommandLine;

namespace Tubix.Tools.Levels;

/// <summary>The <c>levels</c> command: makes every packaged level and prints the curves that came out.</summary>
internal static class LevelsCommand
{
    private const int BarWidth = 40;

    /// <summary>Where the rows of the report end: close together at first, where a curve is steep.</summary>
    private static readonly int[] ReportRows = [10, 20, 50, 100, 200, 400, 1000, 2000];

    public static Command Create()
    {
        var output = ResourcesOption.Create();
        Option<int> threads = new("--threads")
        {
            Description = "How many levels to design at once. The result is the same for any number.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Command command = new("levels", "Generate, solve and rate the main, special and daily levels.") { output, threads };
        command.SetAction(parsed => Run(new LevelGenerator(parsed.GetValue(threads)), new LevelWriter(parsed.GetRequiredValue(output))));
        return command;
    }

    private static void Run(LevelGenerator generator, LevelWriter writer)
    {
        foreach (var set in new[] { LevelSet.Main, LevelSet.Special, LevelSet.Daily })
        {
            var designs = generator.Generate(set, done => ShowProgress(set, done));
            writer.WriteSet(set, designs);
            if (set == LevelSet.Main)
            {
                writer.WriteBadges(designs);
            }

            Report(designs);
        }
    }

    private static void ShowProgress(LevelSet set, int done)
    {
        var filled = done * BarWidth / set.Count;
        // Draws only when this level adds a mark: of 2000 levels, the 50th gives 50 * 40 / 2000 =
        // 1 where the 49th gave 0. Redirected output gets just the finished bar.
        if (done == set.Count || (!Console.IsOutputRedirected && filled > (done - 1) * BarWidth / set.Count))
        {
            Console.Write($"\r{set.Name,-8}[{new string('#', filled),-BarWidth}] {done}/{set.Count}");
        }
    }

    private static void Report(Design[] designs)
    {
        Console.WriteLine("\n     levels  colours  moves  careless wins: mean  lowest");
        var start = 0;
        // Rows are cut to the set's length. With 400 levels, the ends 400, 1000 and 2000 all
        // become 400, and Distinct drops the repeats, which would be empty slices on which Min
        // throws.
        foreach (var end in ReportRows.Select(end => Math.Min(end, designs.Length)).Distinct())
        {
            var row = designs[start..end];
            var colours = $"{row.Min(design => design.Board.Shape.Colours)}-{row.Max(design => design.Board.Shape.Colours)}";
            Console.WriteLine(
                $"{$"{start + 1}-{end}",11}{colours,9}{row.Average(design => design.Solution.Count),7:F0}"
                + $"{row.Average(design => design.WinRate),21:P0}{row.Min(design => design.WinRate),8:P1}");
            start = end;
        }
    }
}
