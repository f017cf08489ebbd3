using System.Numerics;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;

namespace Tubix.Game.DebugConsole.Views;

/// <summary>Lets the pointer carry a node about. The engine doesn't count the end of a drag as a click.</summary>
internal sealed class PanelDragObject : PassiveComponent, IPointerHandler, IDragHandler
{
    private Vector2 _dragOffset;

    /// <summary>What is moved, if not the handle itself.</summary>
    public Node? DragTarget { get; set; }

    private Node Target => DragTarget ?? Node;

    public void OnPointerDown(PointerEvent e) => _dragOffset = Target.Position - e.WorldPosition;

    // A mouse can leave the window; the handle must not follow it out of reach.
    public void OnDrag(PointerEvent e) =>
        Target.Position = Vector2.Clamp(e.WorldPosition, Camera.Main.View.Min, Camera.Main.View.Max) + _dragOffset;
}
