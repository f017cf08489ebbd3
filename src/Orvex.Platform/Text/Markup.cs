using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Orvex.Platform.Text;

/// <summary>
/// A text with its tags taken out. <c>&lt;color=…&gt;</c> colours a stretch; <c>&lt;quad size=40 width=2&gt;</c> leaves a gap of
/// size times width for a picture; <c>b</c>, <c>i</c> and <c>size</c> are dropped. Anything else is ordinary text.
/// </summary>
internal sealed partial record Markup(string Text, Color?[]? Colors = null, Dictionary<int, float>? Gaps = null)
{
    /// <summary>The character that stands for a gap.</summary>
    public const char Gap = '\uFFFC';

    [GeneratedRegex(
        @"<(?:color=(?<color>[#\w]+)|(?<end>/color)"
        + @"|quad\s[^>]*?size=(?<size>\d*\.?\d+)%?(?:\s+width=(?<width>\d*\.?\d+)%?)?\s*/?"
        + @"|/?[bi]|/?size(?:=\d+)?)>")]
    private static partial Regex Tag { get; }

    public static Markup Parse(string source)
    {
        if (!source.Contains('<'))
        {
            return new Markup(source);
        }

        var text = new StringBuilder();
        var colors = new List<Color?>();
        var gaps = new Dictionary<int, float>();
        var open = new Stack<Color?>();
        var position = 0;
        foreach (Match tag in Tag.Matches(source))
        {
            Append(source[position..tag.Index]);
            position = tag.Index + tag.Length;
            if (tag.Groups["color"].Success)
            {
                open.Push(Color.Parse(tag.Groups["color"].ValueSpan));
            }
            else if (tag.Groups["end"].Success)
            {
                open.TryPop(out _);
            }
            else if (tag.Groups["size"].Success)
            {
                gaps[text.Length] = Number(tag.Groups["size"]) * Number(tag.Groups["width"]);
                Append($"{Gap}");
            }
        }

        Append(source[position..]);
        return new Markup(text.ToString(), [.. colors], gaps);

        void Append(string piece)
        {
            text.Append(piece);
            colors.AddRange(Enumerable.Repeat(open.TryPeek(out var color) ? color : null, piece.Length));
        }
    }

    private static float Number(Group group) =>
        float.TryParse(group.ValueSpan, CultureInfo.InvariantCulture, out var number) ? number : 1;
}
