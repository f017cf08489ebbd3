/*
 * Turns link tags in a label's text into tappable, underlined words. DisplayText strips the tags
 * whenever the text has changed and refills the link list in the same pass. Draw and Links both go
 * through UpdateBoxes, which measures the links against the current layout, so the dashes and the
 * tap areas come from the same boxes.
 */
using System.Text;
using System.Text.RegularExpressions;
using Orvex.Platform;
using Orvex.Platform.Input;
using Orvex.Platform.Rendering;
using Orvex.Platform.Text;
using Orvex.Platform.Ui;

namespace Tubix.Game.Screens.Widgets.RichText;

/// <summary>
/// A label with links. The tag <c>&lt;href=value#arg&amp;content/&gt;</c> shows as its content with a line along it, and while the
/// label takes taps, a tap on it reports the value.
/// </summary>
internal sealed partial class UIText : Label, IPointerHandler
{
    private const int CornersPerGlyph = 4;

    private readonly List<HrefInfo> m_HrefInfos = [];
    private readonly List<Rect> _dashes = [];
    private string m_OutputText = "";
    private string _parsed = "";
    private TextLayout? _boxed;

    public event Action<string>? OnClickAction;

    public LineInfo m_HrefLineInfo { get; init; } = new();

    public IReadOnlyList<HrefInfo> Links
    {
        get
        {
            UpdateBoxes();
            return m_HrefInfos;
        }
    }

    /// <summary>
    /// Parses again only when Text differs from the text last parsed; until then the links and the
    /// output stay as they are.
    /// </summary>
    protected override string DisplayText => _parsed == Text ? m_OutputText : m_OutputText = GetOutputText();

    [GeneratedRegex(
        @"\<([0-9A-Za-z]+)=(.+?)(#(.+?))?((\|[0-9]+){0,2})(&(.+?))?(#color((\|[0-9A-Za-z]+){0,2}))?\/>",
        RegexOptions.Singleline)]
    private static partial Regex Tag { get; }

    public void OnClick(PointerEvent e)
    {
        var point = e.In(Node);
        if (Links.FirstOrDefault(link => link.boxes.Exists(box => box.Contains(point))) is { } tapped)
        {
            OnClickAction?.Invoke(tapped.methodName);
        }
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        UpdateBoxes();
        foreach (var dash in _dashes)
        {
            painter.FillRect(dash, Color);
        }
    }

    private static int Corners(string text) => CornersPerGlyph * text.Count(letter => letter != ' ');

    /// <summary>
    /// A tag with value shop and content now, between "Buy " and "!", gives "Buy now!" with
    /// Position 4, startIndex 12 and endIndex 24, as the space makes no corners. A tag without
    /// content still adds a link, but one that gets no box and so can't be tapped.
    /// </summary>
    private string GetOutputText()
    {
        _parsed = Text;
        m_HrefInfos.Clear();
        var output = new StringBuilder();
        var read = 0;
        foreach (Match tag in Tag.Matches(Text))
        {
            var before = output.Append(Text[read..tag.Index]).ToString();
            var (value, arg, content) = (tag.Groups[2].Value, tag.Groups[4].Value, tag.Groups[8].Value);
            m_HrefInfos.Add(new HrefInfo(value, arg, content, before.Length, Corners(before), Corners(before + content)));
            output.Append(content);
            read = tag.Index + tag.Length;
        }

        return output.Append(Text[read..]).ToString();
    }

    private void UpdateBoxes()
    {
        var layout = Layout;
        if (_boxed == layout)
        {
            return;
        }

        _boxed = layout;
        foreach (var link in m_HrefInfos)
        {
            // Characters without width are dropped and the rest joined by their Y, so a link that
            // wraps onto a second line gets two boxes rather than one that spans both lines.
            var glyphs = Enumerable.Range(link.Position, link.content.Length).Select(layout.CharacterBox).Where(box => box.Width > 0);
            link.boxes.Clear();
            link.boxes.AddRange(glyphs.GroupBy(box => box.Y).Select(line => line.Aggregate((all, box) => all.Union(box))));
        }

        _dashes.Clear();
        _dashes.AddRange(m_HrefInfos.SelectMany(link => link.boxes).SelectMany(box => m_HrefLineInfo.Dashes(box, box.Y)));
    }
}
