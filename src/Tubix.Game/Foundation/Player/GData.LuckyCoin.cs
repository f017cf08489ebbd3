/*
 * Stores one roll per slot: normal and special levels each keep a "level-result" string in the
 * user record, while daily challenges keep theirs by date in PlayerGlobalData. SetLucyCoinData
 * writes the roll for the current mode, IsLuckyCoinCurLevel tells whether it belongs to the
 * current level, and CurLevelLucky reads the result. Ask IsLuckyCoinCurLevel first, since outside
 * daily challenges CurLevelLucky does not compare the level.
 */
using Tubix.Game.Puzzle.Daily;

namespace Tubix.Game.Foundation.Player;

// The lucky-coin roll of the current level. It is remembered so that restarting a level does not roll again.
internal sealed partial class GData
{
    public string CurNormalPlayLevel
    {
        get => User.CurNormalPlayLevel;
        set => Change(user => user.CurNormalPlayLevel = value);
    }

    public string CurSpecialPlayLevel
    {
        get => User.CurSpecialPlayLevel;
        set => Change(user => user.CurSpecialPlayLevel = value);
    }

    public int LuckyCoinProbCount
    {
        get => User.LuckyCoinProbCount;
        set => Change(user => user.LuckyCoinProbCount = value);
    }

    private string StoredRoll => _mode switch
    {
        E_GameMode.Normal => CurNormalPlayLevel,
        E_GameMode.Specified or E_GameMode.Boom => CurSpecialPlayLevel,
        _ => "",
    };

    public void SetLucyCoinData(bool lucky)
    {
        Debuger.Log($"[LuckyCoin] SetLucyCoinData :{lucky}");
        switch (_mode)
        {
            case E_GameMode.Normal:
                // Level 12 with a coin is stored as "12-True". The dash keeps level 1 from
                // matching it, since "1-" is not how that text starts.
                CurNormalPlayLevel = $"{Level}-{lucky}";
                break;
            // Both modes share one slot because they share a level number, so switching between
            // them keeps the roll.
            case E_GameMode.Specified or E_GameMode.Boom:
                CurSpecialPlayLevel = $"{Level}-{lucky}";
                break;
            case E_GameMode.DailyChallenge:
                var daily = PlayerGlobalData.Instance.DCData;
                // Two records are kept for the date: that it was rolled, and the result.
                // CurLevelLucky needs both to be true.
                daily.UpdatePlayLuckyRecord(DailyChallengeDate);
                daily.UpdateLuckyRecord(DailyChallengeDate, lucky);
                break;
        }
    }

    /// <summary>Whether the current level has been rolled for already.</summary>
    public bool IsLuckyCoinCurLevel() => _mode == E_GameMode.DailyChallenge
        ? PlayerGlobalData.Instance.DCQuery.SearchPlayLuckyByDay(DailyChallengeDate)
        : StoredRoll.StartsWith($"{Level}-", StringComparison.Ordinal);

    /// <summary>What the stored roll was. A daily challenge that is already finished holds no coin.</summary>
    public bool CurLevelLucky()
    {
        if (_mode != E_GameMode.DailyChallenge)
        {
            // Looks at the ending alone, so "12-True" still reads as lucky at level 13 until a new
            // roll replaces it.
            return StoredRoll.EndsWith($"-{true}", StringComparison.OrdinalIgnoreCase);
        }

        var daily = PlayerGlobalData.Instance.DCQuery;
        return !daily.SearchFinishStateByDay(DailyChallengeDate.Day)
            && daily.SearchPlayLuckyByDay(DailyChallengeDate)
            && daily.SearchLuckyByDay(DailyChallengeDate);
    }
}
