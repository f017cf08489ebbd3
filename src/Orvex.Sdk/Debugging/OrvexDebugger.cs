using Orvex.Platform;
using Orvex.Sdk.Debugging.Monitor;
using Orvex.Sdk.Debugging.Views;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Debugging;

/// <summary>The tester's panel of tabs and rows, which callers fill by "Tab/Option" paths.</summary>
public sealed class OrvexDebugger
{
    public const string Version = "1.0.0";

    private readonly OrderedDictionary<string, List<OptionLayout>> _optionDicts = [];
    private readonly DebuggerViewRoot _viewRoot = DebuggerViewRoot.Instance;
    private string _curTabName = "";

    public OrvexDebugger()
    {
        GlobalVars.Events.OnUIEvent += OnUIEvent;
        AdStatus.Install(() => GlobalVars.Events.Raise(GlobalVars.Events.MonitorClicked));
        AdStatus.ShowMonitor();
    }

    public event Action? OnClosed;

    public static OrvexDebugger Instance => Runtime.Current.Singleton<OrvexDebugger>();

    /// <summary>Opens the tab shown last.</summary>
    public static void Show() => Instance.ShowPage(Instance._curTabName);

    public static void Hide() => Instance._viewRoot.HideOptions();

    /// <summary>Adds a row unless its tab already has an equal one. The new layout is returned either way.</summary>
    public OptionLayout AddOption(string path, string content = "", Action? clickHandler = null)
    {
        var (tab, option) = path.Split('/') is [var first, var second, ..] ? (first, second) : ("Tab", "Opt");
        var layout = new OptionLayout(tab, option) { content = content, selfClickHandler = clickHandler };
        if (!_optionDicts.TryGetValue(tab, out var rows))
        {
            _optionDicts[tab] = rows = [];
        }

        if (!rows.Exists(layout.IsEqual))
        {
            rows.Add(layout);
        }

        return layout;
    }

    /// <summary>An empty <paramref name="tab"/> stands for the first.</summary>
    public void ShowPage(string tab = "")
    {
        if (_optionDicts.Count == 0)
        {
            return;
        }

        _curTabName = tab.OrElse(_optionDicts.GetAt(0).Key);
        if (!_optionDicts.TryGetValue(_curTabName, out var rows))
        {
            Log.Error($"Tab [{tab}] not found!");
        }

        _viewRoot.ShowOptions();
        _viewRoot.Fill(_optionDicts.Keys, _curTabName, rows ?? []);
    }

    public void ShowAdStatus()
    {
        _viewRoot.HideOptions();
        AdStatus.ShowMonitor();
    }

    public void HideAdStatus() => _viewRoot.ShowOptions();

    private void OnUIEvent(string name, object? data)
    {
        switch (name)
        {
            case GlobalVars.Events.TabClicked when data is string tab && tab != _curTabName:
                ShowPage(tab);
                break;
            case GlobalVars.Events.ViewClosed:
                OnClosed?.Invoke();
                _viewRoot.HideOptions();
                break;
            case GlobalVars.Events.MonitorClicked:
                ShowPage();
                break;
        }
    }
}
