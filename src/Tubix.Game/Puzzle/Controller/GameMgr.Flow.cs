/*
 * Ends an attempt at a level and sets up the next one. EndGame reports a win and raises Level but
 * leaves the solved board standing; EnterNextLevel queues the pop-ups, switches the mode, clears
 * the board and calls StartGame. ResetGame is the guarded replay, which reports the attempt and
 * then hands over to ForceResetGame. Reports and replay counters read Level, sumStep and _record,
 * so they have to run before Level changes or Clear empties the rest. The counters live in Prefs
 * and go back to zero in Clear(isResetGame: false).
 */
using Orvex.Platform.Storage;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Audio;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Daily;
using Tubix.Game.Puzzle.Levels;

namespace Tubix.Game.Puzzle.Controller;

// Winning, replaying, skipping and leaving a level.
internal sealed partial class GameMgr
{
    public const string KeyLevelReplayed = "ball_level_replayed";
    public const string KeyLevelReplayerTimes = "ball_level_replayed_times";
    public const string KeySkipReplayed = "ball_skip_replayed";

    // A replay brings the skip button closer only if the attempt had more moves than this.
    private const int HalfHeartedMoves = 4;

    private bool _gameEnd;
    /// <summary>
    /// Goes out with the level-start report on an attempt's first move, so a replay sets it before
    /// the board is rebuilt.
    /// </summary>
    private bool isReplayed;
    private bool lockClickReset;
    private bool hasLevelUpdated;
    private bool hasSpecialLevelUpdated;

    /// <summary>The serious attempts at this normal level that ended in a replay.</summary>
    public int SkipReplay
    {
        get => Prefs.GetInt(KeySkipReplayed);
        set => Prefs.SetInt(KeySkipReplayed, value);
    }

    public int ReplayTimes
    {
        get => Prefs.GetInt(KeyLevelReplayerTimes);
        private set => Prefs.SetInt(KeyLevelReplayerTimes, value);
    }

    /// <summary>The level to play in the current mode. When there is no such special level, play returns to the normal one.</summary>
    public LevelData GetLevelDataByMode()
    {
        if (GData.Mode == E_GameMode.DailyChallenge)
        {
            return DailyChallengeLevelMgr.Instance.GetLevelByDate(Player.DailyChallengeDate);
        }

        if (IsSpecialMode && SpecifiedLevelMgr.Instance.GetLevel(Player.SpecifiedLevel) is { } special)
        {
            return special;
        }

        // Normal play ends up here too. StartGame calls this method before it counts the balls and
        // chooses the rules, so a fallback to normal mode is already in force when they look at
        // the mode.
        Player.ChangeGameMode(E_GameMode.Normal);
        return LevelMgr.Instance.GetLevel(Level);
    }

    /// <summary>Wins the level. Only the first call on a board counts.</summary>
    public void EndGame()
    {
        // Both a landing pour and an undo check for a solved board, so one win can arrive here
        // more than once. StartGame lowers the flag again.
        if (_gameEnd)
        {
            return;
        }

        _gameEnd = true;
        EventMgr.Trigger(HintsEvent.OnLevelEnd);
        isReplayed = false;
        SetLevelReplayed(Player.NormalLevel);
        LookForNewLevels();

        TubixAnalytics.OnLevelEnd(Level, PuzzleId, "true", "success", GetEndDuration(), sumStep, addEmptyTubeNum, undoStepNum);
        if (GData.Mode == E_GameMode.Boom)
        {
            TubixAnalytics.BoomWin(UseSteps);
            // While the mode is Boom, ChooseRules restarts the old bomb's budget. Going back to
            // Specified lets it judge the next level afresh.
            Player.ChangeGameMode(E_GameMode.Specified);
        }
        else if (GData.Mode == E_GameMode.DailyChallenge)
        {
            // The calendar shows the star later, but the player may close the game before then.
            PlayerGlobalData.Instance.DCData.UpdateFinishRecord(Player.DailyChallengeDate);
        }

        // Raised only after the report, which has to carry the level just won; listeners to
        // GE_GameEnd receive the next one.
        Level++;
        EventMgr.Trigger(GEvent.GE_GameEnd, Level);
    }

