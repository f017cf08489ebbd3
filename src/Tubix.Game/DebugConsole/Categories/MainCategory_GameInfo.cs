/*
 * Fills the Info category with rows that show the build's identifiers and rows that act on the
 * player, the levels, the screens and the skins. InitCategory stores the controller and then calls
 * the Add methods, which reach it through Row. Labels, fields and drop-downs take getters, so they
 * show the state at each binding, while buttons and appliers run only when the tester uses them.
 * Opening, Toasting and WholeNumber build those callbacks, and longer commands have methods of
 * their own. The instance lives on in the callbacks and keeps the last result title and wheel
 * prize between openings of the window.
 */
using System.Runtime.InteropServices;
using Orvex.Platform;
using Orvex.Sdk;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Utilities;
using Tubix.Game.DebugConsole.Model;
using Tubix.Game.DebugConsole.Overlays;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Monetisation.Device;
using Tubix.Game.Puzzle.Controller;
using Tubix.Game.Puzzle.Daily;
using Tubix.Game.Screens.InLevel;

namespace Tubix.Game.DebugConsole.Categories;

/// <summary>The console's first category: the build's identifiers, and commands that change the player's state.</summary>
internal sealed partial class MainCategory_GameInfo
{
    public const string Category = "Info";

    /// <summary>
    /// Both the amount that AddCoins grants and the one its row announces, so the two cannot drift
    /// apart.
    /// </summary>
    private const int CheatCoins = 200;

    /// <summary>
    /// Thirteen translation keys: the first one, then 70034 to 70045. SetResultTitle indexes this
    /// array with the drop-down's position, so position 1 is 70034.
    /// </summary>
    private static readonly string[] ResultTitles = [TranslationID_70005, .. Enumerable.Range(70034, 12).Select(key => $"{key}")];

    /// <summary>
    /// Set by InitCategory before any row is added; Row and AutoSolve cannot work without it.
    /// </summary>
    private CheatController _manager = null!;
    private string _resultViewDesc = ResultTitles[0];

    private static GData Player => GData.Instance;

    private static GameMgr Game => GameMgr.Instance;

    public void InitCategory(CheatController manager)
    {
        _manager = manager;
        AddIdentity();
        AddScreens();
        AddLevels();
        AddGoods();
        AddOverrides();
        AddThemesAndUndo();
    }

    public static void ShowWatermarks() => OrvexWatermarks.Show(OrvexSettings.Instance?.QVMSetting.bundleId ?? "");

    public static void HideWatermarks() => OrvexWatermarks.Hide();

    /// <summary>
    /// Building the row opens nothing: the returned action opens the panels on each click, in the
    /// order given.
    /// </summary>
    private static Action Opening(params EUIPanel[] popUps) => () => Array.ForEach(popUps, popUp => UIMgr.Instance.Open(popUp));

    /// <summary>
    /// The delegates run in order, so the toast appears after the action, and not at all if the
    /// action throws.
    /// </summary>
    private static Action Toasting(string toast, Action action) => action + (() => Vrn2Android.ShowToast(toast));

    /// <summary>
    /// Guards the numeric fields: 12 reaches apply as a number, while empty text, 1.5 or a number
    /// too large for an int does nothing.
    /// </summary>
    private static Action<string> WholeNumber(Action<int> apply) => text =>
    {
        if (int.TryParse(text, out var number))
        {
            apply(number);
        }
    };

    /// <summary>
    /// Titles must be unique in this category, because a known title returns its existing row and
    /// the new controls would join that one.
    /// </summary>
    private CheatTask Row(string title) => _manager.AddMainTask(Category, title);

