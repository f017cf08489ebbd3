using System.Numerics;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>
/// Moves a content rectangle within its parent by drags and the wheel. It coasts after a flick and springs back from its ends.
/// </summary>
public class ScrollView : Component, ITapTarget, IDragHandler, IWheelHandler
{
    private const float Friction = 2.4f;
    private const float SpringRate = 14;
    private const float RubberBand = 0.35f;
    private const float RestSpeed = 12;
    private const float VelocitySmoothing = 20;
    private const float WheelStep = 170;

    private Vector2 _grabbedAt;
    private Vector2 _grabbedContent;
    private Vector2 _lastPosition;

    /// <summary>Raised at the end of a frame in which the content has moved, with <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>What is moved. Its parent is the viewport.</summary>
    public UiRect Content { get; set; } = null!;

    public UiRect Viewport => (UiRect)Content.Parent!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The content's speed, in the viewport's units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>The part of the content in view: (0, 0) at its left and bottom end, (1, 1) at its right and top end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, slack) = (Viewport.Bounds.Min - ContentMin, Slack);
            return new Vector2(slack.X > 0 ? hidden.X / slack.X : 0, slack.Y > 0 ? hidden.Y / slack.Y : 0);
        }

        set
        {
            Node.Stage.UpdateLayout();
            var shift = Viewport.Bounds.Min - (value * Slack) - ContentMin;
            Content.AnchoredPosition += new Vector2(Slack.X > 0 ? shift.X : 0, Slack.Y > 0 ? shift.Y : 0);
        }
    }

    public Rect Bounds => UiRect.Bounds;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentMin => Content.LocalPosition + Content.Bounds.Min;

    private Vector2 Slack => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How far the content lies beyond its ends. Content smaller than the viewport rests against the side of its pivot.</summary>
    private Vector2 Overshoot
    {
        get
        {
            var highest = Viewport.Bounds.Min + (Vector2.Max(Viewport.Size - Content.Size, Vector2.Zero) * Content.Pivot);
            return (ContentMin - Vector2.Clamp(ContentMin, highest - Slack, highest)) * Axes;
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnGrab(PointerEvent e) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent e)
    {
        IsDragging = true;
        (_grabbedAt, _grabbedContent) = (e.In(Viewport), Content.AnchoredPosition);
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (IsDragging)
        {
            Content.AnchoredPosition = _grabbedContent + ((e.In(Viewport) - _grabbedAt) * Axes);
            Content.AnchoredPosition -= Overshoot * (1 - RubberBand);
        }
    }

    public virtual void OnEndDrag(PointerEvent e) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        StopMovement();
        Content.AnchoredPosition += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Axes * (notches * WheelStep);
        Content.AnchoredPosition -= Overshoot;
    }

    protected override void OnLateFrame()
    {
        var delta = Clock.Delta;
        if (!IsDragging)
        {
            Coast(delta);
        }
        else if (delta > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / delta, Math.Min(delta * VelocitySmoothing, 1));
        }

        if (Content.AnchoredPosition != _lastPosition)
        {
            ValueChanged?.Invoke(NormalizedPosition);
            _lastPosition = Content.AnchoredPosition;
        }
    }

    protected override void OnHidden()
    {
        IsDragging = false;
        StopMovement();
    }

    private void Coast(float delta)
    {
        Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity * MathF.Exp(-Friction * delta);
        Content.AnchoredPosition += Velocity * Axes * delta;

        var overshoot = Overshoot;
        if (overshoot.Length() > 0.01f)
        {
            var left = MathF.Exp(-SpringRate * delta);
            Velocity *= left * left;
            Content.AnchoredPosition -= overshoot.Length() < 1 ? overshoot : overshoot * (1 - left);
        }
    }
}
