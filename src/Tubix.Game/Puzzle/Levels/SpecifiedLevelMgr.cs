using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Configuration.Records;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Puzzle.Levels;

/// <summary>The store of the special levels, the ones with deep tubes.</summary>
internal sealed class SpecifiedLevelMgr() : LevelStore<SpecifiedLevelMgr>(Tag, PackagedLevels.SpecialMap, SaveParentKey, LogPrefix)
{
    public const string Tag = "【SpecifiedLevelMgr】";

    private const string SaveParentKey = $"{LevelMgr.SaveParentKey}/{LevelCache.SpecialFolder}";
    private const string LogPrefix = "[SpecialLevel] ";

    protected override MapDesc RemoteMap => ConfigMgr.SpecifiedMapDesc;

    public LevelData? GetLevel(int level)
    {
        var levels = StageOf(level);
        var index = level - StageStartLevel;
        Debuger.Log($"{LogPrefix}level:{level} _stageStartLevel:{StageStartLevel}");
        if (index < 0 || index >= levels.Length)
        {
            Debuger.LogError($"{LogPrefix}level_index:{index} Count:{levels.Length}");
            return null;
        }

        Debuger.Log($"{LogPrefix}level_index:{index}");
        return levels[index];
    }

    protected override void Trace(string message) => Debuger.LogWarning(LogPrefix + message);

    // Special levels come up rarely, so their stages are fetched now rather than when the player is already waiting for one.
    protected override void OnMapChanged() => GetLevel(Math.Max(GData.Instance.SpecifiedLevel - 1, 1));

    protected override void OnDownloadHandled(DownloadTask task) =>
        TubixAnalytics.OnTrack("level_data_loaded", new() { ["type"] = task.Type.ToString() });
}
