using System.Numerics;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;

namespace Tubix.Game.DebugConsole.Views;

/// <summary>Lets the pointer carry a node about. The engine doesn't count the end of a drag as a click.</summary>
internal sealed class PanelDragObject : PassiveComponent, IPointerHandler, IDragHandler, ILayoutStep
{
    private const float Inset = 0.01f;

    private Vector2 _dragOffset;

    /// <summary>What is moved, if not the handle itself.</summary>
    public Node? DragTarget { get; set; }

    private Node Target => DragTarget ?? Node;

    public void OnPointerDown(PointerEvent e) => _dragOffset = Target.Position - e.WorldPosition;

    public void OnDrag(PointerEvent e)
    {
        Target.Position = e.WorldPosition + _dragOffset;
        StayInReach();
    }

    void ILayoutStep.Arrange() => StayInReach();

    // A mouse can leave the window, and a tablet can turn; the handle must not be left off the screen by either.
    private void StayInReach()
    {
        var (middle, view) = (UiRect.WorldBounds.Centre, Camera.Main.View);
        if (!view.Contains(middle))
        {
            Target.Position += Vector2.Clamp(middle, view.Min + (view.Size * Inset), view.Max - (view.Size * Inset)) - middle;
        }
    }
}
