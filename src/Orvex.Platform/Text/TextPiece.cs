using SkiaSharp;

namespace Orvex.Platform.Text;

/// <summary>A shaped word, or part of one, in one font, direction and colour. Lengths are at the nominal size.</summary>
internal sealed record TextPiece(int Start, int Length, byte Level, Color? Color, Face Face, float Width)
{
    public ushort[] Glyphs { get; init; } = [];

    public SKPoint[] Points { get; init; } = [];

    /// <summary>For each glyph, the index of the first character that it shows.</summary>
    public uint[] Clusters { get; init; } = [];

    public bool MayStartLine { get; init; }

    public bool IsSpace { get; init; }

    public bool IsLineBreak { get; init; }
}
