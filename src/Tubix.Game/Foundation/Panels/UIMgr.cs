using Orvex.Platform;
using Tubix.Game.Foundation.Assets;

namespace Tubix.Game.Foundation.Panels;

/// <summary>
/// Owns the panels. Full screens are displayed on a stack; pop-ups open and close above it, and the board ignores taps while
/// any is open.
/// </summary>
internal sealed class UIMgr : Single<UIMgr>
{
    private const float SlimmestTabletShape = 1.5f;

    private readonly Dictionary<EUIPanel, BasePanel> _panels = [];
    private readonly Stack<BasePanel> _panelStack = [];
    private readonly HashSet<EUIPanel> _openPopups = [];

    /// <summary>Whether the screen has a tablet's shape.</summary>
    public static bool IsPadScreen => Screen.Size.Y / Screen.Size.X < SlimmestTabletShape;

    /// <summary>Every panel made so far, by its id. A panel stays for the life of the game.</summary>
    public IReadOnlyDictionary<EUIPanel, BasePanel> PanelDict => _panels;

    /// <summary>The number of open pop-ups.</summary>
    public int WndCount => _openPopups.Count;

    public bool IsOpen(EUIPanel id) => _openPopups.Contains(id);

    /// <summary>The panel, built now if this is its first use; null when the catalogue has no template for it.</summary>
    public BasePanel? GetPanel(EUIPanel id) => _panels.GetValueOrDefault(id) ?? Create(id);

    /// <summary>The panel if it has been built already.</summary>
    public T? GetPanel<T>(EUIPanel id)
        where T : BasePanel => _panels.GetValueOrDefault(id) as T;

    /// <summary>Pauses the top screen and shows another in its place, unless that is the one on top already.</summary>
    public BasePanel? Display(EUIPanel id, object?[]? param = null)
    {
        if (_panelStack.TryPeek(out var top) && top.PanelType == id)
        {
            return top;
        }

        top?.OnPause();
        if (GetPanel(id) is not { } panel)
        {
            top?.OnResume();
            return null;
        }

        _panelStack.Push(panel);
        Enter(panel, param);
        return panel;
    }

    /// <summary>Leaves the top screen and resumes the one below.</summary>
    public void Back()
    {
        if (_panelStack.TryPop(out var top))
        {
            top.OnExit();
        }

        if (_panelStack.TryPeek(out var below))
        {
            below.OnResume();
        }
    }

    /// <summary>Shows a pop-up in front of the others of its layer. One that is open already is entered again.</summary>
    public BasePanel? Open(EUIPanel id, object?[]? param = null)
    {
        if (GetPanel(id) is not { } panel)
        {
            return null;
        }

        _openPopups.Add(id);
        Enter(panel, param);
        return panel;
    }

    public void Close(EUIPanel id, object?[]? param = null)
    {
        if (!_openPopups.Remove(id))
        {
            return;
        }

        var panel = _panels[id];
        if (param is not null)
        {
            panel.SetParam(param);
        }

        panel.OnExit();
    }

    public void ShowToast(string text)
    {
        var panel = GetPanel(EUIPanel.Tip);
        panel?.Node.BringToFront();
        (panel as IToastPanel)?.ShowToast(text);
    }

    /// <summary>Covers the screen with the busy overlay, which does not count as a pop-up.</summary>
    public void BeginLoading()
    {
        if (GetPanel(EUIPanel.Loading) is { } overlay)
        {
            Enter(overlay, param: null);
        }
    }

    public void EndLoading() => GetPanel<BasePanel>(EUIPanel.Loading)?.OnExit();

    private static void Enter(BasePanel panel, object?[]? param)
    {
        if (param is not null)
        {
            panel.SetParam(param);
        }

        panel.Node.BringToFront();
        panel.OnEnter();
    }

    private BasePanel? Create(EUIPanel id)
    {
        if (ResMgr.Instance.GetPanel(id) is not { } node)
        {
            return null;
        }

        // Known by its id before it joins the stage, because its first hooks may already ask for it.
        var panel = _panels[id] = node.Get<BasePanel>();
        panel.PanelType = id;
        UIRoot.Instance.GetParent(panel.Layer)?.Add(node);
        return panel;
    }
}
