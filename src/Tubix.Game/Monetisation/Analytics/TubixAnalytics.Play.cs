/*
 * Reports the tutorial, the taps during and after a level, the bomb mode and the daily challenge.
 * Most methods send one fixed name; tube, undo and replay taps go through SendWithPuzzle, which
 * adds the current level and puzzle from the player's data.
 */
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Monetisation.Analytics;

internal static partial class TubixAnalytics
{
    /// <summary>
    /// Read anew at each use; empty while no level data is loaded, so a tap can still be reported.
    /// </summary>
    private static string PuzzleId => GData.Instance.LevelData?.PuzzleId ?? "";

    public static void TutorialBegin() => Send("tutorial_begin");

    public static void TutorialCompleted() => Send("tutorial_complete");

    public static void OnHomeBtnClick() => Send("home_clk");

    public static void OnAddTubeBtnClick() => SendWithPuzzle("tube_add_clk");

    public static void OnUndoBtnClick() => SendWithPuzzle("undo_clk");

    public static void OnUndoBtnVideoClick() => SendWithPuzzle("undo_video_clk");

    public static void OnRePlayBtnClick() => SendWithPuzzle("replay_clk");

    /// <summary>
    /// The level comes from the caller but the puzzle from the loaded level data, so report the
    /// skip before the next level is loaded.
    /// </summary>
    public static void OnSkipLevelClick(int level) =>
        Send("skip_level_clk", (ParamLevel, level), (ParamLevelPuzzleId, PuzzleId), (ParamItemCategory, LevelCategory));

    public static void OnLuckyCoinCollect() => Send("luckycoins_get", (ParamItemCategory, LevelCategory));

    public static void OnResultNextBtnClick() => Send("result_next_clk");

    public static void OnCoinsClaimClick() => Send("get_claim_clk", (ParamItemCategory, LevelCategory));

    public static void OnCoinsCollectClick() => Send("get_collect_clk", (ParamItemCategory, LevelCategory));

    public static void OnBoomSkipClick() => Send("bomb_skip_clk");

    /// <summary>The bomb's steps ran out. The one event whose "level" is the level's name and not its number.</summary>
    public static void BoomOver(int step, int level) => Send("bomb_over", (ParamStep, step), (ParamLevel, LevelName(level)));

    public static void BoomFull(int step) => Send("bomb_full", (ParamStep, step));

    public static void BoomWin(int step) => Send("bomb_step_win", (ParamStep, step));

    public static void BoomReplay() => Send("bomb_fail_replay_clk");

    /// <summary>Any tap on continue, however the revive is paid for.</summary>
    public static void BoomContinueCoin() => Send("bomb_continue_clk");

    /// <summary>
    /// Sent under its own name beside "bomb_continue_clk", which covers every tap on continue;
    /// adding the two up would count revives by ad twice.
    /// </summary>
    public static void BoomContinueAd() => Send("bomb_fail_continue_clk");

    public static void DailyChallengeBtnClk() => Send("dailychallenge_clk");

    public static void OnChanllengeLevelFirstStart() => Send("dailychallenge_start");

    public static void FinishedAllChallengeInMonth(int month) => Send("completed_daily", ("month", month));

    /// <summary>
    /// Sends the level as its bare number without the mode's prefix or category, so level 12 is 12
    /// in every mode.
    /// </summary>
    private static void SendWithPuzzle(string name) => Send(name, (ParamLevel, GData.Instance.Level), (ParamLevelPuzzleId, PuzzleId));
}
