/*
 * Reports a level's life: entry when its board is built, start on the first move, then a fail,
 * exit or win. Names, categories and play-count keys are derived from the current game mode at the
 * moment of the call, so report a level before the mode changes. OnLevelStart counts the starts of
 * a level, and OnLevelEnd clears that count and raises the player's win counts, which in turn
 * decide whether the extra milestone event is sent.
 */
using Orvex.Sdk;
using Orvex.Sdk.Configuration;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Monetisation.Analytics;

internal static partial class TubixAnalytics
{
    /// <summary>What a level's number is prefixed with in the current game mode.</summary>
    public static string LevelFix => GetLevelFixByMode();

    public static string LevelCategory => GetLevelCategoryByMode();

    /// <summary>The name under which the level being played is reported, such as "main_12".</summary>
    public static string CurrentLevelName => LevelName(GData.Instance.Level);

    /// <summary>
    /// Specified and Boom share a prefix, so level 12 is "S_12" in both; only the category,
    /// "special" or "bomb_special", tells them apart.
    /// </summary>
    public static string GetLevelFixByMode() => GData.Mode switch
    {
        E_GameMode.Specified or E_GameMode.Boom => "S_",
        E_GameMode.DailyChallenge => "D_",
        _ => "main_",
    };

    public static string GetLevelCategoryByMode() => GData.Mode switch
    {
        E_GameMode.Specified => "special",
        E_GameMode.Boom => "bomb_special",
        E_GameMode.DailyChallenge => "daily",
        _ => "main",
    };

    /// <summary>A board was built. Building the same level again is not another entry.</summary>
    public static void OnLevelInit(int level, string topicId)
    {
        // Remembers only the last level entered, so going from 5 to 6 and back to 5 reports 5
        // again.
        if (level != Current.LastEnterLevel)
        {
            Current.LastEnterLevel = level;
            Send(
                EventLevelEnter,
                (ParamLevelName, LevelName(level)),
                (ParamLevel, level),
                (ParamLevelPuzzleId, topicId),
                (ParamItemCategory, LevelCategory));
            SetUserLevel(level);
        }

        // Stands outside the check, so a rebuilt board is tracked too.
        OnTrack("on_level_init");
    }

    /// <summary>The first move of a level was made.</summary>
    public static void OnLevelStart(int level, string puzzleId, bool isReplay)
    {
        // The count is kept per mode and level, and for daily levels per date as well. A count
        // above 1 makes the start a "replay" even when the caller says it is not one.
        var playCount = GData.Instance.AddPlayModeData(LevelStartKey(level));
        LogEvent("level_start", Data(
            (ParamLevel, level),
            (ParamLevelName, LevelName(level)),
            (ParamItemCategory, LevelCategory),
            ("start_type", isReplay || playCount > 1 ? "replay" : "play"),
            (ParamItemId, puzzleId),
            ("play_count", playCount)));
        SetUserLevel(level);
    }

    /// <summary>A level was skipped.</summary>
    public static void OnLevelFail(int level, string puzzleId, int duration, int step, int tube, int undo) =>
        LogLevelEnd(level, puzzleId, "fail", duration, step);

    /// <summary>A level was restarted or left after at least one move.</summary>
    public static void OnLevelExit(int level, string puzzleId, int duration, int step, int tube, int undo) =>
        LogLevelEnd(level, puzzleId, "exit", duration, step);

    /// <summary>A level was won. Also keeps the player's counts of completed levels.</summary>
    public static void OnLevelEnd(int level, string puzzleId, string success, string result, int duration, int step, int tube, int undo)
    {
        var player = GData.Instance;
        // The outcome arrives as text, and only the exact "true" raises the counts.
        if (success == "true")
        {
            // BPlay counts wins in every mode, BLevel only those in normal mode. Both must rise
            // before the user properties and the milestone check below, which read the new values.
            player.BPlay++;
            if (GData.Mode == E_GameMode.Normal)
            {
                player.BLevel++;
            }

            OnLevelUp(level);
        }

        SetUserLevel(level);
        OrvexSDK.SetUserBLevel(player.BLevel);
        OrvexSDK.SetUserBPlay(player.BPlay);
        // Forgets the starts of this level, so that playing it again after the win does not
        // continue the old count.
        player.RemovePlayModeData(LevelStartKey(level));

        LogLevelEnd(level, puzzleId, "success", duration, step);
        // BPlay already includes this win: going from 99 to 100 sends "level_end_success_100".
        if (IsMilestone(player.BPlay))
        {
            OnLevelEndSuccess(level, puzzleId, result, duration, step, tube, undo);
        }

        OnTrack("on_level_end", Data((ParamLevel, level)));
    }

    /// <summary>
    /// The number in the event's name is the player's total of wins, not the level. The puzzle's id
    /// is sent twice, as the item and as the puzzle.
    /// </summary>
    public static void OnLevelEndSuccess(int level, string topicId, string result, int duration, int step, int tube, int undo) => Send(
        string.Format(EventLevelEndSuccess, GData.Instance.BPlay),
        (ParamLevel, level),
        (ParamLevelName, LevelName(level)),
        (ParamItemCategory, LevelCategory),
        ("success", "true"),
        (ParamResult, result),
        (ParamLevelDuration, duration),
        (ParamItemId, topicId),
        (ParamStep, step),
        (ParamLevelAddTube, tube),
        (ParamLevelUndo, undo),
        (ParamLevelPuzzleId, topicId));

    public static void OnLevelUp(int level) => OrvexSDK.LogLevelUp(level, "", Data((ParamItemCategory, LevelCategory)));

    /// <summary>
    /// The common form of fail, exit and success. The duration goes out under both "duration" and
    /// "level_duration", so keep the two equal.
    /// </summary>
    private static void LogLevelEnd(int level, string puzzleId, string result, int duration, int step) => LogEvent("level_end", Data(
        (ParamLevel, level),
        (ParamLevelName, LevelName(level)),
        (ParamItemCategory, LevelCategory),
        (ParamResult, result),
        (ParamLevelDuration, duration),
        ("level_duration", duration),
        ("revive", 0),
        (ParamItemId, puzzleId),
        (ParamStep, step)));

    /// <summary>
    /// With a setting of 50, wins 1 to 50 all qualify, then only 100, 300, 500 and 800. Without
    /// settings the comparison with null is false, which leaves just those four.
    /// </summary>
    private static bool IsMilestone(int wins) =>
        wins <= OrvexSettings.Instance?.AnalyticsSetting.levelEndSuccessNum || wins is 100 or 300 or 500 or 800;

    private static string LevelName(int level) => LevelFix + level;

    // A daily level is numbered by its day of the month, so only the date tells January's from February's.
    private static string LevelStartKey(int level) => GData.Mode == E_GameMode.DailyChallenge
        ? $"{GData.Instance.DailyChallengeDate:yyyy-MM-dd}_{LevelName(level)}"
        : $"_{LevelName(level)}";

    private static void SetUserLevel(int level) => OrvexSDK.SetUserProperty(ParamLevel, level.ToString());
}
