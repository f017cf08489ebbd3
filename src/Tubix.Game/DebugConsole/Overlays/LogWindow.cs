/*
 * Turns a shared list of log entries into coloured rows and draws them with a few reused labels.
 * Template builds the window and fills the view's fields; each late frame then lays out the
 * entries added since the last one, through AddRows and Wrap, and ShowRowsInView puts labels on
 * the rows in view. Entries may be added at the list's end freely, but whoever removes some must
 * call Reread, because _read is an index into that list.
 */
using System.Text.RegularExpressions;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.DebugConsole.Views;

namespace Tubix.Game.DebugConsole.Overlays;

/// <summary>Shows a log as rows of one height. Only the rows in view have labels, so the log's length costs nothing.</summary>
internal sealed partial class LogWindow(List<LogEntry> logs) : Component
{
    private const float Margin = 20;
    private const float TitleHeight = 72;
    private const float ToolbarHeight = 100;
    private const float BarWidth = 50;
    private const float FontSize = 30;
    private const float RowHeight = 40;
    private const float ColumnWidth = 17;
    private const int FirstWideLetter = 0x2E80;

    private readonly List<(string Text, Color Color, bool IsShaded)> _rows = [];
    private readonly List<Label> _labels = [];
    private ScrollView _list = null!;
    private Toggle _collapse = null!;
    /// <summary>
    /// Index of the first entry not yet laid out. It goes back to zero only together with _rows, or
    /// rows would be missing or doubled.
    /// </summary>
    private int _read;
    private int _columns;

    [GeneratedRegex(@"</?color[^>]*>")]
    private static partial Regex ColorTag { get; }

    public static Node Template(List<LogEntry> logs)
    {
        // The order counts: the scroller's argument sets view._list, which ScrollBar.Template
        // reads after it. DragTarget has to wait for the window, since the handle sits inside it.
        var view = new LogWindow(logs);
        var handle = new PanelDragObject();
        var window = Make.Shield("Window", ConsoleLook.Ground).Stretched(Margin, Margin, Margin, Margin).Holding(
            Make.Box("Title", ConsoleLook.Controls.Ground).AlongTop(TitleHeight).Set<Box>(bar => bar.TakesTaps = true).With(handle)
                .Holding(Make.Caption("Text", TestConsole.windowTitle, 34)),
            Make.Scroller("Lines", view._list = new ScrollView(), new UiRect("Content").AlongTop(0))
                .Stretched(12, TitleHeight, BarWidth + 8, ToolbarHeight + 16),
            ScrollBar.Template("ScrollBar", view._list).Anchored(Anchors.BottomRight, Anchors.TopRight).Pivoted(Anchors.BottomRight)
                .Sized(BarWidth, -(TitleHeight + ToolbarHeight + 16)).At(0, ToolbarHeight + 16),
            new UiRect("Toolbar",
                    Make.Button("Clear", TestConsole.clearLabel.text, view.Clear, ConsoleLook.Controls)
                        .With(new LayoutItem { Grow = 1 }).With(Tip(TestConsole.clearLabel)),
                    Make.Toggle("Collapse", TestConsole.collapseLabel.text, out view._collapse, ConsoleLook.Controls).Sized(240, 0)
                        .With(Tip(TestConsole.collapseLabel)))
                .AlongBottom(ToolbarHeight + 16)
                .With(new StackLayout(Axis.Horizontal, 24) { Padding = new Insets(8), StretchesChildren = true }));
        handle.DragTarget = window;
        return Make.Canvas("LogConsole", ConsoleLook.LogOrder, window).With(view);
    }

    private static Tooltip Tip(LabelContent label) => new(label.tooltip) { Look = ConsoleLook.Controls };

    /// <summary>Lays the log out again from its first line.</summary>
    public void Reread()
    {
        _rows.Clear();
        _read = 0;
    }

    protected override void OnCreate() => _collapse.ValueChanged += _ => Reread();

