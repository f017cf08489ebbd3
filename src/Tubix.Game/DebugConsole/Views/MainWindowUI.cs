/*
 * Draws the chosen category as a scrolling list, one row for each task, with a title at the left
 * and the task's controls beside it. Template builds the frame and fills the fields that the base
 * class reaches through its abstract properties. On each change of category the base calls
 * RefreshCurrentCategory, which throws the old rows away and makes new ones from Row and
 * ControlTemplate.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.DebugConsole.Model;

namespace Tubix.Game.DebugConsole.Views;

/// <summary>The console's window: the categories at the top, and below them the rows of the chosen one.</summary>
internal sealed class MainWindowUI : CheatWindowUIBase
{
    private const float BarHeight = 208;
    private const float TitleWidth = 300;
    private const float ControlHeight = 80;

    private UiRect _categories = null!;
    private Button _close = null!;
    private ScrollView _rows = null!;

    protected override Node CheatCategoryParent => _categories;

    protected override Button ButtonClose => _close;

    public static Node Template()
    {
        // Made first, because the calls below write the parts they build into its fields; it must
        // hold all three before InitWindow uses them.
        var view = new MainWindowUI();
        return Make.Shield(CheatController.MainPanelCheatPath, ConsoleLook.Ground)
            .Holding(
                new UiRect("Categories").AlongTop(BarHeight).Keep(out view._categories)
                    .With(new GridLayout(250, ControlHeight) { Spacing = new(12), Padding = new(16), Alignment = Anchors.TopLeft }),
                Make.Button("CloseConsole", "Close", look: ConsoleLook.Controls with { Accent = Color.Hex(0xD8394E) })
                    .Sized(250, ControlHeight).Anchored(Anchors.TopRight).At(-153, -148).Expose(out view._close),
                Make.ScrollList("Rows", out view._rows, spacing: 0).Stretched(top: BarHeight))
            .With(view);
    }

    protected override void RefreshCurrentCategory()
    {
        _rows.Content.DestroyChildren();
        // The new category starts at its top, and a fling begun in the old one doesn't carry on
        // into it.
        _rows.Content.AnchoredPosition = _rows.Velocity = Vector2.Zero;
        // A category without content gives null and so no rows. The index only sets the shade:
        // rows 0, 2 and 4 are shaded.
        foreach (var (index, task) in CheatWindowData.GetCategoryContent(CurrentCategory!)?.Values.Index() ?? [])
        {
            var controls = _rows.Content.Add(Row(task.Title, isShaded: int.IsEvenInteger(index))).Child("CheatObjects");
            foreach (var control in task.CheatObjList)
            {
                // The template joins the row first, so InitControl receives a node that already
                // has its parent.
                control.InitControl(controls.Add(ControlTemplate(control.Type)));
            }
        }
    }

    private static UiRect Row(string title, bool isShaded) =>
        new UiRect(title,
                Make.Box("_bg", isShaded ? ConsoleLook.Shade : Color.Clear).Stretched(),
                new UiRect("_title").Anchored(Anchors.BottomLeft, Anchors.TopLeft).Pivoted(Anchors.Left)
                    .Sized(TitleWidth - 44, -8).At(24, 0).With(ConsoleLook.Text(32)).Set<Label>(label => label.Text = title),
                Make.Layer("CheatObjects").Stretched(left: TitleWidth, right: 24)
                    .With(new StackLayout(Axis.Horizontal, spacing: 12) { Alignment = Anchors.Left }))
            .With(new RowFitter());

    /// <summary>
    /// Chooses the parts by type; Label and None both end in the last case, a plain text. The names
    /// given here, such as "_title" and "Value", are how a node's parts can be looked up, so rename
    /// them with care.
    /// </summary>
    private static UiRect ControlTemplate(EType type) => type switch
    {
        EType.Button => Flexible(Make.Box("Button", ConsoleLook.Controls.Accent, ConsoleLook.Controls.CornerRadius), grow: 1)
            .Holding(Make.Caption("_title", "", ConsoleLook.Controls.FontSize).Stretched(12, 0, 12, 0)).With(new Button()),
        EType.Input => Flexible(Make.TextInput("Input", out _, look: ConsoleLook.Controls), grow: 1.5f),
        EType.DropDown => Flexible(Make.Dropdown("DropDown", out _, ConsoleLook.Controls), grow: 1.5f),
        EType.Toggle => Flexible(Make.Toggle("Toggle", "", out _, ConsoleLook.Controls), grow: 1),
        EType.Slider => Flexible(
            new UiRect("SliderBox",
                Make.Slider("Slider", out var slider, ConsoleLook.Controls).Stretched(right: 128),
                Make.Label("Value", "", 32, 120, ControlHeight).Anchored(Anchors.Right).At(-60, 0).With(new SliderValueGetter(slider))),
            grow: 2.5f),
        _ => Flexible(new UiRect("Label").With(ConsoleLook.Text(30, fitsHeight: true)), grow: 3)
            .Set<Label>(text => text.Color = Color.Hex(0xBAFCFF)),
    };

    /// <summary>
    /// Gives each control the same starting size; grow is its weight against its neighbours, 2.5
    /// for a slider to 1 for a button.
    /// </summary>
    private static UiRect Flexible(UiRect control, float grow) =>
        control.Sized(TitleWidth, ControlHeight).With(new LayoutItem { Grow = grow });

    /// <summary>Makes a row as high as its highest control, because a remote value can run to many lines.</summary>
    private sealed class RowFitter : PassiveComponent, ILayoutStep
    {
        private const float Margin = 24;

        private IEnumerable<UiRect> Controls => Node.Child("CheatObjects").Children.Cast<UiRect>();

        /// <summary>
        /// Controls 80 and 200 high give a row of 24 + 200 = 224. The appended ControlHeight is the
        /// least height and keeps Max from throwing on a row without controls, which comes to 104.
        /// </summary>
        void ILayoutStep.Measure() => UiRect.Height = Margin + Controls.Select(control => control.Height).Append(ControlHeight).Max();
    }
}
