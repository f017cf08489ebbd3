using Orvex.Platform.Input;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;

namespace Orvex.Platform.Rendering;

/// <summary>A component that draws.</summary>
public abstract class Graphic : PassiveComponent, ITapTarget
{
    private (int Width, int Height) _earlierPixelSize;
    private (int Width, int Height) _pixelSize;
    private long _pixelSizeFrame;

    public Color Color { get; set => Redraw(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Added to the order of the enclosing canvas. Higher orders are drawn on top; equal ones in tree order.</summary>
    public int SortingOrder { get; set => Redraw(ref field, value); }

    /// <summary>Whether the graphic catches the pointer, and so shields what is behind it. Buttons don't need it.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>The area that the graphic covers, in its node's space.</summary>
    public virtual Rect Bounds => Node is UiRect rect ? rect.Bounds : default;

    /// <summary>Whether nothing shows through any part of <see cref="Bounds"/>, so that what lies behind need not be drawn.</summary>
    internal virtual bool IsOpaque => false;

    public Motion FadeTo(float alpha, float duration) => Tween.To(() => Alpha, value => Alpha = value, alpha, duration).SetTarget(this);

    public Motion ColorTo(Color color, float duration) => Tween.To(() => Color, value => Color = value, color, duration).SetTarget(this);

    /// <summary>Counts the changes to what the graphic draws, so that a renderer can tell whether it looks as it did.</summary>
    internal int Version { get; private set; }

    /// <summary>Asks for the graphic to be drawn again, as when its picture is to be sharpened.</summary>
    internal void Touch() => Redraw();

    /// <summary>Notes the size at which a frame wants the graphic's picture, and returns the size that the frame before wanted.</summary>
    internal (int Width, int Height) TrackPixelSize((int Width, int Height) size, long frame)
    {
        if (frame != _pixelSizeFrame)
        {
            (_earlierPixelSize, _pixelSizeFrame) = (_pixelSize, frame);
        }

        _pixelSize = size;
        return _earlierPixelSize;
    }

    internal void Paint(Painter painter) => Draw(painter);

    private protected override void OnRedraw() => Version++;

    protected abstract void Draw(Painter painter);
}
