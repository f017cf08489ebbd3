using Tubix.Game.Puzzle.Levels;

namespace Tubix.Tools.Levels;

/// <summary>Tells when two boards are the same puzzle, even with the tubes reordered and the colours exchanged.</summary>
internal static class Fingerprint
{
    private const int Rounds = 4;

    /// <summary>Describes each colour only by where its balls lie, and each tube by those descriptions, a few times over.</summary>
    public static ulong Of(int[][] tubes)
    {
        var colours = new ulong[LevelData.MaxColours + 1];
        for (var round = 0; round < Rounds; round++)
        {
            var refined = new ulong[colours.Length];
            foreach (var tube in tubes)
            {
                var description = Describe(tube, colours);
                for (var slot = 0; slot < tube.Length; slot++)
                {
                    refined[tube[slot]] += SeededDice.Mix(description + (ulong)slot);
                }
            }

            colours = refined;
        }

        return colours.Aggregate(0UL, (sum, colour) => sum + SeededDice.Mix(colour));
    }

    private static ulong Describe(int[] tube, ulong[] colours) =>
        tube.Aggregate(1UL, (hash, colour) => SeededDice.Mix(hash + colours[colour] + (ulong)Array.IndexOf(tube, colour)));
}
