/*
 * Cuts a marked-up text into pieces from front to back and shapes each at the nominal size, so
 * that TextLayout can measure and move them without shaping again. The constructor resolves the
 * bidirectional levels first, because a piece may not cross a change of level, then calls PieceAt
 * for one piece after another, and Continues decides how far each reaches. Gaps and control
 * characters get a width but no glyphs.
 */
using System.Text;

namespace Orvex.Platform.Text;

/// <summary>A text cut into shaped pieces. This is the costly step, and is independent of the box that the text goes into.</summary>
internal sealed class ShapedText
{
    // Long words are cut into pieces, so that an address or a token can be broken when nothing else helps.
    private const int LongestPiece = 14;

    /// <summary>
    /// Consulted only beside ideographs; after a space or an underscore a line may start with any
    /// of these.
    /// </summary>
    private const string NeverStartsLine = "，。、！？：；）】」』…,.!?:;)%";

    private readonly Markup _markup;
    private readonly byte[] _levels;
    private readonly FontWeight _weight;

    public ShapedText(Markup markup, FontWeight weight, float fontSize)
    {
        (_markup, _weight) = (markup, weight);
        (_levels, IsRightToLeft) = Bidi.Resolve(Text);
        // A piece is at least one code unit long, so the loop moves on and the pieces cover the
        // text without holes or overlaps.
        for (var start = 0; start < Text.Length; start += Pieces[^1].Length)
        {
            Pieces.Add(PieceAt(start, fontSize) with { MayStartLine = MayBreakBefore(start) });
        }
    }

    public string Text => _markup.Text;

    public bool IsRightToLeft { get; }

    public List<TextPiece> Pieces { get; } = [];

    private static bool IsIdeograph(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool StandsAlone(char c) => c is ' ' or Markup.Gap || char.IsControl(c) || IsIdeograph(c);

    private bool MayBreakBefore(int index) =>
        index > 0
        && (Text[index - 1] is ' ' or '_'
            || ((IsIdeograph(Text[index - 1]) || IsIdeograph(Text[index])) && !NeverStartsLine.Contains(Text[index])));

    private Rune RuneAt(int index) => Rune.TryGetRuneAt(Text, index, out var rune) ? rune : Rune.ReplacementChar;

    /// <summary>
    /// A gap is looked up as a space, so no fallback font is sought for a character that is not
    /// drawn.
    /// </summary>
    private Face FaceAt(int index) => FontSet.Current.FaceFor(Text[index] == Markup.Gap ? new Rune(' ') : RuneAt(index), _weight);

    private TextPiece PieceAt(int start, float fontSize)
    {
        var piece = new TextPiece(start, 1, _levels[start], _markup.Colors?[start], FaceAt(start), Width: 0);
        if (Text[start] == Markup.Gap)
        {
            // TextLayout multiplies widths by font size over nominal size, so this divides by it
            // first: a gap of 80 at font size 32 is kept as 160. If the layout shrinks the text,
            // the gap shrinks too.
            return piece with { Width = (_markup.Gaps?.GetValueOrDefault(start) ?? 0) * FontSet.NominalSize / fontSize };
        }

        if (char.IsControl(Text[start]))
        {
            return piece with { IsSpace = true, IsLineBreak = Text[start] == '\n', Width = Text[start] == '\t' ? FontSet.NominalSize : 0 };
        }

        var end = start + RuneAt(start).Utf16SequenceLength;
        while (end < Text.Length && Continues(piece, end))
        {
            end += RuneAt(end).Utf16SequenceLength;
        }

        var shaped = piece.Face.Shape(Text, start, end - start, int.IsOddInteger(piece.Level));
        return piece with
        {
            Length = end - start,
            Width = shaped.Width,
            IsSpace = Text[start] == ' ',
            Glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Points = shaped.Points,
            Clusters = shaped.Clusters,
        };
    }

    /// <summary>
    /// The length is checked before a character is added, so a surrogate pair at offset 13 makes a
    /// piece of 15 code units.
    /// </summary>
    private bool Continues(TextPiece piece, int index) =>
        !StandsAlone(Text[piece.Start])
        && !StandsAlone(Text[index])
        && Text[index - 1] != '_'
        && index - piece.Start < LongestPiece
        && _levels[index] == piece.Level
        && _markup.Colors?[index] == piece.Color
        && FaceAt(index) == piece.Face;
}
