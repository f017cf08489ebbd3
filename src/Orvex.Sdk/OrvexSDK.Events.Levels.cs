/*
 * Turns level, level-up, achievement and hit-point reports into analytics events. The public
 * methods shown here first pass CheckStarted or hand over to one that does; a report made before
 * start-up is dropped with an error in the log, not queued. The start and end variants only choose
 * a start type or result and go through LogLevelStart or LogLevelEnd. A won LogLevelEnd can go on
 * to RecordFinishedLevel, which updates the stored BLevel and BPlay and sends one more event.
 */
using Orvex.Platform;
using Orvex.Sdk.Tracking;
using Extra = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    /// <summary>
    /// Compared by exact, case-sensitive match, so a result of "Success" counts as not won.
    /// </summary>
    private const string LevelWon = "success";
    /// <summary>
    /// The default level type, and the one whose wins move BLevel. RecordFinishedLevel ignores case
    /// when it compares with it.
    /// </summary>
    private const string MainLevels = "main";

    public static void LogLevelStart(
        int levelId, string startType = "play", string levelType = MainLevels, string levelName = "", string itemId = "",
        bool isReplay = false, Extra? extra = null)
    {
        if (CheckStarted(nameof(LogLevelStart), levelId))
        {
            var data = LevelData(levelId, levelName, levelType);
            data["start_type"] = startType;
            data["replay"] = isReplay ? "true" : "false";
            Analytics.Track("level_start", data.WithOptional("item_id", itemId).With(extra));
        }
    }

    /// <summary>
    /// Sent as level_start, with start_type "continue" and replay "true".
    /// </summary>
    public static void LogLevelContinue(
        int levelId, string levelType = MainLevels, string levelName = "", string itemId = "", Extra? extra = null) =>
        LogLevelStart(levelId, "continue", levelType, levelName, itemId, isReplay: true, extra);

    public static void LogLevelReplay(
        int levelId, string levelType = MainLevels, string levelName = "", string itemId = "", Extra? extra = null) =>
        LogLevelStart(levelId, "replay", levelType, levelName, itemId, isReplay: true, extra);

    public static void LogLevelEnd(
        int levelId, string result = LevelWon, string levelType = MainLevels, string levelName = "", string itemId = "",
        int duration = 0, int? step = null, int? score = null, Extra? extra = null)
    {
        if (!CheckStarted(nameof(LogLevelEnd), levelId))
        {
            return;
        }

        var data = LevelData(levelId, levelName, levelType);
        // Both forms are sent: a result of "timeout" gives success "false" and result "timeout",
        // so the reason for a loss isn't lost.
        data["success"] = result == LevelWon ? "true" : "false";
        data["result"] = result;
        data["duration"] = duration;
        // The return value is dropped here, so this line relies on WithOptional changing data
        // itself.
        data.WithOptional("item_id", itemId).WithOptional("step", step).WithOptional("score", score);
        Analytics.Track("level_end", data.With(extra));
        // Runs after level_end has been tracked, so the win event that RecordFinishedLevel may
        // cause comes second.
        if (result == LevelWon && InitConfig.AutoRecordFinishedLevels)
        {
            RecordFinishedLevel(levelId, levelType);
        }
    }

    /// <summary>
    /// "fail", like "exit" and "timeout" below, differs from LevelWon, so these three never reach
    /// RecordFinishedLevel.
    /// </summary>
    public static void LogLevelFail(
        int levelId, string levelType = MainLevels, string levelName = "", string itemId = "",
        int duration = 0, int? step = null, int? score = null, Extra? extra = null) =>
        LogLevelEnd(levelId, "fail", levelType, levelName, itemId, duration, step, score, extra);

    public static void LogLevelFailExit(
        int levelId, string levelType = MainLevels, string levelName = "", string itemId = "",
        int duration = 0, int? step = null, int? score = null, Extra? extra = null) =>
        LogLevelEnd(levelId, "exit", levelType, levelName, itemId, duration, step, score, extra);

    public static void LogLevelFailTimeout(
        int levelId, string levelType = MainLevels, string levelName = "", string itemId = "",
        int duration = 0, int? step = null, int? score = null, Extra? extra = null) =>
        LogLevelEnd(levelId, "timeout", levelType, levelName, itemId, duration, step, score, extra);

    /// <summary>
    /// Stands apart from LogLevelEnd: it leaves BLevel and BPlay alone, and sends success as the
    /// number 1 or 0 where level_end sends text.
    /// </summary>
    public static void LogLevelFirstEnd(
        string levelType, string levelName, int level, string result = LevelWon, int duration = 0, Extra? extra = null)
    {
        if (CheckStarted(nameof(LogLevelFirstEnd), level))
        {
            var data = LevelData(level, levelName, levelType);
            data["success"] = result == LevelWon ? 1 : 0;
            data["result"] = result;
            data["duration"] = duration;
            Analytics.Track("level_first_end", data.With(extra));
        }
    }

    /// <summary>Reports the player's n-th win as an event of its own, for as many wins as the settings say.</summary>
    public static void LogLevelEndSuccess(int bPlay, Extra? extra = null)
    {
        if (CheckStarted(nameof(LogLevelEndSuccess), bPlay))
        {
            // With AutoRecordFinishedLevels on, a won LogLevelEnd already gets here by itself, so
            // a game that also calls this for the same win reports it twice.
            Analytics.TrackLevelEndSuccessEvent(bPlay, extra);
        }
    }

    public static void LogLevelUp(int playerLevel, string characterName, Extra? extra = null)
    {
        if (CheckStarted(nameof(LogLevelUp), playerLevel))
        {
            Analytics.Track("level_up", new EventData { ["level"] = playerLevel, ["character"] = characterName }.With(extra));
        }
    }

    public static void LogAchievement(string achievementId, Extra? extra = null)
    {
        if (CheckStarted(nameof(LogAchievement), achievementId))
        {
            Analytics.Track("unlock_achievement", new EventData { ["achievement_id"] = achievementId }.With(extra));
        }
    }

    /// <summary>
    /// The three point values are sent as given; nothing checks that hp matches the difference
    /// between hpBefore and hpAfter.
    /// </summary>
    public static void LogHpPoints(string scene, int hp, int hpBefore, int hpAfter, Extra? extra = null)
    {
        if (CheckStarted(nameof(LogHpPoints), hp))
        {
            var data = new EventData { ["item_category"] = scene, ["hp"] = hp, ["hp_before"] = hpBefore, ["hp_after"] = hpAfter };
            LogEvent("hp_points", data.With(extra));
        }
    }

    private static EventData LevelData(int level, string levelName, string levelType) =>
        new() { ["level"] = level, ["level_name"] = levelName, ["item_category"] = levelType };

    /// <summary>
    /// Main-level wins set BLevel, but each recorded win raises BPlay. With BPlay at 4, winning a
    /// level of another type leaves BLevel as it is and reports win 5.
    /// </summary>
    private static void RecordFinishedLevel(int level, string levelType)
    {
        if (levelType.Equals(MainLevels, StringComparison.OrdinalIgnoreCase))
        {
            BLevel = level;
        }

        // The prefix form stores the raised count through the property and passes that same new
        // value on.
        LogLevelEndSuccess(++BPlay);
    }

    /// <summary>
    /// The subject serves only the error message. The flag it tests is raised at the end of
    /// InitServices, so these events are accepted before the cloud services have answered.
    /// </summary>
    private static bool CheckStarted(string operation, object subject)
    {
        if (!IsInitialSuccess)
        {
            Log.Error($"{Tag} :: {operation} {subject} :: Please call <OrvexSDK.Start()> first, before you call <{operation}>.");
        }

        return IsInitialSuccess;
    }
}