    private void AddIdentity()
    {
        Row("版本").AppendLabel(() => App.Version);
        Row("Vrn版本").AppendLabel(() => $"Orvex {OrvexSDK.Version}, {RuntimeInformation.FrameworkDescription}");
        Row("QVM_UID").AppendLabel(() => QVMConfig.QVM_UID);
        Row("DeviceID").AppendLabel(() => QVMConfig.QVM_DEVICE_ID).AppendButton("复制", () => App.Clipboard = QVMConfig.QVM_DEVICE_ID);
        // The label shows a masked token, while the button copies the full one.
        Row("DeviceToken").AppendLabel(() => OrvexSDKUtils.Mask(QVMConfig.FIREBASE_PUSH_TOKEN))
            .AppendButton("复制", () => App.Clipboard = QVMConfig.FIREBASE_PUSH_TOKEN);
        Row("AppID").AppendLabel(() => QVMConfig.QVM_X_APP_ID).AppendButton("复制", () => App.Clipboard = QVMConfig.QVM_X_APP_ID);
        Row("QVMAuthToken").AppendLabel(() => OrvexSDKUtils.Mask(QVMConfig.QVM_AUTH_TOKEN));
    }

    private void AddScreens()
    {
        Row("NoAds").AppendButton("去广告面板", Opening(EUIPanel.NoAdsView));
        Row("每日挑战手动设置完成")
            .AppendButton("打开", Toasting("每日挑战手动设置某日的完成状态已开启", () => PlayerGlobalData.IsOpenCheat = true))
            .AppendButton("关闭", Toasting("每日挑战手动设置某日的完成状态已关闭", () => PlayerGlobalData.IsOpenCheat = false));
        Row("调试模式")
            .AppendButton("打开", Toasting("调试模式已打开,重启后生效", () => GData.IsOpenDebugInRelease = true))
            .AppendButton("关闭", Toasting("调试模式已关闭", () => GData.IsOpenDebugInRelease = false));
        // The list, the current title and the setter share ResultTitles, so the position passed to
        // SetResultTitle fits the array.
        Row("ResultTitle").AppendDropDown(() => ResultTitles, () => _resultViewDesc, SetResultTitle);
        Row("小手提示").AppendButton("重置为0", Toasting("次数已重置", UIAdsHint.ClearHintNum));
        Row("Rate").AppendButton("弹出评分页面", Opening(EUIPanel.Rate))
            .AppendButton("手动调用接口", () => StoreInAppReview.Instance.OpenReview());
    }

    private void AddLevels()
    {
        Row("Level").AppendButton("下一关", () => GoTo(Player.EnterNextLevel)).AppendButton("上一关", () => GoTo(Player.BackLastLevel));
        Row("Success").AppendButton("直接获胜", WinAtOnce);
        Row("Fail").AppendButton("炸弹模式失败界面", ShowBombFailure);
        Row("RemoteConfig").AppendButton("强制刷新", FetchRemote);
        Row("LevelCoin").AppendButton("Full", () => Player.CheatAddCoinProgess());
        // Entering 30 and applying it sets level 30, resets the game and then closes the window,
        // in that order. Text that is no whole number skips the first two steps, but the window
        // still closes.
        Row("SetLevel").AppendInput(() => $"{Player.Level}", WholeNumber(level => GoTo(() => Player.SetLevel(level))), closeOnApply: true);
        Row("SetSuccessCount").AppendInput(() => $"{Player.BPlay}", WholeNumber(SetSuccessCount), closeOnApply: true);
        // A whole number starts the run, but its value is not passed on. AutoSolve hides the
        // console before the window closes, so its callback brings back the button without that
        // window.
        Row("自动执行").AppendInput(() => $"{Player.Level}", WholeNumber(_ => AutoSolve()), closeOnApply: true);
    }

    private void AddGoods()
    {
        // Writes straight to the shared ThemeConfig instance, which the field reads again at its
        // next binding.
        Row("广告获取金币")
            .AppendInput(() => $"{ThemeConfig.Instance.ADSeconds}", WholeNumber(seconds => ThemeConfig.Instance.ADSeconds = seconds));
        Row("加金币").AppendLabel($"+ {CheatCoins}").AppendButton("确定", AddCoins);
        Row("清空金币道具").AppendButton("一键全清", ClearGoods);
        // Position and name both come from WheelPrizes, so RigWheel can use the position as an
        // index.
        Row("设置转盘").AppendButton("刷新", () => Player.CheatResetWheel())
            .AppendDropDown(() => WheelPrizes.Select(prize => prize.Name), () => _wheelPrize, RigWheel);
    }