    /// <summary>Rebuilds the board for another attempt, with no ad and no report.</summary>
    public void ForceResetGame()
    {
        // With the tubes gone, StartGame skips its own clearing.
        Clear(isResetGame: true);
        StartGame();
        lockClickReset = true;
        Delay(ClickProtectTime, () => lockClickReset = false);
    }

    private static void FollowRemoteMusicSetting()
    {
        var enable = ConfigMgr.MusicConfig.enable;
        // The player's own choice outranks the configuration, and an equal setting leaves the
        // music as it is.
        if (Player.PlayerChangeMusic || Player.Music == enable)
        {
            return;
        }

        Player.Music = enable;
        if (enable)
        {
            AudioMgr.Instance.PlayBackGroundMusic();
        }
        else
        {
            AudioMgr.Instance.PauseBackGroundMusic();
        }
    }

    private void LookForNewLevels()
    {
        // Below start_level the flag stays down, so a later win tries again; after that the check
        // is not repeated.
        if (!hasLevelUpdated && Player.NormalLevel >= ConfigMgr.MapDesc.start_level)
        {
            hasLevelUpdated = true;
            LevelMgr.Instance.CheckUpdate();
        }

        if (!hasSpecialLevelUpdated)
        {
            hasSpecialLevelUpdated = true;
            SpecifiedLevelMgr.Instance.CheckUpdate();
        }
    }

    private void EnterNextLevel(E_GameMode gameMode)
    {
        FollowRemoteMusicSetting();
        // This asks about the mode being left, so it has to come before ChangeGameMode.
        if (GData.Mode == E_GameMode.DailyChallenge)
        {
            QueueCalendar();
        }

        Player.ChangeGameMode(gameMode);
        if (gameMode == E_GameMode.Normal)
        {
            QueueOffers();
        }

        RunPopUps();
        // Stored after QueueOffers, which compares Level with the value from the previous entry to
        // avoid repeating the coin reminder.
        _themeHintLevel = Level;
        Clear(isResetGame: false);
        StartGame();
    }

    private void ResetGame()
    {
        if (lockClickReset)
        {
            return;
        }

        // Undo pops _record, so a board whose moves were all taken back counts as untouched here,
        // although sumStep is above zero.
        if (_record.Count == 0)
        {
            Debuger.Log("没有步骤，不执行重置操作");
            return;
        }

        if (ConfigMgr.Iads.game_replay)
        {
            ConfigMgr.ShowInsertAd(GData.Category_ReplayGame);
        }

        isReplayed = true;
        SetLevelReplayed(Level);
        ReportExit();
        TubixAnalytics.OnRePlayBtnClick();
        ForceResetGame();
    }

    private void SkipLevel()
    {
        TubixAnalytics.OnLevelFail(Level, PuzzleId, GetEndDuration(), sumStep, addEmptyTubeNum, undoStepNum);
        Level++;
        EnterNextLevel(E_GameMode.Normal);
    }

    private void PlayDailyChallengeByDay(bool _)
    {
        ReportExit();
        EnterNextLevel(E_GameMode.DailyChallenge);
    }

    private void QuitSpecialMode() => ReportExit();

    private void QuitDailyChallengeMode() => ReportExit();

    private void ReportExit()
    {
        if (sumStep > 0)
        {
            TubixAnalytics.OnLevelExit(Level, PuzzleId, GetEndDuration(), sumStep, addEmptyTubeNum, undoStepNum);
        }
    }

    private void SetLevelReplayed(int level)
    {
        Debuger.Log($"<color=yellow> --- Level is retried: {level} --- </color>");
        Prefs.SetInt(KeyLevelReplayed, level);
        if (GData.Mode != E_GameMode.DailyChallenge)
        {
            ReplayTimes++;
        }

        // Undone moves are no longer in _record: 7 moves with 3 undone leave 4 and do not count,
        // while 5 standing moves do.
        if (GData.Mode == E_GameMode.Normal && _record.Count > HalfHeartedMoves)
        {
            SkipReplay++;
        }
    }
}
