/*
 * Splits the requested actions into lives of at most 500, plays them in parallel and turns the
 * outcome into an exit code. A life draws its dice from the seed and its own number, so the order
 * in which threads finish doesn't alter those dice, and a reported life can be played again alone.
 * Run only describes the work; the lives are played while Tell goes through them.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Tubix.Tools.Monkey;

/// <summary>Plays the windowless game at random, in many short lives side by side, and reports each life that breaks a rule.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The same seed plays the same games.", Required = true };
        Option<int> actions = new("--actions") { Description = "How many actions to take.", DefaultValueFactory = _ => 50_000 };
        Option<int?> life = new("--life") { Description = "Play only this life again, and save its failure as monkey.png." };

        Command command = new("monkey", "Plays at random and checks that nothing breaks.") { seed, actions, life };
        // With --life, a single full-length life is played before Tell is called and --actions is
        // ignored. Otherwise 1,200 actions, for example, become lives 0, 1 and 2 with 500, 500 and
        // 200.
        command.SetAction(given => given.GetValue(life) is { } number
            ? Tell([new Life(given.GetValue(seed), number).Live(picture: "monkey.png")], Life.Length)
            : Tell(Run(given.GetValue(seed), given.GetValue(actions)), given.GetValue(actions)));
        return command;
    }

    /// <summary>The lives that make up so many actions, as they end.</summary>
    private static ParallelQuery<Life> Run(int seed, int actions) =>
        Partitioner.Create(Enumerable.Range(0, Math.Max(actions, 0)).Chunk(Life.Length).Index(), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(share => new Life(seed, share.Index).Live(share.Item.Length));

    private static int Tell(IEnumerable<Life> lives, int actions)
    {
        var watch = Stopwatch.StartNew();
        List<Life> ended = [];
        // Results come unbuffered in order of completion, so a failure is printed while other
        // lives may still be playing.
        foreach (var life in lives)
        {
            ended.Add(life);
            if (life.Failure is { } failure)
            {
                Console.Error.WriteLine(failure + "\n");
            }
        }

        // PopUpsSeen is a set, so a life counts once for a pop-up however often it opened.
        var popUps = ended.SelectMany(life => life.PopUpsSeen).CountBy(popUp => popUp).OrderByDescending(seen => seen.Value);
        var (levels, failures) = (ended.Sum(life => life.LevelsPassed), ended.Count(life => life.Failure is not null));
        Console.WriteLine($"Lives that saw each pop-up: {string.Join(", ", popUps.Select(seen => $"{seen.Key} {seen.Value}"))}.");
        Console.WriteLine($"{actions:N0} actions in {ended.Count:N0} lives passed {levels:N0} levels in {watch.Elapsed.TotalSeconds:0} s.");
        Console.WriteLine(failures == 0 ? "Nothing broke." : $"{failures} of the lives were cut short by a failure.");
        return failures == 0 ? 0 : 1;
    }
}