    protected override void OnLateFrame()
    {
        var columns = (int)(_list.Viewport.Width / ColumnWidth);
        // Rows are cut for one width, so a new one starts the layout over. A viewport 1000 wide
        // gives (int)(1000 / 17) = 58 columns.
        if (columns != _columns)
        {
            _columns = columns;
            Reread();
        }

        for (; _read < logs.Count; _read++)
        {
            // Compares neighbours only: A, A, B, A collapses to A, B, A. The test for zero keeps
            // the index from reaching -1.
            if (!_collapse.IsOn || _read == 0 || logs[_read].Message != logs[_read - 1].Message)
            {
                AddRows(logs[_read]);
            }
        }

        ShowRowsInView();
    }

    private void Clear()
    {
        logs.Clear();
        Reread();
    }

    private void AddRows(LogEntry entry)
    {
        // Only a failure's trace helps; a warning's would just push the log along.
        var showsTrace = entry is { StackTrace: not null, Level: LogLevel.Error or LogLevel.Exception };
        var text = ColorTag.Replace(showsTrace ? $"{entry.Message}\n{entry.StackTrace}" : entry.Message, "");
        // An entry's rows share one shade, the opposite of the last row's. With no rows yet the
        // pattern fails, so the first entry is plain.
        var isShaded = _rows is [.., { IsShaded: false }];
        _rows.AddRange(text.Split('\n').SelectMany(Wrap).Select(row => (row, TestConsole.logTypeColors[entry.Level], isShaded)));
    }

    // Counting columns spares shaping the whole log; a row that turns out too wide shrinks a little.
    private IEnumerable<string> Wrap(string line)
    {
        // Offsets count UTF-16 units, width counts columns. With 10 columns, "hello world foo"
        // overflows at the d: the gap at 6 lies past the middle, 5, so the row is "hello " and
        // "worl" carries over as 4 columns. A gap in the first half is ignored, and the row is cut
        // right before the letter.
        var (start, end, afterGap, width) = (0, 0, 0, 0);
        foreach (var letter in line.EnumerateRunes())
        {
            var letterWidth = letter.Value < FirstWideLetter ? 1 : 2;
            if (width + letterWidth > _columns)
            {
                var cut = afterGap > (start + end) / 2 ? afterGap : end;
                yield return line[start..cut];
                (start, width) = (cut, end - cut);
            }

            width += letterWidth;
            end += letter.Utf16SequenceLength;
            afterGap = letter.Value is ' ' or ',' or '/' ? end : afterGap;
        }

        // Also gives an empty line its one empty row.
        yield return line[start..];
    }

    private void ShowRowsInView()
    {
        var content = _list.Content;
        content.Height = _rows.Count * RowHeight;
        var mostScroll = Math.Max(content.Height - _list.Viewport.Height, 0);
        // When the log shrinks, the view can be left wholly below the last row; this brings it
        // back to the end, but not during a drag.
        if (!_list.IsDragging && content.AnchoredPosition.Y > mostScroll + _list.Viewport.Height)
        {
            content.At(0, mostScroll);
        }

        // One more than fits, as a scrolled view cuts a row at both edges: 1000 / 40 + 1 = 26
        // labels.
        while (_labels.Count < (_list.Viewport.Height / RowHeight) + 1)
        {
            _labels.Add(content.Add(Make.Box("Row", Color.Clear).AlongTop(RowHeight)).Attach(ConsoleLook.Text(FontSize)));
            _labels[^1].Wraps = false;
        }

        // A row keeps its label for as long as it is in view, so scrolling shapes only the rows that come in.
        var first = Math.Max((int)(content.AnchoredPosition.Y / RowHeight), 0);
        for (var row = first; row < first + _labels.Count; row++)
        {
            // With 26 labels, row 31 takes label 5 over from row 5 just as that one leaves the
            // view.
            var label = _labels[row % _labels.Count];
            (label.Text, label.Color, var isShaded) = row < _rows.Count ? _rows[row] : ("", Color.White, false);
            label.Node.Get<Box>().Color = isShaded ? ConsoleLook.Shade : Color.Clear;
            label.UiRect.At(0, -row * RowHeight);
        }
    }
}
