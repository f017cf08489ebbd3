namespace Tubix.Tools.Levels;

/// <summary>Designs whole sets, never the same puzzle twice. Every level has dice of its own, so threads can't change the result.</summary>
internal sealed class LevelGenerator(int threads)
{
    private const ulong Seed = 0x7475626978;

    private readonly HashSet<ulong> _puzzles = [];

    /// <param name="onDesigned">Told, from any thread, how many levels are done.</param>
    public Design[] Generate(LevelSet set, Action<int>? onDesigned = null)
    {
        var designs = new Design[set.Count];
        var done = 0;
        Parallel.For(0, designs.Length, new ParallelOptions { MaxDegreeOfParallelism = threads }, index =>
        {
            designs[index] = DesignLevel(set, index + 1, take: 0);
            onDesigned?.Invoke(Interlocked.Increment(ref done));
        });

        for (var index = 0; index < designs.Length; index++)
        {
            for (var take = 1; !_puzzles.Add(Fingerprint.Of(designs[index].Board.ToSlots())); take++)
            {
                designs[index] = DesignLevel(set, index + 1, take);
            }
        }

        return designs;
    }

    private static Design DesignLevel(LevelSet set, int level, int take)
    {
        var seed = $"{set.PuzzleId(level)}/{take}".Aggregate(Seed, (hash, letter) => SeededDice.Mix(hash + letter));
        return new Designer(set.RecipeFor(level), new SeededDice(seed)).Make();
    }
}
