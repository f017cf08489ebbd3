/*
 * A tap builds a fresh list from the current Options, on a canvas added to the stage rather than
 * under this node. Tapping a row closes the list and sets Value, whose setter updates the caption
 * and raises ValueChanged. A tap on the shield, or hiding the control, closes the list too.
 */
using System.Numerics;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>A choice among texts. A tap opens the list of them above everything else.</summary>
public sealed class Dropdown(Label caption, ControlLook look) : Control
{
    private const int ListOrder = 1000;
    /// <summary>
    /// Longer lists scroll: the height stops at 8 * 96 = 768.
    /// </summary>
    private const int MostRows = 8;
    private const float RowHeight = 96;
    private const float NarrowestList = 420;

    private Node? _list;

    /// <summary>Raised with the index for every change, whether by a tap or from code.</summary>
    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            (var before, field) = (field, value);
            // Comes before the event, so listeners find the new caption.
            ShowCaption();
            if (value != before)
            {
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void RemoveAllListeners() => ValueChanged = null;

    protected override void OnClick(PointerEvent e)
    {
        var list = Make.ScrollList("List", out var rows, 0, [.. Options.Select(Row)])
            .Sized(Math.Max(UiRect.Width, NarrowestList), Math.Min(Options.Count, MostRows) * RowHeight)
            .With(new Box { Color = look.Ground });
        var canvas =
            Node.Stage.Add(Make.Canvas("DropdownList", ListOrder, Make.Shield("Dismiss", new Color(0, 0, 0, 0.4f)).OnTap(Close), list));
        canvas.Get<Button>("Dismiss").PressedScale = 1;
        _list = canvas;

        // Centres the list half its height below the control's lower edge; the clamp then pulls it
        // back onto the canvas.
        var spot = canvas.ToLocal(UiRect.WorldBounds.Centre) with { Y = canvas.ToLocal(UiRect.WorldBounds.Min).Y - (list.Height / 2) };
        list.LocalPosition = Vector2.Clamp(spot, canvas.Bounds.Min + (list.Size / 2), canvas.Bounds.Max - (list.Size / 2));
        // Scrolls towards the current choice: of 5 options, index 0 gives 1, index 1 gives 0.75
        // and index 4 gives 0. Max avoids dividing by zero for a single option.
        rows.NormalizedPosition = new(0, 1 - (Value / Math.Max(Options.Count - 1f, 1)));
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Close();
    }

    private UiRect Row(string option, int index) =>
        Make.Box($"Option{index}", index == Value ? look.Accent.WithAlpha(0.35f) : Color.Clear)
            .Sized(0, RowHeight)
            .Holding(Make.Caption("Text", option, look.FontSize, look.Ink).Stretched(left: 16, right: 16))
            .OnTap(() =>
            {
                Close();
                Value = index;
            });

    /// <summary>
    /// An index outside Options gives an empty caption.
    /// </summary>
    private void ShowCaption() => caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    private void Close() => _list?.Destroy();
}
