using System.Numerics;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Orvex.Sdk.Debugging.Views;

namespace Orvex.Sdk.Debugging.Monitor;

/// <summary>The monitor on screen. It is see-through until it is touched, and can be dragged out of the way.</summary>
internal sealed class AdStatusMonitorView(Action? onClicked) : PassiveComponent, IPointerHandler, IDragHandler
{
    private const float Width = 360;
    private const float Padding = 16;

    private Label _text = null!;
    private Group _group = null!;
    private Vector2 _grip;

    public static AdStatusMonitorView Create(string text, Action? onClicked)
    {
        var view = new AdStatusMonitorView(onClicked);
        var monitor = DebuggerLook.Plate("ads_status_monitor", DebuggerLook.Ground)
            .Anchored(Anchors.TopLeft).Pivoted(Anchors.TopLeft).Sized(Width, 0).At(Padding, -320)
            .Set<Box>(box => (box.TakesTaps, box.Border) = (true, (DebuggerLook.Raised, 3)))
            .With(new Group(), out view._group)
            .With(view)
            .Holding(DebuggerLook.Text("text", 22, Anchors.TopLeft).Stretched(Padding, Padding, Padding, Padding).Expose(out view._text))
            .Hidden();
        Stage.Current.Add(Make.Canvas(DebuggerViewRoot.NodeName, DebuggerLook.MonitorOrder, Make.Layer("root", monitor)));
        view.SetText(text);
        return view;
    }

    public void SetText(string text)
    {
        _text.Text = text.TrimEnd();
        UiRect.Height = MathF.Ceiling(_text.PreferredSize(Width - (2 * Padding)).Y) + (2 * Padding);
    }

    void IPointerHandler.OnClick(PointerEvent e)
    {
        Linger();
        onClicked?.Invoke();
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        Brighten();
        _grip = (e with { Position = e.PressPosition }).In(Node);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        // Kept on screen, where it can be picked up again. The pivot is the top left corner.
        var area = (UiRect)Node.Parent!;
        var corner = e.In(area) - _grip;
        Node.LocalPosition = Vector2.Clamp(
            corner, area.Bounds.Min + new Vector2(0, UiRect.Height), area.Bounds.Max - new Vector2(UiRect.Width, 0));
    }

    void IDragHandler.OnEndDrag(PointerEvent e) => Linger();

    protected override void OnShown() => _group.Alpha = AdStatusConsts.MonitorStartAlpha;

    private void Brighten()
    {
        StopRoutines();
        _group.Alpha = 1;
    }

    private void Linger()
    {
        Brighten();
        After(AdStatusConsts.MonitorStayTime, () => _group.Alpha = AdStatusConsts.MonitorStartAlpha);
    }
}
