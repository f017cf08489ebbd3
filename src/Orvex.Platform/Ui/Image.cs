using System.Numerics;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;

namespace Orvex.Platform.Ui;

/// <summary>A picture in its node's rectangle.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Redraw(ref field, value); } = sprite;

    public ImageFit Fit { get; set => Redraw(ref field, value); }

    /// <summary>The scale of a sliced picture's borders.</summary>
    public float SliceScale { get; set => Redraw(ref field, value); } = 1;

    /// <summary>Rounds the corners of a picture that covers its rectangle.</summary>
    public float CornerRadius { get; set => Redraw(ref field, value); }

    /// <summary>The height in a covering picture that its crop keeps, from 0 at its foot to 1 at its top.</summary>
    public float Focus { get; set => Redraw(ref field, value); } = 0.5f;

    /// <summary>The range of tiles that a tiled picture shows; when null, as many as fit at its natural size.</summary>
    public Rect? Tiles { get; set => Redraw(ref field, value); }

    /// <summary>The share of the picture that shows, growing from <see cref="FillFrom"/>.</summary>
    public float Fill { get; set => Redraw(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Where the fill starts: <see cref="Anchors.Left"/>, right, top or bottom, or the centre to open sideways.</summary>
    public Vector2 FillFrom { get; set => Redraw(ref field, value); } = Anchors.Left;

    internal override bool IsOpaque => Sprite is { IsOpaque: true } && Fit != ImageFit.Contain && Fill == 1 && CornerRadius == 0;

    public Motion FillTo(float fill, float duration) => Tween.To(() => Fill, value => Fill = value, fill, duration).SetTarget(this);

    protected override void Draw(Painter painter)
    {
        if (Sprite is null || !(Fill > 0))
        {
            return;
        }

        var rect = Bounds;
        if (Fit == ImageFit.Contain)
        {
            var zoom = rect.Size / Sprite.Size;
            rect = Rect.Around(rect.Centre, Sprite.Size * Math.Min(zoom.X, zoom.Y));
        }

        if (Fill < 1)
        {
            painter.Clip(FilledPart(rect));
        }

        switch (Fit)
        {
            case ImageFit.Cover:
                painter.DrawCover(Sprite, rect, Color, CornerRadius, Focus);
                break;
            case ImageFit.Tile:
                painter.DrawTiles(Sprite, rect, Tiles ?? new Rect(Vector2.Zero, rect.Size / Sprite.Size), Color);
                break;
            default:
                painter.DrawSprite(Sprite, rect, Color, SliceScale);
                break;
        }
    }

    // Generous across the direction of the fill, so that the picture's bleed isn't cut off.
    private Rect FilledPart(Rect rect)
    {
        var size = rect.Size * (FillFrom.Y == Anchors.Centre.Y ? new Vector2(Fill, 2) : new Vector2(2, Fill));
        return new Rect(rect.Min + ((rect.Size - size) * FillFrom), size);
    }
}
