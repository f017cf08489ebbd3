/*
 * Fills the queue of pop-ups shown between two levels and starts it. EnterNextLevel drives the
 * order: the calendar is queued when a daily challenge is left, the offers when a normal level is
 * entered, and RunPopUps comes last. Each entry pairs an action with a weight and is handed to
 * PopSceneManager. The coin reminder depends on what is already queued, so the order of the
 * queuing calls matters.
 */
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Foundation.Timers;
using Tubix.Game.Screens.Daily;
using Tubix.Game.Screens.LevelPopups;
using Tubix.Game.Screens.Themes;

namespace Tubix.Game.Puzzle.Controller;

// The pop-ups between two levels.
internal sealed partial class GameMgr
{
    private const string LevelHardTimer = "PopSceneManager_ShowLevelHard";
    private const float LevelHardDelay = 0.3f;

    private int _themeHintLevel;

    private static void Queue(Action open, int weight) =>
        PopSceneManager.Instance.AddPop(new PopScene { Weight = weight, RunAction = open });

    private static void QueueCalendar() => Queue(
        () =>
        {
            UIMgr.Instance.Open(EUIPanel.DailyChallengeView, [DailyChallengeView.AfterWin]);
            // The date is read when the pop-up runs, not when it is queued.
            EventMgr.Trigger(EventEnum.OnFinishDay, Player.DailyChallengeDate.Day, true);
        },
        DailyChallengeView.Weight);

    private static void RunPopUps()
    {
        // Registered before Run, so that it is in place when the queue starts.
        PopSceneManager.Instance.LastAction(() =>
            CalculagraphHelper.Instance.AddCalulagraph(LevelHardTimer, LevelHardDelay, () => EventMgr.Trigger(GEvent.GE_LevelHard)));
        PopSceneManager.Instance.Run();
    }

    private static bool TryQueueVersionThemeHint()
    {
        var config = ConfigMgr.VersionThemeHintConfig;
        // Copied to the player before any early return, so it follows the configuration even when
        // no hint is due.
        Player.VersionThemeConfigOpen = config.enable;
        if (!config.enable || Player.NormalLevel <= config.startlevel || Player.ShowVersionThemeHintView)
        {
            return false;
        }

        if (ThemeConfig.Instance.GetVersionHintTheme() is not { } theme)
        {
            // With no theme to announce, the postponement is dropped, so that it cannot hold back
            // a later one.
            Player.VersionThemeHintLevel = 0;
            return false;
        }

        var postponedAt = Player.VersionThemeHintLevel;
        // Zero means not postponed. Postponed at level 20 with cdlevels 5, the hint stays away
        // through level 24 and may return at 25.
        if (postponedAt != 0 && Player.NormalLevel < postponedAt + config.cdlevels)
        {
            return false;
        }

        Queue(() => UIMgr.Instance.Open(EUIPanel.VersionThemeHintView, [theme]), ThemeHintPanel.Weight);
        return true;
    }

    private void QueueOffers()
    {
        // With nothing left to unlock, the left side is null and the comparison is false.
        if (TableMgr.GetInstance().ToBeUnlockedElement?.level == Level)
        {
            Queue(() => UIMgr.Instance.Open(EUIPanel.UnlockThemeView), UnlockThemeView.Weight);
        }

        if (Player.IsEnterSpecifiedLevel)
        {
            Queue(() => UIMgr.Instance.Open(EUIPanel.SpecifiedView), SpecifiedView.Weight);
        }

        // Goes last, because the coin reminder gives way to any pop-up queued above.
        QueueThemeHint();
    }

    // News of a theme goes before the reminder that the coins would buy one, and takes that reminder's turn.
    private void QueueThemeHint()
    {
        // Asked before the news is queued, since that would raise PopSceneCount and make the
        // reminder look not due.
        var isCoinHintDue = IsEnoughCoinsHintDue();
        var hasNews = TryQueueVersionThemeHint();
        if (isCoinHintDue && hasNews)
        {
            // Starts the reminder's waiting time as if it had been shown.
            Player.CoinEnoughHintLevel = Level;
        }
        else if (isCoinHintDue)
        {
            Queue(() => UIMgr.Instance.Open(EUIPanel.ThemeHintView), ThemeHintPanel.Weight);
        }
    }

    private bool IsEnoughCoinsHintDue()
    {
        var config = ConfigMgr.EnoughCoinsConfig;
        var lastHint = Player.CoinEnoughHintLevel;
        // The start level itself is excluded: with startlevel 10 the first chance is level 11.
        // After a reminder at level 20 with cdlevels 5, the next can come at 25; a lastHint of 0
        // skips the wait.
        return config.enable
            && PopSceneManager.Instance.PopSceneCount == 0
            && Level != _themeHintLevel
            && TableMgr.GetInstance().GetNeedHintTheme() is not null
            && Level > config.startlevel
            && (lastHint == 0 || Level - lastHint >= config.cdlevels);
    }
}
