namespace Tubix.Game.Puzzle.Levels;

/// <summary>The list of stages through which the level numbers run, from 1.</summary>
internal sealed record MapData
{
    /// <summary>The version stamp, compared for equality only. It also names the cache folder of the map's stages.</summary>
    public string UpdateAt { get; set; } = "";

    public StageDesc[] Stages { get; set; } = [];

    public int CountLevels() => Stages.Sum(stage => stage.LevelCount);

    /// <summary>Whether levels can be looked up in the map, and its names are safe to use in the cache.</summary>
    public bool IsSound() =>
        LevelCache.IsFolderName(UpdateAt)
        && Stages is { Length: > 0 }
        && Stages.All(stage => stage is { LevelCount: > 0, Url.Length: > 0 } && LevelCache.IsFileName(stage.StageId))
        && Stages.Sum(stage => (long)stage.LevelCount) <= int.MaxValue;

    /// <summary>Finds the stage of a level. Past the end of the map, the last stage repeats for ever.</summary>
    public StageRange ComputeStage(int level)
    {
        var total = 0;
        for (var index = 0; index < Stages.Length; index++)
        {
            var start = total + 1;
            total += Stages[index].LevelCount;
            if (level <= total)
            {
                return new StageRange(index, start, Stages[index].LevelCount);
            }
        }

        var count = Stages[^1].LevelCount;
        var round = level - ((level - total) % count);
        return new StageRange(Stages.Length - 1, round, count) { FirstLevel = Math.Max(round, total + 1) };
    }
}
