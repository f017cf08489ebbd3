using System.Numerics;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Text;

namespace Orvex.Platform.Ui;

/// <summary>
/// A text in its node's rectangle. It wraps, and shrinks until it fits. It is shaped once per change, and only when it is
/// needed. In the world, put it on a <see cref="UiRect"/> and give sizes in world units.
/// </summary>
public class Label(string text = "") : Graphic, ILayoutStep
{
    private const float Unbounded = 1e6f;

    private ShapedText? _shaped;
    private TextLayout? _layout;
    private TextFrame _frame;
    private (float Width, Vector2 Size)? _measured;

    public string Text { get; set => Reshape(ref field, value); } = text;

    public float FontSize { get; set => Reshape(ref field, value); } = 48;

    public FontWeight Weight { get; set => Reshape(ref field, value); }

    /// <summary>Whether colour tags and picture gaps are understood. Turn it off for what a user has typed.</summary>
    public bool RichText { get; set => Reshape(ref field, value); } = true;

    public bool Wraps { get; set => Reshape(ref field, value); } = true;

    public float LineSpacing { get; set => Reshape(ref field, value); } = 1;

    /// <summary>How far the text may shrink to fit, as a share of <see cref="FontSize"/>. At 1 it overflows instead.</summary>
    public float MinScale { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>Where the text sits in its rectangle; one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set => Redraw(ref field, value); } = Anchors.Centre;

    /// <summary>A rim around the letters; its width is outside them.</summary>
    public (Color Color, float Width) Outline { get; set => Redraw(ref field, value); }

    public (Color Color, Vector2 Offset) Shadow { get; set => Redraw(ref field, value); }

    /// <summary>Makes the rectangle as wide as the text on one line.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>Makes the rectangle as high as the text needs at its width, so that it never shrinks.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>The text as it stands in the rectangle now.</summary>
    public TextLayout Layout
    {
        get
        {
            var frame = new TextFrame(Bounds, FontSize, FitsHeight ? FontSize : FontSize * MinScale, Alignment, Wraps, LineSpacing);
            if (_layout is null || frame != _frame)
            {
                _layout?.Dispose();
                (_layout, _frame) = (new TextLayout(Shaped, frame), frame);
            }

            return _layout;
        }
    }

    /// <summary>The text that is laid out, for a subclass with tags of its own.</summary>
    protected virtual string DisplayText => Text;

    private ShapedText Shaped =>
        _shaped ??= new ShapedText(RichText ? Markup.Parse(DisplayText) : new Markup(DisplayText), Weight, FontSize);

    /// <summary>The size that the text needs without shrinking, wrapped at a width if one is given.</summary>
    public Vector2 PreferredSize(float width = Unbounded)
    {
        if (_measured?.Width != width)
        {
            using var layout =
                new TextLayout(Shaped, new TextFrame(new Rect(0, 0, width, Unbounded), FontSize, FontSize, default, Wraps, LineSpacing));
            _measured = (width, layout.Size);
        }

        return _measured.Value.Size;
    }

    void ILayoutStep.Measure()
    {
        if (FitsWidth)
        {
            UiRect.Width = PreferredSize().X;
        }

        if (FitsHeight)
        {
            UiRect.Height = PreferredSize(FitsWidth ? Unbounded : UiRect.Width).Y;
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Text.Length == 0 || Alpha <= 0 || !painter.IsVisible(Bounds.Grow(new Insets(FontSize))))
        {
            return;
        }

        if (Shadow.Color.A > 0)
        {
            painter.DrawText(Layout, Shadow.Offset, Faded(Shadow.Color), useOwnColors: false, Outline.Width);
        }

        if (Outline.Width > 0)
        {
            painter.DrawText(Layout, Vector2.Zero, Faded(Outline.Color), useOwnColors: false, Outline.Width);
        }

        painter.DrawText(Layout, Vector2.Zero, Color, useOwnColors: true);
    }

    protected override void OnRemoved() => Forget();

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    private void Reshape<T>(ref T storage, T value)
    {
        if (Redraw(ref storage, value))
        {
            Forget();
            if (FitsWidth || FitsHeight)
            {
                Relayout();
            }
        }
    }

    private void Forget()
    {
        _layout?.Dispose();
        (_shaped, _layout, _measured) = (null, null, null);
    }
}
