/*
 * Covers the on-screen log console, which opens and closes by the number of fingers held down.
 * Apart from the check that a plain game never opens it, tests turn on the debug switch, hold four
 * fingers, and usually press Clear so that start-up messages do not mix with their own. They then
 * write through Log or call HandleLog directly, let frames pass so the labels are refreshed, and
 * read the labels under Lines.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.DebugConsole.Overlays;
using Tubix.Game.Foundation.Player;
using Tubix.Testing;

namespace Tubix.Tests.DebugConsole;

public sealed class LogConsoleTests
{
    /// <summary>
    /// The switch is a static member of GData, so the lambda ignores the player that it is given.
    /// </summary>
    private static GameSetup Debugging => GameSetup.Plain with { Profile = _ => GData.IsOpenDebugInRelease = true };

    [Fact]
    public void Four_fingers_open_it_and_three_close_it_but_only_with_the_debug_switch()
    {
        using var player = TestGame.AtHome(7);
        Assert.False(player.HoldFingers(4).IsShowing("LogConsole"));

        using var tester = TestGame.AtHome(7, Debugging);
        // Five fingers must leave an open console open; only three close it.
        Assert.True(tester.HoldFingers(4).HoldFingers(5).IsShowing("LogConsole"));
        Assert.False(tester.HoldFingers(3).IsShowing("LogConsole"));
    }

    [Fact]
    public void Ten_thousand_lines_need_only_a_screenful_of_labels_and_repeats_collapse()
    {
        using var game = TestGame.AtHome(7, Debugging).HoldFingers(4).Tap("Clear");
        for (var line = 0; line < 10_000; line++)
        {
            Log.Warning($"line {line / 2}");
        }

        Assert.Equal(2, Lines(game.Frames(2)).Count(label => label.Text == "line 0"));
        Assert.Single(Lines(game.Tap("Collapse")), label => label.Text == "line 0");

        // Drags far enough to reach the end of the list, where the last text must appear in a
        // warning colour with hardly any blue.
        game.Drag("ScrollBar", 0, -900);
        Assert.Contains(Lines(game), label => label is { Text: "line 4999", Color.B: < 0.1f });
        // Collapsing leaves 5,000 entries, yet only a few dozen labels exist, so they are created
        // for the visible part alone.
        Assert.InRange(Lines(game).Count, 30, 60);
    }

    [Fact]
    public void A_long_entry_breaks_between_words_and_Chinese_takes_twice_the_room()
    {
        using var game = TestGame.AtHome(7, Debugging).HoldFingers(4).Tap("Clear");
        // Eight words of ten characters each, 80 in all: five words fill the first line (50) and
        // three remain (30).
        Log.Info(string.Concat(Enumerable.Repeat("somewords ", 8)));
        // Each of these characters counts as two, so a line holds 28 of them (56 columns) and 12
        // are left over.
        Log.Info(new string('球', 40));

        Assert.Equal([50, 30, 28, 12], Lines(game.Frames(2)).Select(label => label.Text.Length).Take(4));
    }

    [Fact]
    public void Only_an_error_or_an_exception_shows_its_stack_trace_and_each_kind_has_its_colour()
    {
        using var game = TestGame.AtHome(7, Debugging).HoldFingers(4).Tap("Clear");
        var console = game.Stage.Root.InChildren<TestConsole>().Single();
        // Calling the handler directly lets the test choose the stack text for each level.
        console.HandleLog("careful", "at Warned()", LogLevel.Warning);
        console.HandleLog("broke", "at Failed()", LogLevel.Error);
        console.HandleLog("noted", "at Noted()", LogLevel.Info);

        // Grouped by text first, because ToDictionary throws on a repeated key and several labels
        // may share a text.
        var colours = Lines(game.Frames(2)).GroupBy(label => label.Text).ToDictionary(same => same.Key, same => same.First().Color);
        Assert.Equal(TestConsole.logTypeColors[LogLevel.Warning], colours["careful"]);
        Assert.Equal((new Color(1, 0, 0), new Color(1, 0, 0), Color.White), (colours["broke"], colours["at Failed()"], colours["noted"]));
        Assert.False(colours.ContainsKey("at Warned()") || colours.ContainsKey("at Noted()"));
        Assert.True(console.visible);
        Assert.False(game.HoldFingers(3).Frames().Stage.Root.InChildren<TestConsole>().Single().visible);
    }

    [Theory]
    [InlineData("Clear", "Clear the contents of the console.")]
    [InlineData("Collapse", "Hide repeated messages.")]
    public void A_button_explains_itself_while_the_pointer_rests_on_it(string button, string tooltip)
    {
        using var game = TestGame.AtHome(7, Debugging).HoldFingers(4).Hover(button);
        // The tooltip is delayed: absent after 0.3, present after a further 0.3.
        Assert.False(game.Wait(0.3).IsShowing("Tooltip"));

        var tip = ((UiRect)game.Wait(0.3).Find($"{button}/Tooltip")).WorldBounds;
        Assert.Equal(tooltip, game.TextOf($"{button}/Tooltip/Text"));
        // Both corners must lie inside the camera's view, so a tip near the screen edge has to be
        // kept within it.
        Assert.True(Camera.Main.View.Contains(tip.Min) && Camera.Main.View.Contains(tip.Max));

        Assert.False(game.Hover("Lines").Frames().IsShowing("Tooltip"));
        // The pointer leaving the window hides the tip as well, not just moving to another
        // element.
        game.Hover(button).Wait(0.6).Pointer.Leave();
        Assert.False(game.Frames().IsShowing("Tooltip"));
    }

    private static List<Label> Lines(TestGame game) => [.. game.Find("Lines").InChildren<Label>()];
}
