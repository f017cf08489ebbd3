using System.Numerics;

namespace Orvex.Platform.Scene;

/// <summary>Chainable settings, so that a template reads like the screen that it builds.</summary>
public static class TemplateExtensions
{
    public static TNode With<TNode>(this TNode node, Component component) where TNode : Node
    {
        node.Attach(component);
        return node;
    }

    public static TNode With<TNode, T>(this TNode node, T component, out T attached) where TNode : Node where T : Component =>
        node.With(attached = component);

    public static TNode Holding<TNode>(this TNode node, params ReadOnlySpan<Node> children) where TNode : Node
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    /// <summary>Hands the node to a field of its view.</summary>
    public static TNode Keep<TNode>(this TNode node, out TNode kept) where TNode : Node => kept = node;

    /// <summary>Hands one of the node's components to a field of its view.</summary>
    public static TNode Expose<TNode, T>(this TNode node, out T component) where TNode : Node where T : Component
    {
        component = node.Get<T>();
        return node;
    }

    /// <summary>Sets the anchored position of a rectangle, or the local position of any other node.</summary>
    public static TNode At<TNode>(this TNode node, float x, float y) where TNode : Node
    {
        if (node is UiRect rect)
        {
            rect.AnchoredPosition = new Vector2(x, y);
        }
        else
        {
            node.LocalPosition = new Vector2(x, y);
        }

        return node;
    }

    public static TNode Scaled<TNode>(this TNode node, float scale) where TNode : Node
    {
        node.SetScale(scale);
        return node;
    }

    public static TNode Rotated<TNode>(this TNode node, float degrees) where TNode : Node
    {
        node.Rotation = degrees;
        return node;
    }

    public static TNode Hidden<TNode>(this TNode node) where TNode : Node
    {
        node.SetActive(false);
        return node;
    }

    public static UiRect Sized(this UiRect rect, float width, float height)
    {
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    public static UiRect Anchored(this UiRect rect, Vector2 point) => rect.Anchored(point, point);

    public static UiRect Anchored(this UiRect rect, Vector2 min, Vector2 max)
    {
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
        return rect;
    }

    public static UiRect Pivoted(this UiRect rect, Vector2 point)
    {
        rect.Pivot = point;
        return rect;
    }

    /// <summary>Fills the parent, but for the given margins.</summary>
    public static UiRect Stretched(this UiRect rect, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        rect.Anchored(Vector2.Zero, Vector2.One).SetInsets(new Insets(left, top, right, bottom));
        return rect;
    }

    /// <summary>Spans the parent's width, hanging from its top edge.</summary>
    public static UiRect AlongTop(this UiRect rect, float height) =>
        rect.Anchored(Anchors.TopLeft, Anchors.TopRight).Pivoted(Anchors.Top).Sized(0, height);

    /// <summary>Spans the parent's width, standing on its bottom edge.</summary>
    public static UiRect AlongBottom(this UiRect rect, float height) =>
        rect.Anchored(Anchors.BottomLeft, Anchors.BottomRight).Pivoted(Anchors.Bottom).Sized(0, height);
}
