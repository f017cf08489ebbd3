using Orvex.Platform.Rendering;

namespace Orvex.Platform.Ui;

/// <summary>A plain rectangle of colour, for dimmers, dividers and tools that need no art.</summary>
public sealed class Box : Graphic
{
    public float CornerRadius { get; set => Redraw(ref field, value); }

    /// <summary>When set, the colour fades to this one from top to bottom.</summary>
    public Color? BottomColor { get; set => Redraw(ref field, value); }

    public (Color Color, float Width) Border { get; set => Redraw(ref field, value); }

    internal override bool IsOpaque => CornerRadius == 0 && BottomColor is null or { A: >= 1 };

    protected override void Draw(Painter painter)
    {
        var radius = Math.Min(CornerRadius, Math.Min(Bounds.Width, Bounds.Height) / 2);
        painter.FillRect(Bounds, Color, radius, BottomColor);
        if (Border.Width > 0)
        {
            painter.StrokeRect(Bounds, Border.Color, Border.Width, radius);
        }
    }
}
