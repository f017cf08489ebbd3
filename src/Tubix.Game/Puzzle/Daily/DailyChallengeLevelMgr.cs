using Tubix.Game.Foundation;
using Tubix.Game.Puzzle.Levels;

namespace Tubix.Game.Puzzle.Daily;

/// <summary>Looks up the daily puzzles in two packaged stages, one for odd years and one for even years.</summary>
internal sealed class DailyChallengeLevelMgr : Single<DailyChallengeLevelMgr>, IDailyChallengeLevel
{
    /// <summary>The entries that each month owns in its year's stage.</summary>
    public const int MonthNum = 35;

    private readonly MapData _map = PackagedLevels.LoadMap(PackagedLevels.DailyMap);
    private StageData? _stage;
    private bool _isDoubleYear;

    public LevelData GetLevelByDate(DateTime date)
    {
        var isDoubleYear = int.IsEvenInteger(date.Year);
        if (_stage is null || isDoubleYear != _isDoubleYear)
        {
            _stage = PackagedLevels.LoadStage(_map.Stages[isDoubleYear ? 1 : 0]);
            _isDoubleYear = isDoubleYear;
        }

        var index = (MonthNum * (date.Month - 1)) + date.Day - 1;
        var level = _stage.Levels[index];
        Debuger.Log($">>> 获取到每日挑战关卡索引:【{index}】, ID:{level.PuzzleId}");
        return level;
    }
}
