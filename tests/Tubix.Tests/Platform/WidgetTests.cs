/*
 * Exercises taps, scrolling, text entry, form controls and layouts through a simulated player on a
 * test host. Each test builds its widgets, hands them to Show, which puts them on a canvas and
 * runs frames, and then acts on them by node name. Buttons made by the Button helper write their
 * name to _taps, so that list tells which target received a tap and in what order.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Testing;

namespace Tubix.Tests.Platform;

public sealed class WidgetTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _taps = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_topmost_target_takes_the_tap_and_a_covered_or_switched_off_button_gets_none()
    {
        var off = Button("off").At(0, 300).Set<Button>(button => button.Interactable = false);
        // high and low share one place, and the canvas of order 5 puts high on top. Tapping off is
        // allowed but logs nothing, whereas tapping the covered low makes the player throw.
        Show(Button("high").With(new Canvas(5)), Button("low"), off);
        _host.Tap("high").Tap("off");
        Assert.Throws<TestFailure>(() => _host.Tap("low"));

        // With the group letting taps through, low is reached under high. The drag of 400 ends
        // outside the 200 wide button, so it adds no second entry.
        _host.Find("high").Attach<Group>().TakesTaps = false;
        _host.Tap("low").Drag("low", 400, 0);

        Assert.Equal(["high", "low"], _taps);
    }

    [Fact]
    public void A_list_scrolls_instead_of_clicking_coasts_and_comes_to_rest_within_its_ends()
    {
        Show(Make.ScrollList("list", out var list, 0, [.. Enumerable.Range(0, 30).Select(i => Button($"row{i}"))]).Sized(600, 500));
        Assert.False(_host.CanTap("row6"));

        // Holding for half a second before release leaves no speed to coast with. The list moves a
        // little less than the 224 of the drag, which the range allows for.
        _host.Drag("row2", 0, 224, hold: 0.5).Wait(1);
        Assert.InRange(list.Content.AnchoredPosition.Y, 190, 205);

        // A quick release throws the list: the two drags alone add up to 424 at most, so passing
        // 700 takes coasting.
        _host.Drag("list", 0, 200, seconds: 0.1).Wait(4);
        Assert.True(list.Content.AnchoredPosition.Y > 700);

        _host.Drag("list", 0, -900, seconds: 0.05).Wait(4);
        // A position of 1 is the top end, where the hard throw back must come to rest without
        // overshoot.
        Assert.Equal(1, list.NormalizedPosition.Y, precision: 4);

        _host.ScrollTo("row29").Tap("row29");
        // The drag that began on row2 left no tap behind.
        Assert.Equal(["row29"], _taps);
    }

    [Fact]
    public void A_finger_stops_a_coasting_list()
    {
        Show(Make.ScrollList("list", out var list, 0, [.. Enumerable.Range(0, 30).Select(i => Button($"row{i}"))]).Sized(600, 500));
        // The press comes straight after the throw, while the list still moves, and is not
        // released during the wait.
        _host.Drag("list", 0, 200, seconds: 0.1).Pointer.Press(Player.CentreOf(list.Node));
        var caught = list.Content.AnchoredPosition;

        _host.Wait(0.5);

        Assert.Equal(caught, list.Content.AnchoredPosition);
    }

    [Fact]
    public void A_field_edits_whole_letters_and_gives_the_keyboard_back()
    {
        Show(Make.TextInput("field", out var field).Sized(900, 80), Button("elsewhere").At(0, 400));
        _host.Device.Clipboard = "one\ntwo";

        // Left puts the caret before c, and Backspace removes the whole emoji, which is two chars.
        // Typing then gives ab<b>c, and the paste at the end loses its line break.
        _host.Tap("field").Type("ab😀c").Press(Key.Left).Press(Key.Backspace).Type("<b>")
            .Press(Key.End).Press(Key.Paste).Tap("elsewhere");

        // Read from the laid-out label, so the tag must show as typed and not be taken as markup.
        Assert.Equal("ab<b>conetwo", field.Label.Layout.Text);
        Assert.False(_host.Device.IsTyping);

        field.CharacterLimit = 2;
        // The emoji needs two chars and only one is left under the limit, so it is dropped whole
        // instead of being cut in half.
        _host.Fill(field.Node, "a😀");
        Assert.Equal("a", field.Text);
    }

    [Fact]
    public void Toggles_sliders_and_drop_downs_follow_the_pointer()
    {
        Show(Make.Column("form", 40,
            Make.Toggle("toggle", "On", out var toggle),
            Make.Slider("slider", out var slider),
            Make.Dropdown("choice", out var choice)));
        slider.Range = (10, 20);
        choice.Options = [.. Enumerable.Range(0, 20).Select(i => $"Item {i}")];

        // Option15 lies far down the list of twenty and has to be scrolled to before it can be
        // tapped.
        _host.Tap("toggle").Drag("slider", 77, 0).Tap("choice").ScrollTo("Option15").Tap("Option15");

        Assert.True(toggle.IsOn);
        Assert.Equal(17.5, slider.Value, precision: 1);
        Assert.Equal("Item 15", _host.TextOf("choice"));
        Assert.False(_host.IsShowing("DropdownList"));
    }

    [Fact]
    public void Layouts_share_out_the_room_and_close_the_gap_of_a_hidden_child()
    {
        var row = new UiRect("row", Button("a"), Button("hidden").Hidden(), Button("b").With(new LayoutItem { Grow = 1 }))
            .Sized(1000, 100).With(new StackLayout(Axis.Horizontal, 20) { Padding = new Insets(40, 0) });
        var grid = new UiRect("grid", Button("c"), Button("d"), Button("e")).Sized(450, 0)
            .With(new GridLayout(200, 100) { Spacing = new Vector2(10), FitsContent = true });
        Show(row, grid);

        // Padding leaves 920 of the 1000. Child a spans 40 to 240, so its centre is 140 - 500 =
        // -360, and b gets 920 - 200 - 20 = 700. The hidden child costs neither width nor a second
        // gap.
        Assert.Equal((-360, 700), (row.Child("a").LocalPosition.X, row.Child("b").Width));
        // Two cells of 200 and a gap of 10 fit into 450, three do not, so e opens a second row and
        // the height is 100 + 10 + 100. The 410 wide block is centred, which puts e at -205 + 100
        // = -105.
        Assert.Equal((210, new Vector2(-105, -55)), (grid.Height, grid.Child("e").LocalPosition));
    }

    private UiRect Button(string name) => new UiRect(name).Sized(200, 100).OnTap(() => _taps.Add(name));

    private void Show(params ReadOnlySpan<Node> nodes)
    {
        _host.Stage.Add(Make.Canvas("ui", 0, nodes));
        _host.Frames();
    }
}
