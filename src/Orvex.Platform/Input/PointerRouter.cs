using System.Numerics;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Input;

/// <summary>Turns the host's presses and moves, in screen pixels, into taps and drags on whatever is on top.</summary>
public sealed class PointerRouter
{
    private const float DragThreshold = 24;

    private readonly DisplayList _targets = new(forDrawing: false);
    private PointerEvent _event;
    private Node? _pressed;
    private Node? _draggable;
    private bool _isDown;
    private bool _isDragging;
    private long _countsUntilFrame = -1;
    private Vector2? _position;
    private double _movedAt;
    private (Vector2 Position, Node? Hit)? _hitAtRest;

    public static PointerRouter Current => Runtime.Current.Singleton<PointerRouter>();

    /// <summary>Fingers that rest on the screen besides the one that points.</summary>
    public int ExtraFingers { get; set; }

    /// <summary>Where the pointer was last seen, pressed or not; null before it is seen and after it leaves.</summary>
    public Vector2? Position => _position;

    /// <summary>How many seconds of game time the pointer has stood still.</summary>
    public double StillFor => Clock.Time - _movedAt;

    internal int FingerCount => Math.Max(ExtraFingers + (_isDown ? 1 : 0), Clock.Frame <= _countsUntilFrame ? 1 : 0);

    /// <summary>The node of the topmost tap target at a point, or null.</summary>
    public Node? HitTest(Vector2 position)
    {
        var world = Camera.Main.ScreenToWorld(position);
        var entries = Screen.SafeArea.Contains(position) ? _targets.Collect(Stage.Current) : [];
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var (target, placement, _, _) = entries[i];
            if ((placement.Clip?.Contains(world) ?? true)
                && Matrix3x2.Invert(placement.ToWorld, out var toLocal)
                && target.Bounds.Contains(Vector2.Transform(world, toLocal)))
            {
                return ((Component)target).Node;
            }
        }

        return null;
    }

    /// <summary>Whether the pointer has stood still for some seconds over a node, or over something inside it.</summary>
    public bool IsResting(Node node, double seconds)
    {
        if (_position is not { } position || StillFor < seconds
            || (node is UiRect rect && !rect.WorldBounds.Contains(Camera.Main.ScreenToWorld(position))))
        {
            return false;
        }

        // A pointer at rest is hit tested once, not in every frame that asks.
        if (_hitAtRest?.Position != position)
        {
            _hitAtRest = (position, HitTest(position));
        }

        for (var hit = _hitAtRest.Value.Hit; hit is not null; hit = hit.Parent)
        {
            if (hit == node)
            {
                return true;
            }
        }

        return false;
    }

    public void Press(Vector2 position)
    {
        Cancel();
        See(position);
        _isDown = true;
        _countsUntilFrame = Clock.Frame + 1;
        _event = new PointerEvent(position, position);

        var hit = HitTest(position);
        _pressed = Nearest<IPointerHandler>(hit);
        _draggable = Nearest<IDragHandler>(hit);
        if (Keyboard.Current.Focus is Component focused && focused.Node != _pressed)
        {
            Keyboard.Current.Focus = null;
        }

        Send<IDragHandler>(_draggable, handler => handler.OnGrab(_event));
        Send<IPointerHandler>(_pressed, handler => handler.OnPointerDown(_event));
    }

    public void Move(Vector2 position)
    {
        See(position);
        _event = _event with { Position = position };
        if (_draggable is not null && !_isDragging && Vector2.Distance(position, _event.PressPosition) >= DragThreshold)
        {
            _isDragging = true;
            if (_pressed != _draggable)
            {
                EndPress();
            }

            Send<IDragHandler>(_draggable, handler => handler.OnBeginDrag(_event));
        }

        if (_isDragging)
        {
            Send<IDragHandler>(_draggable, handler => handler.OnDrag(_event));
        }
    }

    public void Release(Vector2 position)
    {
        if (position != _event.Position)
        {
            Move(position);
        }

        var clicked = _pressed is not null && !_isDragging && Nearest<IPointerHandler>(HitTest(position)) == _pressed ? _pressed : null;
        Cancel();
        Send<IPointerHandler>(clicked, handler => handler.OnClick(_event));
    }

    /// <summary>Ends the press without a click, as when the window loses the pointer.</summary>
    public void Cancel()
    {
        var dragged = _isDragging ? _draggable : null;
        (_isDown, _isDragging, _draggable) = (false, false, null);
        EndPress();
        Send<IDragHandler>(dragged, handler => handler.OnEndDrag(_event));
    }

    /// <summary>Forgets where the pointer rests, as when the mouse leaves the window. A press goes on.</summary>
    public void Leave() => (_position, _hitAtRest) = (null, null);

    public void Wheel(Vector2 position, float notches) =>
        Send<IWheelHandler>(Nearest<IWheelHandler>(HitTest(position)), handler => handler.OnWheel(notches));

    private static IEnumerable<T> Handlers<T>(Node? node) => node?.Components.Where(component => component.IsShown).OfType<T>() ?? [];

    private static Node? Nearest<T>(Node? node) => node is null || Handlers<T>(node).Any() ? node : Nearest<T>(node.Parent);

    private static void Send<T>(Node? node, Action<T> message) =>
        Handlers<T>(node).ToList().ForEach(handler => Log.Guard(() => message(handler)));

    private void See(Vector2 position)
    {
        if (position != _position)
        {
            (_position, _movedAt, _hitAtRest) = (position, Clock.Time, null);
        }
    }

    private void EndPress()
    {
        (var pressed, _pressed) = (_pressed, null);
        Send<IPointerHandler>(pressed, handler => handler.OnPointerUp(_event));
    }
}
