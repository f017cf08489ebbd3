using Orvex.Platform.Scene;
using Orvex.Sdk.Utilities;
using Tubix.Game.DebugConsole.Model;
using Tubix.Game.DebugConsole.Views;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.DebugConsole;

/// <summary>The tester's console: a floating button, and a window of categories whose rows inspect and change the game.</summary>
internal sealed class CheatController : Singleton<CheatController>
{
    public const string MainWindowName = "Main";
    public const string MainPanelCheatPath = "MainWindowPortrait";
    public const string CheatRootPath = "CheatRoot";

    private readonly Dictionary<string, CheatWindowData> _windowDict = [];
    private readonly Dictionary<string, Node> _windowPanelDict = [];
    private CheatHandler? _handler;
    private Node? _cheatRoot;

    public CheatWindowData GetMainWindow => GetWindow(MainWindowName);

    /// <summary>Starts the console, once, and only for a player whose cheat mode is on.</summary>
    public void Initialize()
    {
        if (_handler is null && GData.Instance.IsCheatUser)
        {
            _cheatRoot = Stage.Current.Add(CheatOpenButton.RootTemplate());
            _handler = new CheatHandler();
            _handler.InitCategories(this);
        }
    }

    public void InitCheatRemoteConfig() => _handler?.InitRemoteConfig(this);

    /// <summary>Shows or hides the button together with any open window.</summary>
    public void ShowOpenCheatBtn(bool isShow) => _cheatRoot?.SetActive(isShow);

    public CheatWindowData GetWindow(string windowName) =>
        _windowDict.TryGetValue(windowName, out var window) ? window : _windowDict[windowName] = new CheatWindowData(windowName);

    /// <summary>The row of a title in a category, made if it is new.</summary>
    public CheatTask AddTask(string windowName, string category, string title) => GetWindow(windowName).AddTask(category, title);

    public CheatTask AddMainTask(string category, string title) => AddTask(MainWindowName, category, title);

    public void ShowMainWindow() => ShowWindow(MainWindowName);

    /// <summary>Opens a window, and first builds the root again if something has destroyed it.</summary>
    public void ShowWindow(string windowName)
    {
        if (IsOpen(windowName))
        {
            return;
        }

        // A destroyed root took its windows with it.
        if (_cheatRoot is null or { IsDestroyed: true })
        {
            _windowPanelDict.Clear();
            _cheatRoot = Stage.Current.Add(CheatOpenButton.RootTemplate());
        }

        if (windowName == MainWindowName)
        {
            var window = _windowPanelDict[windowName] = _cheatRoot.Add(MainWindowUI.Template());
            window.Get<CheatWindowUIBase>().InitWindow(windowName);
        }
    }

    public void CloseWindow(string windowName)
    {
        if (_windowPanelDict.Remove(windowName, out var window) && !window.IsDestroyed)
        {
            window.Destroy();
        }

        GetWindow(windowName).CheatWindowUI = null;
    }

    private bool IsOpen(string windowName) => _windowPanelDict.TryGetValue(windowName, out var window) && !window.IsDestroyed;
}
