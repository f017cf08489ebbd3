namespace Tubix.Game.Puzzle.Levels;

/// <summary>One puzzle: how its tubes are filled at the start, and a way to solve it.</summary>
internal sealed record LevelData
{
    /// <summary>The number of colours in a ball set.</summary>
    public const int MaxColours = 12;

    // Far beyond anything that fits on a screen; they only stop a download from asking for a board without end.
    private const int MaxTubes = 64;
    private const int MaxSlots = 64;

    public string PuzzleId { get; set => field = value ?? ""; } = "";

    /// <summary>One array per tube and one entry per slot, the top slot first: 0 is empty, anything above a colour.</summary>
    public int[][] Tubes { get; set; } = [];

    /// <summary>A solution, as [from, to] pairs of tube indexes.</summary>
    public int[][] Steps { get; set => field = value ?? []; } = [];

    /// <summary>Whether a board can be built from the record, and its steps replayed on that board.</summary>
    public bool IsSound() =>
        Tubes is { Length: <= MaxTubes }
        && Tubes.All(IsTube)
        && Tubes.Any(tube => tube.Any(slot => slot > 0))
        && Steps.All(IsStep);

    private static bool IsTube(int[]? slots) =>
        slots is { Length: > 0 and <= MaxSlots } && slots.All(slot => slot is >= 0 and <= MaxColours);

    private bool IsStep(int[]? step) => step is { Length: 2 } && step.All(tube => tube >= 0 && tube < Tubes.Length);
}
