namespace Tubix.Game.Puzzle.Levels;

/// <summary>A map's entry for one stage.</summary>
internal sealed record StageDesc
{
    /// <summary>Also the name of the stage's file in the cache.</summary>
    public string StageId { get; set; } = "";

    public int LevelCount { get; set; }

    /// <summary>A resource path in a packaged map, a download address in a downloaded one.</summary>
    public string Url { get; set; } = "";
}
