namespace Tubix.Game.Puzzle.Levels;

/// <summary>What the remote configuration says about the newest map: its version stamp and where to get it.</summary>
internal record MapDesc
{
    public string UpdateAt { get; set; } = "";

    public string Url { get; set; } = "";
}
