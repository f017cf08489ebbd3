/*
 * Builds ready-made controls as small trees of nodes, with the behaviour component attached to the
 * outermost one. Each control builder creates its parts first, hands the ones that must change
 * later to the component's constructor, and returns the outer rectangle for the caller to place.
 * Field and FieldText supply the shared ground and text, and a null look falls back to
 * ControlLook.Default.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Text;

namespace Orvex.Platform.Ui;

public static partial class Make
{
    private const float ControlHeight = 80;
    private const float ControlPadding = 18;

    /// <summary>A row as long as its children.</summary>
    public static UiRect Row(string name, float spacing, params ReadOnlySpan<Node> children) =>
        new UiRect(name, children).With(new StackLayout(Axis.Horizontal, spacing) { FitsContent = true });

    /// <summary>A column as long as its children.</summary>
    public static UiRect Column(string name, float spacing, params ReadOnlySpan<Node> children) =>
        new UiRect(name, children).With(new StackLayout(Axis.Vertical, spacing) { FitsContent = true });

    /// <summary>A scroll view over some content, in a masked child "Viewport".</summary>
    public static UiRect Scroller(string name, ScrollView view, UiRect content)
    {
        // The view sits on the outer rectangle and the mask on the viewport between it and the
        // content, so the view needs this direct link to what it scrolls.
        view.Content = content;
        return new UiRect(name, Layer("Viewport", content).With(new Mask())).With(view);
    }

    /// <summary>A scrolling column, "Viewport/Content", whose rows are stretched to its width.</summary>
    public static UiRect ScrollList(string name, out ScrollView view, float spacing, params ReadOnlySpan<Node> rows) =>
        Scroller(name, view = new ScrollView(), new UiRect("Content", rows).AlongTop(0)
            .With(new StackLayout(Axis.Vertical, spacing) { FitsContent = true, StretchesChildren = true }));

    /// <summary>A flat button with the child "Text".</summary>
    public static UiRect Button(string name, string text, Action? action = null, ControlLook? look = null)
    {
        look ??= ControlLook.Default;
        var button = Box(name, look.Accent, look.CornerRadius).Sized(240, ControlHeight)
            .Holding(Caption("Text", text, look.FontSize, look.Ink).Stretched(left: ControlPadding, right: ControlPadding));
        // Without an action the button still gets its component, so a listener can be added to
        // Clicked later.
        return action is null ? button.With(new Button()) : button.OnTap(action);
    }

    /// <summary>A tick box with the child "Text" beside it.</summary>
    public static UiRect Toggle(string name, string text, out Toggle toggle, ControlLook? look = null)
    {
        const float Side = 56;
        look ??= ControlLook.Default;
        // Starts hidden, and is passed to the Toggle below as well as placed in the box.
        var mark = Box("Mark", look.Accent, look.CornerRadius / 2).Stretched(10, 10, 10, 10).Hidden();
        // The text starts at 56 + 18 = 74 from the left, which clears the box and leaves a gap.
        return new UiRect(name,
                Field("Box", look).Anchored(Anchors.Left).Sized(Side, Side).At(Side / 2, 0).Holding(mark),
                FieldText("Text", text, look).Stretched(left: Side + ControlPadding))
            .Sized(320, ControlHeight)
            .With(new Toggle(mark), out toggle);
    }

    public static UiRect Slider(string name, out Slider slider, ControlLook? look = null)
    {
        const float Knob = 52;
        look ??= ControlLook.Default;
        // The fill is anchored along the track's left edge and spans its height. The knob is a
        // child at the fill's right end, so it moves along as the fill widens. Box caps a radius
        // at half the shorter side, so 52 makes the knob a circle of radius 26.
        var fill = Box("Fill", look.Accent, Knob).Anchored(Anchors.BottomLeft, Anchors.TopLeft)
            .Holding(Box("Knob", look.Ink, Knob).Anchored(Anchors.Right).Sized(Knob, Knob));
        // The track is one knob narrower than the control, 360 - 52 = 308, which leaves room for
        // the knob at the ends. Its radius is capped at 8, half its height, and so rounds the ends
        // fully.
        return new UiRect(name, Box("Track", look.Ground, Knob).Anchored(Anchors.Left, Anchors.Right).Sized(-Knob, 16).Holding(fill))
            .Sized(360, ControlHeight)
            .With(new Slider(fill) { PressedScale = 1 }, out slider);
    }

    public static UiRect Dropdown(string name, out Dropdown dropdown, ControlLook? look = null)
    {
        look ??= ControlLook.Default;
        // The order of the chain matters: Expose assigns caption while the children are built,
        // before the Dropdown that writes to it is constructed. The text stops 56 short of the
        // right edge to leave room for the arrow.
        return Field(name, look)
            .Holding(
                FieldText("Text", "", look).Stretched(left: ControlPadding, right: 56).Expose(out Label caption),
                Label("Arrow", "▼", look.FontSize * 0.6f, 40, 40, look.Accent).Anchored(Anchors.Right).At(-32, 0))
            .With(new Dropdown(caption, look) { PressedScale = 1 }, out dropdown);
    }

    /// <summary>A text field with the children "Text" and "Placeholder".</summary>
    public static UiRect TextInput(string name, out TextInput input, string hint = "", bool multiline = false, ControlLook? look = null)
    {
        look ??= ControlLook.Default;
        var caret = Box("Caret", look.Accent).Sized(4, 0).Hidden();
        // The placeholder is the first child and the text the second, in the same area. Both
        // labels are assigned here, before the TextInput is constructed with them; the mask cuts
        // off what runs past the field.
        return Field(name, look)
            .Holding(Line("Placeholder", hint, 0.45f, out var placeholder), Line("Text", "", 1, out var label).Holding(caret))
            .With(new Mask())
            .With(new TextInput(label, placeholder, caret) { PressedScale = 1 }, out input);

        UiRect Line(string lineName, string text, float alpha, out Label line)
        {
            // A single line uses the field's full height and is centred in it by Anchors.Left;
            // several lines keep 18 clear above and below and start at the top.
            var margin = multiline ? ControlPadding : 0;
            var rect = FieldText(lineName, text, look).Stretched(ControlPadding, margin, ControlPadding, margin).Expose(out line);
            (line.Wraps, line.Alpha, line.Alignment) = (multiline, alpha, multiline ? Anchors.TopLeft : Anchors.Left);
            return rect;
        }
    }

    private static UiRect Field(string name, ControlLook look) =>
        new UiRect(name).Sized(360, ControlHeight)
            .With(new Box { Color = look.Ground, CornerRadius = look.CornerRadius, Border = (look.Ink.WithAlpha(0.18f), 2) });

    /// <summary>
    /// Tags are off, so option names and typed text appear as written. With wrapping off, a long
    /// text shrinks instead, by Label's default down to 0.4 of its size: 36 becomes 14.4 at the
    /// least.
    /// </summary>
    private static UiRect FieldText(string name, string text, ControlLook look) =>
        Layer(name).With(new Label(text)
        {
            FontSize = look.FontSize,
            Color = look.Ink,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.Left,
            Wraps = false,
            RichText = false,
        });
}
