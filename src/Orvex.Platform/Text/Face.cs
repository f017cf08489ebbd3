using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Orvex.Platform.Text;

/// <summary>One font at the nominal size, with its shaper.</summary>
internal sealed class Face(SKTypeface typeface) : IDisposable
{
    private readonly SKShaper _shaper = new(typeface);

    public SKFont Font { get; } = new(typeface, FontSet.NominalSize)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    public bool Has(Rune rune) => Font.ContainsGlyph(rune.Value);

    /// <summary>Shapes a stretch of a text in one direction. The glyphs come from left to right; clusters index the whole text.</summary>
    public SKShaper.Result Shape(string text, int start, int length, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        return _shaper.Shape(buffer, Font);
    }

    public void Dispose()
    {
        _shaper.Dispose();
        Font.Dispose();
    }
}
