namespace Tubix.Tools.Levels;

/// <summary>What a curve asks of one level.</summary>
/// <param name="WinRate">How often the <see cref="CarelessPlayer"/> should win it.</param>
/// <param name="LongestRun">The most balls of one colour that may lie together at the start.</param>
internal sealed record Recipe(Shape Shape, double WinRate, int LongestRun)
{
    /// <summary>The level's bomb, for a level that can be played with one.</summary>
    public Bomb? Bomb { get; init; }

    /// <summary>The starting position of a level that is made by hand.</summary>
    public Board? Start { get; init; }
}
