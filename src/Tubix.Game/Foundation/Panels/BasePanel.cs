using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Utilities;

namespace Tubix.Game.Foundation.Panels;

/// <summary>
/// A screen or a pop-up. It is built once, kept by the <see cref="UIMgr"/> and switched on and off; an override of one of the
/// four steps of a showing calls the base first.
/// </summary>
internal abstract class BasePanel : Component
{
    public EUIPanel PanelType { get; set; }

    public abstract EUILayer Layer { get; }

    /// <summary>The parameters of the current showing, if it has any.</summary>
    protected object?[]? m_data { get; private set; }

    public void SetParam(object?[]? param) => m_data = param;

    public virtual void OnEnter()
    {
        EventMgr.Add(GEvent.GE_ChangeUIShow, ChangeUIShow);
        Node.SetActive(true);
        CoinAreaMgr.Instance.ShowPanel(PanelType);
    }

    /// <summary>Another screen has been displayed on top of this one.</summary>
    public virtual void OnPause() => Node.SetActive(false);

    public virtual void OnResume() => Node.SetActive(true);

    public virtual void OnExit()
    {
        EventMgr.Remove(GEvent.GE_ChangeUIShow, ChangeUIShow);
        Node.SetActive(false);
        m_data = null;
    }

    /// <summary>Lays the panel out for the screen's current shape.</summary>
    public virtual void ChangeUIShow()
    {
    }

    protected static T? RegistCompent<T>(Node? parent, string path)
        where T : Component => parent?.Find(path)?.TryGet<T>();

    /// <summary>Makes the child at a path a button that clicks and then runs <paramref name="onClick"/>.</summary>
    protected static Button? RegistBtnAndClick(Node? parent, string path, Action onClick)
    {
        var button = parent?.Find(path)?.GetOrAttach<Button>();
        button?.AddClickListener(onClick);
        return button;
    }

    protected static void SetRect(UiRect? rect, float x, float y, Vector2 anchor, float scale = 1) =>
        rect?.Anchored(anchor).Scaled(scale).At(x, y);

    /// <summary>Closes this panel, if it is open as a pop-up.</summary>
    protected void Close() => UIMgr.Instance.Close(PanelType);

    /// <summary>Runs an action after a while, if the panel is showing when the wait ends.</summary>
    protected void DelayDo(float seconds, Action action) => DelayDo(Wait.Seconds(seconds), action);

    /// <inheritdoc cref="DelayDo(float, Action)"/>
    protected void DelayDo(Wait wait, Action action)
    {
        // The wait runs on the interface root, which is always showing, so that hiding the panel in the meantime doesn't cancel it:
        // only whether the panel shows at the end counts.
        UIRoot.Instance.StartRoutine(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return wait;
            if (!IsDestroyed && Node.IsActive)
            {
                action();
            }
        }
    }
}
