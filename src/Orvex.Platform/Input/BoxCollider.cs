using System.Numerics;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Input;

/// <summary>A tap area in the world. It lies at the sorting order of its node's picture.</summary>
public sealed class BoxCollider : PassiveComponent, ITapTarget
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The middle of the box, in the node's space.</summary>
    public Vector2 Offset { get; set; }

    public Rect Bounds => Rect.Around(Offset, Size);

    public int SortingOrder => Node.TryGet<Graphic>()?.SortingOrder ?? 0;
}
