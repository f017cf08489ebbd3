using Orvex.Platform;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Storage;
using Tubix.Game.Puzzle.Levels;

namespace Tubix.Game.Foundation.Player;

// The game mode, the level that belongs to it, and the counts of levels played.
internal sealed partial class GData
{
    public const int SkipStartLevel = 6;

    private const string LevelKey = "Level";
    private const string SpecialOfferKey = "ShowSpecifiedViewLevel";

    private E_GameMode _mode = E_GameMode.Normal;

    public static E_GameMode Mode => Instance._mode;

    /// <summary>The level being played, set by the level manager.</summary>
    public LevelData? LevelData { get; set; }

    /// <summary>The day of the daily challenge being played, as the calendar chose it; today's until it does.</summary>
    public DateTime curDateTime { get; set; } = Clock.LocalNow;

    public DateTime DailyChallengeDate => curDateTime;

    /// <summary>The level of the current mode.</summary>
    public int Level
    {
        get => GetLevelByMode();
        set => SetLevelByMode(value);
    }

    public int NormalLevel
    {
        get => Math.Max(1, StorageTool.GetInt(LevelKey));
        set => StorageTool.SetInt(LevelKey, value);
    }

    /// <summary>The special level that the normal level has reached.</summary>
    public int SpecifiedLevel
    {
        get
        {
            var config = ConfigMgr.SpecifiedLevelConfig;
            return config.offset == 0 ? 1 : ((NormalLevel - config.start - 1) / config.offset) + 1;
        }
    }

    /// <summary>The normal level at which a special level was last offered.</summary>
    public int ShowSpecifiedViewLevel
    {
        get => Math.Max(1, StorageTool.GetInt(SpecialOfferKey));
        set => StorageTool.SetInt(SpecialOfferKey, value);
    }

    /// <summary>Whether to offer a special level now. Asking uses the offer up: it is true once per normal level.</summary>
    public bool IsEnterSpecifiedLevel
    {
        get
        {
            var config = ConfigMgr.SpecifiedLevelConfig;
            var level = NormalLevel;
            var isDue = config.enable
                && level > config.start
                && (config.offset == 0 ? level - 1 : (level - 1) % config.offset) == 0
                && SpecifiedLevel <= SpecifiedLevelMgr.Instance.LevelCount
                && ShowSpecifiedViewLevel < level;
            if (isDue)
            {
                ShowSpecifiedViewLevel = level;
            }

            return isDue;
        }
    }

    /// <summary>Levels completed in any mode.</summary>
    public int BPlay
    {
        get => User.BPlay;
        set => Change(user => user.BPlay = value);
    }

    /// <summary>Normal levels completed.</summary>
    public int BLevel
    {
        get => User.BLevel;
        set => Change(user => user.BLevel = value);
    }

    public IReadOnlyList<PlayModeData> PlayModeDatas => User.PlayModeDatas;

    public void ChangeGameMode(E_GameMode mode)
    {
        if (mode != _mode)
        {
            _mode = mode;
            EventMgr.Trigger(GEvent.OnChangeGameMode, mode);
        }
    }

    public void SelDailyChallengeDate(DateTime date) => curDateTime = date;

    public int GetLevelByMode() => _mode switch
    {
        E_GameMode.Specified or E_GameMode.Boom => SpecifiedLevel,
        E_GameMode.DailyChallenge => DailyChallengeDate.Day,
        _ => NormalLevel,
    };

    /// <summary>Only the normal level can be set: the special level follows from it, and the daily one from the date.</summary>
    public void SetLevelByMode(int level)
    {
        if (_mode == E_GameMode.Normal)
        {
            NormalLevel = level;
        }
    }

    public void SetLevel(int level) => SetLevelByMode(level);

    public void EnterNextLevel() => Level++;

    public void BackLastLevel() => Level--;

    /// <summary>Counts one more start of the named level and returns how many there have been.</summary>
    public int AddPlayModeData(string key)
    {
        var plays = FindPlays(key);
        if (plays is null)
        {
            plays = new PlayModeData { LevelName = key };
            User.PlayModeDatas.Add(plays);
        }

        plays.Count++;
        SaveUserData();
        return plays.Count;
    }

    public void RemovePlayModeData(string key)
    {
        if (FindPlays(key) is { } plays)
        {
            Change(user => user.PlayModeDatas.Remove(plays));
        }
    }

    private PlayModeData? FindPlays(string key) => User.PlayModeDatas.Find(plays => plays.LevelName == key);
}