    private void AddOverrides()
    {
        Row("幸运金币").AppendButton("开启", () => SetLuckyCoin(true)).AppendButton("关闭", () => SetLuckyCoin(false));
        AddOverride("快速倒球", SetFastBall);
        AddOverride("问号模式", SetQuestionMode);
        Row("5星延迟时间").AppendInput(() => $"{GData.fiveStarDelayTime}", SetFiveStarDelay);
        // Each button opens its panels one after another without waiting for a panel to close, to
        // try out how they stack.
        Row("测试")
            .AppendButton("SNR", Opening(EUIPanel.Success, EUIPanel.NoAdsView, EUIPanel.Rate))
            .AppendButton("SN", Opening(EUIPanel.Success, EUIPanel.NoAdsView))
            .AppendButton("SR", Opening(EUIPanel.Success, EUIPanel.Rate));
        // The configuration is read at the click, so a value that changed after the row was built
        // is used.
        Row("KeepWake")
            .AppendButton("Open", () => KeepWakeMgr.Instance.Open(ConfigMgr.KeepWakeConfig))
            .AppendButton("Close", () => KeepWakeMgr.Instance.Close());
    }

    private void AddThemesAndUndo()
    {
        Row("Undo标记")
            .AppendButton("打开新用户标记", () => Player.UndoTag = true)
            .AppendButton("关闭新用户标记", Toasting("关闭Undo标记", () => Player.UndoTag = false));
        // The count must match the numbered themes: 14 offers TUBE_1 to TUBE_14. Each row has its
        // own event, which tells listeners what kind of skin changed.
        AddSkins("管的皮肤", ThemeType.Conduit, "TUBE_", count: 14, GEvent.ChangeTubeTheme);
        AddSkins("球的皮肤", ThemeType.Color, "BALL_", count: 12, GEvent.ChangeBallSkin);
        AddSkins("主题的皮肤", ThemeType.Background, "THEME_", count: 26, GEvent.ChangeBackgroundTheme);
        Row("Undo次数")
            .AppendButton("恢复全局次数", Toasting("恢复Undo次数: 5", () => Player.SetUndo(GData.MaxUndoStep, GetRewardType.Cheat, "")));
        Row("UndoAd引导状态")
            .AppendButton("打开", Toasting("打开Undo广告图标引导", () => Player.UndoAdGuide = true))
            .AppendButton("关闭", Toasting("关闭Undo广告图标引导", () => Player.UndoAdGuide = false));
        Row("一件解锁所有皮肤").AppendButton("打开", UnlockAllThemes);
        Row("水印").AppendButton("Open", ShowWatermarks).AppendButton("Close", HideWatermarks);
    }

    // On, off, or left to the remote configuration.
    private void AddOverride(string title, Action<int> set) =>
        Row(title).AppendButton("开启", () => set(1)).AppendButton("关闭", () => set(2)).AppendButton("云控", () => set(0));

    /// <summary>
    /// Theme numbers start at 1 and drop-down positions at 0, so position 4 becomes number 5 and,
    /// for tubes, the theme TUBE_5.
    /// </summary>
    private void AddSkins(string title, ThemeType type, string prefix, int count, string changeEvent)
    {
        // Each row captures its own variable, which keeps the choice while the window is closed.
        // The initial 0 is not in the list, so the drop-down falls back to its first entry,
        // whatever theme the player has.
        var chosen = 0;
        Row(title).AppendDropDown(() => Enumerable.Range(1, count), () => chosen, index =>
        {
            chosen = index + 1;
            // The theme is changed before the event, so that listeners find the new one.
            Player.ChangeCurrentTheme(type, $"{prefix}{chosen}");
            EventMgr.Trigger(changeEvent);
        });
    }
}
