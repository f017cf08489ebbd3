using System.Numerics;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Rendering;

/// <summary>A picture in the world.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    /// <summary>How many units of a picture's view box make one unit of the world.</summary>
    public const float ArtUnits = 100;

    private Vector2? _size;

    public Sprite? Sprite { get; set => Redraw(ref field, value); } = sprite;

    /// <summary>The size in world units; the picture's own until it is set. A picture with slices keeps its borders.</summary>
    public Vector2 Size
    {
        get => _size ?? (Sprite?.Size / ArtUnits) ?? Vector2.Zero;
        set => Redraw(ref _size, value);
    }

    /// <summary>The point of the picture that lies on the node.</summary>
    public Vector2 Pivot { get; set => Redraw(ref field, value); } = Anchors.Centre;

    public override Rect Bounds => new(-Size * Pivot, Size);

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.DrawSprite(Sprite, Bounds, Color, sliceScale: 1 / ArtUnits);
        }
    }
}
