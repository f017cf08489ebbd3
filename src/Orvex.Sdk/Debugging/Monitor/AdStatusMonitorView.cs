using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Orvex.Sdk.Debugging.Views;

namespace Orvex.Sdk.Debugging.Monitor;

/// <summary>
/// The monitor on screen. It is see-through until it is touched, and can be dragged out of the way. Upright, it starts in the
/// band under a screen's top bar, where a game has its title rather than its board; on its side, in the margin at the left.
/// </summary>
internal sealed class AdStatusMonitorView(Action? onClicked) : PassiveComponent, IPointerHandler, IDragHandler, ILayoutStep
{
    private const float UprightWidth = 660;
    private const float SideWidth = 360;
    private const float FontSize = 20;
    private const float Padding = 12;

    /// <summary>Taller than this, the text shrinks rather than reach further down.</summary>
    private const float MostHeight = 250;

    private static readonly Vector2 UprightCorner = new(-UprightWidth / 2, -168);
    private static readonly Vector2 SideCorner = new(16, -320);

    private Label _text = null!;
    private Group _group = null!;
    private Vector2 _grip;
    private bool? _placedOnItsSide;
    private bool _isMoved;

    public static AdStatusMonitorView Create(string text, Action? onClicked)
    {
        var view = new AdStatusMonitorView(onClicked);
        var monitor = DebuggerLook.Plate("ads_status_monitor", DebuggerLook.Ground)
            .Pivoted(Anchors.TopLeft)
            .Set<Box>(box => (box.TakesTaps, box.Border) = (true, (DebuggerLook.Raised, 3)))
            .With(new Group(), out view._group)
            .With(view)
            .Holding(DebuggerLook.Text("text", FontSize, Anchors.TopLeft)
                .Stretched(Padding, Padding, Padding, Padding).Expose(out view._text))
            .Hidden();
        Stage.Current.Add(Make.Canvas(DebuggerViewRoot.NodeName, DebuggerLook.MonitorOrder, Make.Layer("root", monitor)));
        view.Place();
        view.SetText(text);
        return view;
    }

    public void SetText(string text)
    {
        _text.Text = text.TrimEnd();
        FitHeight();
    }

    void ILayoutStep.Arrange()
    {
        if (_placedOnItsSide != Screen.IsLandscape)
        {
            Place();
        }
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
        // Kept on screen, where it can be picked up again.
        _isMoved = true;
        KeepInside(e.In(Node.Parent!) - _grip);
    }

    void IDragHandler.OnEndDrag(PointerEvent e) => Linger();

    protected override void OnShown() => _group.Alpha = AdStatusConsts.MonitorStartAlpha;

    // A monitor that the tester has put somewhere stays there, as far as the screen allows.
    private void Place()
    {
        _placedOnItsSide = Screen.IsLandscape;
        var corner = UiRect.LocalPosition;
        UiRect.Width = Screen.IsLandscape ? SideWidth : UprightWidth;
        FitHeight();
        if (_isMoved)
        {
            KeepInside(corner);
        }
        else
        {
            var place = Screen.IsLandscape ? SideCorner : UprightCorner;
            UiRect.Anchored(Screen.IsLandscape ? Anchors.TopLeft : Anchors.Top).At(place.X, place.Y);
        }
    }

    private void FitHeight()
    {
        var needed = MathF.Ceiling(_text.PreferredSize(UiRect.Width - (2 * Padding)).Y) + (2 * Padding);
        UiRect.Height = Math.Min(needed, MostHeight);
    }

    // The pivot is the top left corner.
    private void KeepInside(Vector2 corner)
    {
        var area = (UiRect)Node.Parent!;
        Node.LocalPosition = Vector2.Clamp(
            corner, area.Bounds.Min + new Vector2(0, UiRect.Height), area.Bounds.Max - new Vector2(UiRect.Width, 0));
    }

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
