namespace Tubix.Game.Puzzle.Levels;

/// <summary>A run of consecutive levels, packaged or downloaded as one file.</summary>
internal sealed record StageData
{
    public string StageId { get; set; } = "";

    public LevelData[] Levels { get; set; } = [];

    /// <summary>Whether the stage holds every level that its map promises, all of them playable.</summary>
    public bool Fulfils(StageDesc promise) =>
        Levels is not null && Levels.Length >= promise.LevelCount && Levels.All(level => level is not null && level.IsSound());
}
