using System.Text;

namespace Orvex.Platform.Text;

/// <summary>
/// The part of bidirectional layout that interface texts need: strong letters, numbers that read from the left inside
/// right-to-left text, and neutrals that follow their neighbours. Even levels run to the right, odd ones to the left.
/// </summary>
internal static class Bidi
{
    private const char LeftToRightMark = '\u200E';

    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    public static bool IsRightToLeft(Rune rune) =>
        rune.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    /// <summary>The level of each code unit, and whether the text as a whole reads from the right.</summary>
    public static (byte[] Levels, bool IsRightToLeft) Resolve(string text)
    {
        var levels = new byte[text.Length];
        var kinds = Classify(text);
        if (!kinds.Contains(Kind.Right))
        {
            return (levels, false);
        }

        var direction = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right);
        var lastStrong = direction;
        for (var i = 0; i < kinds.Length; i++)
        {
            lastStrong = kinds[i] is Kind.Left or Kind.Right ? kinds[i] : lastStrong;
            kinds[i] = kinds[i] == Kind.Number && lastStrong == Kind.Left ? Kind.Left : kinds[i];
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i] != Kind.Neutral ? kinds[i] : Beside(i, -1) == Beside(i, 1) ? Beside(i, 1) : direction;
            levels[i] = (byte)(kind == Kind.Right ? 1 : kind == Kind.Number || direction == Kind.Right ? 2 : 0);
        }

        return (levels, direction == Kind.Right);

        Kind Beside(int index, int step)
        {
            while (index >= 0 && index < kinds.Length && kinds[index] == Kind.Neutral)
            {
                index += step;
            }

            return index < 0 || index == kinds.Length ? direction : kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
        }
    }

    /// <summary>Puts the pieces of one line into the order in which they stand from left to right.</summary>
    public static void Reorder(List<TextPiece> line)
    {
        for (var level = 2; level >= 1; level--)
        {
            for (var start = 0; start < line.Count; start++)
            {
                var end = start;
                while (end < line.Count && line[end].Level >= level)
                {
                    end++;
                }

                line.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static Kind[] Classify(string text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var (afterDigit, beforeDigit) = (i > 0 && char.IsDigit(text[i - 1]), i + 1 < text.Length && char.IsDigit(text[i + 1]));
            kinds[i] = c switch
            {
                _ when char.IsDigit(c) => Kind.Number,
                '.' or ',' or ':' or '/' when afterDigit && beforeDigit => Kind.Number,
                '+' or '$' or '€' or '£' or '%' or '#' or '×' when afterDigit || beforeDigit => Kind.Number,
                _ when !char.IsSurrogate(c) && IsRightToLeft(new Rune(c)) => Kind.Right,
                _ => char.IsLetter(c) || c == LeftToRightMark ? Kind.Left : Kind.Neutral,
            };
        }

        return kinds;
    }
}
