using System.Numerics;

namespace Orvex.Platform.Scene;

/// <summary>
/// A node of the interface: a rectangle tied to its parent's by two anchors. Its origin, the point that it scales and turns
/// about, is its pivot. Anchors and pivot are shares of a rectangle, from (0, 0) at the bottom left to (1, 1).
/// </summary>
public sealed class UiRect(string name, params ReadOnlySpan<Node> children) : Node(name, children)
{
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchors.Centre;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchors.Centre;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchors.Centre;

    /// <summary>How much larger the rectangle is than the space between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    public Rect WorldBounds => Bounds.Transform(WorldMatrix);

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Rect ParentBounds => Parent is UiRect parent ? parent.Bounds : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        }
    }

    /// <summary>The rectangle at a path below this one.</summary>
    public new UiRect Child(string path) => (UiRect)base.Child(path);

    /// <summary>Puts the edges at the given distances inside the anchors.</summary>
    public void SetInsets(Insets insets)
    {
        SizeDelta = -new Vector2(insets.Horizontal, insets.Vertical);
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) + (SizeDelta * Pivot);
    }

    private void Reshape(ref Vector2 storage, Vector2 value)
    {
        if (Change(ref storage, value) && IsActive)
        {
            Stage.InvalidateLayout();
        }
    }
}
