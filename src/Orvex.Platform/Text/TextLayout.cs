using System.Numerics;
using SkiaSharp;

namespace Orvex.Platform.Text;

/// <summary>A shaped text broken into lines and placed in its box. Positions are in the label's space, y up.</summary>
public sealed class TextLayout : IDisposable
{
    private const float LineHeight = 1.21f;
    private const float CapHeight = 0.727f;
    private const float ShrinkStep = 0.95f;

    private readonly ShapedText _shaped;
    private readonly TextFrame _frame;
    private readonly List<(TextPiece Piece, Vector2 Origin)> _placed = [];
    private List<(SKTextBlob Blob, Color? Color)>? _blobs;

    internal TextLayout(ShapedText shaped, TextFrame frame)
    {
        (_shaped, _frame) = (shaped, frame);
        FontSize = frame.FontSize;
        var lines = BreakLines(out var splitsWord);
        while ((splitsWord || !Fits) && FontSize * ShrinkStep >= frame.MinFontSize)
        {
            FontSize *= ShrinkStep;
            lines = BreakLines(out splitsWord);
        }

        LineCount = lines.Count;
        Place(lines);
    }

    /// <summary>The text without its tags. A picture's gap is the one character U+FFFC.</summary>
    public string Text => _shaped.Text;

    /// <summary>The size that the text ended up with, after any shrinking.</summary>
    public float FontSize { get; }

    public int LineCount { get; }

    public bool IsRightToLeft => _shaped.IsRightToLeft;

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the text stays within its box. The space above and below the letters may stick out.</summary>
    public bool Fits => Size.X <= _frame.Box.Width * 1.001f && Size.Y - ((LineHeight - 1) * FontSize) <= _frame.Box.Height * 1.001f;

    internal IReadOnlyList<(SKTextBlob Blob, Color? Color)> Blobs => _blobs ??= BuildBlobs();

    private float Scale => FontSize / FontSet.NominalSize;

    private float LineStep => FontSize * LineHeight * _frame.LineSpacing;

    /// <summary>The box of the character at an index of <see cref="Text"/>: its advance wide, and as high as a capital.</summary>
    public Rect CharacterBox(int index)
    {
        var (piece, origin) = _placed.Find(placed => index >= placed.Piece.Start && index < placed.Piece.Start + placed.Piece.Length);
        if (piece is null)
        {
            return default;
        }

        var (left, right) = (0f, piece.Width);
        if (piece.Clusters.Length > 0)
        {
            var cluster = piece.Clusters.Where(first => first <= index).Max();
            var next = Array.LastIndexOf(piece.Clusters, cluster) + 1;
            left = piece.Points[Array.IndexOf(piece.Clusters, cluster)].X;
            right = next < piece.Points.Length ? piece.Points[next].X : right;
        }

        return new Rect(origin.X + (left * Scale), origin.Y, (right - left) * Scale, CapHeight * FontSize);
    }

    /// <summary>The point on the baseline where a caret stands before the character at an index, or after the last one.</summary>
    public Vector2 CaretAt(int index)
    {
        if (index == 0 && Text.Length == 0)
        {
            return LineOrigin(0, width: 0);
        }

        if (index == Text.Length && Text[^1] == '\n')
        {
            return LineOrigin(LineCount - 1, width: 0);
        }

        var character = Math.Min(index, Text.Length - 1);
        var box = CharacterBox(character);
        var runsLeft = int.IsOddInteger(_shaped.Pieces.FindLast(piece => piece.Start <= character)!.Level);
        return new Vector2(index == character == runsLeft ? box.Max.X : box.X, box.Y);
    }

    public void Dispose() => _blobs?.ForEach(entry => entry.Blob.Dispose());

    private List<List<TextPiece>> BreakLines(out bool splitsWord)
    {
        splitsWord = false;
        var limit = _frame.Wraps ? _frame.Box.Width * 1.001f / Scale : float.PositiveInfinity;
        var line = new List<TextPiece>();
        var lines = new List<List<TextPiece>> { line };
        var width = 0f;
        foreach (var piece in _shaped.Pieces)
        {
            line.Add(piece);
            width += piece.Width;

            // A word that has moved down may be too long even for a line of its own.
            while (width > limit && !piece.IsSpace && line.Count > 1)
            {
                var cut = line.FindLastIndex(candidate => candidate.MayStartLine);
                splitsWord |= cut <= 0;
                BreakAt(cut > 0 ? cut : line.Count - 1);
            }

            if (piece.IsLineBreak)
            {
                BreakAt(line.Count);
            }
        }

        Size = new Vector2(lines.Max(InkWidth), ((lines.Count - 1) * LineStep) + (FontSize * LineHeight));
        return lines;

        void BreakAt(int cut)
        {
            lines.Add(line[cut..]);
            line.RemoveRange(cut, line.Count - cut);
            line = lines[^1];
            width = line.Sum(moved => moved.Width);
        }
    }

    private float InkWidth(List<TextPiece> line) =>
        line.Take(line.FindLastIndex(piece => !piece.IsSpace) + 1).Sum(piece => piece.Width) * Scale;

    private void Place(List<List<TextPiece>> lines)
    {
        foreach (var (number, line) in lines.Index())
        {
            var ink = InkWidth(line);
            var origin = LineOrigin(number, ink);

            // Spaces at the end of a line hang outside it, which for right-to-left text is on the left.
            origin.X -= _shaped.IsRightToLeft ? (line.Sum(piece => piece.Width) * Scale) - ink : 0;
            Bidi.Reorder(line);
            foreach (var piece in line)
            {
                _placed.Add((piece, origin));
                origin.X += piece.Width * Scale;
            }
        }
    }

    private Vector2 LineOrigin(int number, float width)
    {
        var corner = _frame.Box.Min + ((_frame.Box.Size - Size with { X = width }) * _frame.Alignment);
        return corner with { Y = corner.Y + Size.Y - (number * LineStep) - (FontSize * (LineHeight + CapHeight) / 2) };
    }

    private List<(SKTextBlob, Color?)> BuildBlobs()
    {
        var blobs = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var group in _placed.Where(placed => placed.Piece.Glyphs.Length > 0).GroupBy(placed => placed.Piece.Color))
        {
            foreach (var (piece, origin) in group)
            {
                var offset = new SKPoint(origin.X / Scale, -origin.Y / Scale);
                builder.AddPositionedRun(piece.Glyphs, piece.Face.Font, Array.ConvertAll(piece.Points, point => point + offset));
            }

            blobs.Add((builder.Build()!, group.Key));
        }

        return blobs;
    }
}
