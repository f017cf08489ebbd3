using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Configuration.Records;

namespace Tubix.Game.Puzzle.Levels;

/// <summary>The store of the main levels. It has a level for every number, because its last stage repeats.</summary>
internal sealed class LevelMgr() : LevelStore<LevelMgr>(Tag, PackagedLevels.MainMap, SaveParentKey)
{
    public const string Tag = "【LevelMgr】";
    public const string SaveParentKey = "cache";

    protected override MapDesc RemoteMap => ConfigMgr.MapDesc;

    public LevelData GetLevel(int level)
    {
        level = Math.Max(level, 1);
        var levels = StageOf(level);
        return levels[level - StageStartLevel];
    }
}
