using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Orvex.Sdk.Debugging.Monitor;

namespace Orvex.Sdk.Debugging.Views;

/// <summary>The debug panel on screen: a tab bar over a list of rows. Tabs and rows are kept and bound again for each page.</summary>
internal sealed class DebuggerViewRoot
{
    public const string NodeName = "__debugger__";

    private const float Margin = 32;

    private readonly List<UITabItem> _tabs = [];
    private readonly List<UIOptionItem> _rows = [];
    private readonly UiRect _options;
    private readonly UiRect _tabBar;
    private readonly ScrollView _list;

    public DebuggerViewRoot() => Stage.Current.Add(Make.Canvas(NodeName, DebuggerLook.PanelOrder,
        Make.Shield("options", DebuggerLook.Ground).Keep(out _options).Hidden().Holding(
            Make.Caption("title", "Orvex SDK", 52).AlongTop(160).Sized(-2 * Margin, 160)
                .Set<Label>(title => title.Alignment = Anchors.Left),
            new VButton("btn_close", "Close", Close) { Color = DebuggerLook.Raised }.Rect
                .Anchored(Anchors.TopRight).Pivoted(Anchors.TopRight).Sized(200, 112).At(-Margin, -24),
            new UiRect("tabs").AlongTop(112).Sized(12 - (2 * Margin), 112).At(0, -160).Keep(out _tabBar),
            Make.ScrollList("list", out _list, spacing: 8).Stretched(Margin, 296, Margin, Margin))));

    public static DebuggerViewRoot Instance => Runtime.Current.Singleton<DebuggerViewRoot>();

    public void ShowOptions()
    {
        _options.SetActive(true);
        AdStatus.HideMonitor();
    }

    public void HideOptions() => _options.SetActive(false);

    public void Fill(IReadOnlyList<string> tabs, string currentTab, IReadOnlyList<OptionLayout> rows)
    {
        Bind(_tabs, _tabBar, tabs.Count, id => new UITabItem(id), (item, i) => item.Bind(tabs[i], tabs[i] == currentTab, i, tabs.Count));
        Bind(_rows, _list.Content, rows.Count, id => new UIOptionItem(id), (item, i) => item.Bind(rows[i]));
        _list.StopMovement();
        _list.Content.At(0, 0);
    }

    private static void Bind<T>(List<T> pool, UiRect parent, int count, Func<int, T> create, Action<T, int> bind)
        where T : UIComponent
    {
        while (pool.Count < count)
        {
            pool.Add(create(pool.Count));
            parent.Add(pool[^1].Rect);
        }

        foreach (var (index, item) in pool.Index())
        {
            item.Rect.SetActive(index < count);
            if (index < count)
            {
                bind(item, index);
            }
        }
    }

    private void Close()
    {
        HideOptions();
        GlobalVars.Events.Raise(GlobalVars.Events.ViewClosed);
    }
}
