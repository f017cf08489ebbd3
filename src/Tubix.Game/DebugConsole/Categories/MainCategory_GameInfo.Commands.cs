/*
 * Runs the console commands that need several steps; the Add methods of this class wire them to
 * rows. Commands that change coins, tubes or undo steps alter the player first and trigger the
 * matching event after. Drop-down commands receive a position, so WheelPrizes and ResultTitles
 * must keep the order in which their rows list them.
 */
using Orvex.Sdk;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Screens.Wheel;

namespace Tubix.Game.DebugConsole.Categories;

// The commands that take more than a line.
internal sealed partial class MainCategory_GameInfo
{
    private const float AutoSolveDelay = 2;

    /// <summary>
    /// The name fills the drop-down and the number goes to the wheel's CheatIndex: position 3 shows
    /// Undo and sets 7, while Random sets null.
    /// </summary>
    private static readonly (string Name, int? Segment)[] WheelPrizes = [("Random", null), ("1000-Coins", 2), ("Tube", 1), ("Undo", 7)];

    private string _wheelPrize = WheelPrizes[0].Name;

    /// <summary>
    /// The level has to change before the reset, which then starts from the new state.
    /// </summary>
    private static void GoTo(Action changeLevel)
    {
        changeLevel();
        Game.ForceResetGame();
    }

    private static void WinAtOnce()
    {
        // Advancing comes first, so GE_GameEnd carries the level that EnterNextLevel leaves
        // behind.
        Player.EnterNextLevel();
        EventMgr.Trigger(GEvent.GE_GameEnd, Player.Level);
        EventMgr.Trigger(HintsEvent.OnLevelEnd);
    }

    private static void ShowBombFailure()
    {
        if (GData.Mode == E_GameMode.Boom)
        {
            UIMgr.Instance.Open(EUIPanel.FailedView);
        }
        else
        {
            Debuger.Log("当前不是炸弹模式,逻辑不生效");
        }
    }

    private static void FetchRemote()
    {
        OrvexSDK.FetchAllRemote(immediately: true);
        Debuger.Log("Refresh RemoteConfig Immediately");
    }

    private static void AddCoins()
    {
        Player.AddCoins(CheatCoins, GetRewardType.Cheat);
        EventMgr.Trigger(GEvent.ChangeCoins, CheatCoins);
    }

    private static void ClearGoods()
    {
        // The amounts are read before the reset because the events carry the difference: 350 coins
        // and 2 tubes are announced as -350 and -2.
        var (coins, tubes) = (Player.Coins, Player.TubeCount);
        Player.CheatSetCoins(0);
        EventMgr.Trigger(GEvent.ChangeCoins, -coins);
        Player.UseTube(tubes);
        EventMgr.Trigger(GEvent.GE_AddTubeCount, -tubes);
        Player.SetUndo(0, GetRewardType.Cheat, "");
        EventMgr.Trigger(GEvent.GE_AddUndoCount);
    }

    private static void UnlockAllThemes()
    {
        foreach (var theme in TableMgr.GetInstance().GetAllTheme())
        {
            Player.AddUnlockTheme(theme);
        }
    }

    private static void SetSuccessCount(int count)
    {
        Player.BPlay = count;
        Debuger.Log($"[Cheat] Set Success Count:{count}");
    }

    private static void SetLuckyCoin(bool isOn)
    {
        Game.CheatLuckyCoin = isOn;
        Debuger.Log($"[LuckyCoin] {isOn}");
    }

    /// <summary>
    /// The buttons pass 1 for on, 2 for off and 0 for the remote configuration, as they do for
    /// SetFastBall.
    /// </summary>
    private static void SetQuestionMode(int choice)
    {
        Game.CheatQuestion = choice;
        Debuger.Log($"[QuestionBall] {choice}");
    }

    private static void SetFastBall(int choice)
    {
        Player.CheatFast = choice;
        Debuger.Log($"[FastBall] {Player.FastBall}");
    }

    private static void SetFiveStarDelay(string text)
    {
        // TryParse also accepts NaN and infinity, which IsFinite keeps out. Rejected text leaves
        // the delay as it was.
        if (float.TryParse(text, out var seconds) && float.IsFinite(seconds))
        {
            GData.fiveStarDelayTime = seconds;
        }
    }

    private void SetResultTitle(int choice)
    {
        _resultViewDesc = ResultTitles[choice];
        EventMgr.Trigger(GEvent.OnRefreshResultDesc, _resultViewDesc);
    }

    private void AutoSolve()
    {
        _manager.ShowOpenCheatBtn(false);
        Game.DebugAutoSetp(AutoSolveDelay, () => _manager.ShowOpenCheatBtn(true));
    }

    private void RigWheel(int choice)
    {
        // If no wheel panel is found, the choice is dropped and _wheelPrize keeps the old name,
        // which the drop-down shows again at its next binding.
        if (UIMgr.Instance.GetPanel<FortuneWheelView>(EUIPanel.FortuneWheelView) is { } wheel)
        {
            Debuger.Log("Cheat FindOut FortuneWheelView");
            (_wheelPrize, wheel.CheatIndex) = WheelPrizes[choice];
        }
    }
}
