/*
 * Lets a tester compose a keyword string from a version, a paid flag and a day, and switch each
 * part on or off. CheatInit makes one instance, which lives on in the callbacks of its rows. The
 * buttons, fields and lists go through Change, which applies the new value and then rebinds the
 * category. The first row's label calls InitKeywords, which rebuilds keywordsInfo, so that row has
 * to stay ahead of the KeyWords row.
 */
using Orvex.Platform;
using Orvex.Sdk.Ads.Keywords;
using Tubix.Game.DebugConsole.Model;
using Tubix.Game.Foundation;
using Tubix.Game.Monetisation.Device;

namespace Tubix.Game.DebugConsole.Categories;

/// <summary>Previews an ad keyword string from values that the tester sets. The preview never reaches the mediation.</summary>
internal sealed class DebugMenu_Keywords(CheatController manager)
{
    public const string Category = "Keywords";

    /// <summary>
    /// Empty stands for the app's own version: InitKeywords fills it in at the next binding, so
    /// applying an empty field restores App.Version.
    /// </summary>
    private string debugVersion = "";
    private bool debugPaid;
    private int debugDay;
    private bool enableVersion = true;
    private bool enablePaid = true;
    private bool enableDay = true;
    private string keywordsInfo = "";

    public static void CheatInit(CheatController manager) => new DebugMenu_Keywords(manager).AddRows();

    private static string GetEnableMark(bool flag) => $"[ {(flag ? "√" : "x")} ]";

    private static void ShowMessage(string text)
    {
        Debuger.Log($"[MSG] {text}");
        Vrn2Android.ShowToast(text);
    }

    /// <summary>
    /// Writes to KeywordsManager itself, while the other setters touch only the fields of this
    /// instance.
    /// </summary>
    private static void ResetInstallDate()
    {
        KeywordsManager.FirstInstallDate = Clock.UtcNow;
        ShowMessage($"设置首次安装时间(UTC): {KeywordsManager.FirstInstallDate:g}");
    }

    private void AddRows()
    {
        Row("App版本").AppendLabel(InitKeywords).AppendLabel(() => GetEnableMark(enableVersion));
        Row("设置(ver): ").AppendInput(() => debugVersion, text => Change(() => debugVersion = text));
        AddSwitch("开关(ver): ", isOn => enableVersion = isOn);

        Row("付费用户").AppendLabel(() => $"{debugPaid}").AppendLabel(() => GetEnableMark(enablePaid));
        Row("设置(paid): ").AppendButton("是", () => Change(() => SetPaid(true))).AppendButton("否", () => Change(() => SetPaid(false)));
        AddSwitch("开关(paid): ", isOn => enablePaid = isOn);

        Row("首次安装").AppendLabel(() => $"{KeywordsManager.FirstInstallDate:g}").AppendButton("重置", () => Change(ResetInstallDate));
        Row("当前 LT").AppendLabel(() => $"{KeywordsManager.CurrentLT}");
        Row("Debug LT").AppendLabel(() => $"{debugDay}").AppendLabel(() => GetEnableMark(enableDay));
        Row("设置(lt): ").AppendDropDown(() => KeywordsManager.ItDays, () => debugDay, index => Change(() => SetDay(index)));
        AddSwitch("开关(lt): ", isOn => enableDay = isOn);

        Row("KeyWords").AppendLabel(() => keywordsInfo);
        Row("Banner 瀑布流: ").AppendLabel(() => KeywordsManager.BadsWaterfallName);
        Row("IV 瀑布流: ").AppendLabel(() => KeywordsManager.IadsWaterfallName);
        Row("RV 瀑布流: ").AppendLabel(() => KeywordsManager.RadsWaterfallName);
    }

    /// <summary>
    /// The title is the row's key within the category: a title used twice would return the first
    /// row and append to it.
    /// </summary>
    private CheatTask Row(string title) => manager.AddMainTask(Category, title);

    private void AddSwitch(string title, Action<bool> set) =>
        Row(title).AppendButton("启用", () => Change(() => set(true))).AppendButton("关闭", () => Change(() => set(false)));

    /// <summary>
    /// The change has to come first, because the refresh makes the labels read the values again.
    /// </summary>
    private void Change(Action change)
    {
        change();
        manager.GetMainWindow.RefreshControl(Category);
    }

    private void SetPaid(bool isPaid)
    {
        debugPaid = isPaid;
        ShowMessage(isPaid ? "设置为付费用户" : "设置为非付费用户");
    }

    /// <summary>
    /// The drop-down passes a position in ItDays, not a day: if the list were 0, 1, 3, choice 2
    /// would mean day 3.
    /// </summary>
    private void SetDay(int choice)
    {
        debugDay = KeywordsManager.ItDays[choice];
        ShowMessage($"登录天数: {debugDay}");
    }

    /// <summary>Rebuilds the preview, as the first row does for all that follow, and returns the version.</summary>
    private string InitKeywords()
    {
        debugVersion = debugVersion.Length > 0 ? debugVersion : App.Version;
        (bool IsOn, string Text)[] keywords =
        [
            (enableVersion, $"app_version:{debugVersion}"),
            (enablePaid, debugPaid ? "paid:true" : "paid:false"),
            (enableDay, $"lt:{debugDay}"),
        ];
        // Version 1.2.0, not paid and day 3 give app_version:1.2.0,paid:false,lt:3; with the paid
        // switch off, app_version:1.2.0,lt:3 remains.
        keywordsInfo = string.Join(',', keywords.Where(keyword => keyword.IsOn).Select(keyword => keyword.Text));
        Debuger.Log($"--- Init Keyword: {keywordsInfo}");
        return debugVersion;
    }
}
