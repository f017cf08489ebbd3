namespace Tubix.Game.Puzzle.Levels;

/// <summary>The remote description of the main map.</summary>
internal sealed record MapConfig : MapDesc
{
    /// <summary>The normal level from which updates are looked for.</summary>
    public int StartLevel { get; set; }
}
