/*
 * Checks text with tags in it: links that report taps and pictures that sit in a gap between the
 * letters. Show puts the node on the tip layer and lets frames pass, because the layout, the link
 * boxes and the picture's place are read right afterwards.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Screens.Widgets.RichText;
using Tubix.Testing;

namespace Tubix.Tests.Screens.Widgets;

public sealed class RichTextTests
{
    [Fact]
    public void A_link_shows_as_its_content_and_only_a_tap_on_that_is_reported()
    {
        using var game = TestGame.AtHome(2);
        var text = new UIText { FontSize = 60, Text = "Was <href=id#arg&$9.99/> now", TakesTaps = true };
        List<string> tapped = [];
        text.OnClickAction += tapped.Add;
        Show(game, new UiRect("Text").Sized(800, 200).With(text));

        var link = Assert.Single(text.Links);
        // The tag is replaced by its content, $9.99. The indices 12 and 32 are not places in the
        // shown text, where the link runs from 4 to 9.
        Assert.Equal(("Was $9.99 now", "arg", 12, 32), (text.Layout.Text, link.arg, link.startIndex, link.endIndex));

        // The first point is on the letter W, outside the link, and the second on the link, so a
        // single report of id proves that the first was ignored.
        foreach (var point in new[] { text.Layout.CharacterBox(0).Centre, Assert.Single(link.boxes).Centre })
        {
            game.TapAt(game.Stage.Camera.WorldToScreen(text.Node.ToWorld(point)));
        }

        Assert.Equal(["id"], tapped);
    }

    [Fact]
    public void A_picture_stands_in_its_gap_and_a_size_in_percent_hides_it()
    {
        using var game = TestGame.AtHome(2);
        var picture = new UiRect("Picture").Sized(80, 80);
        var text = new Label { FontSize = 60, Text = "Oh <quad index=0 size=40 width=2> no" };
        Show(game, new UiRect("Text", picture).Sized(800, 200).With(text).With(new TextTagHook(picture)));

        // The gap is character 3, after O, h and the space. Its size of 40 times a width of 2
        // equals the picture's own 80, and the picture keeps a scale of 1.
        var gap = text.Layout.CharacterBox(3);
        Assert.Equal(gap.Centre.X, picture.LocalPosition.X, tolerance: 0.01f);
        Assert.Equal(1, picture.LocalScale.X, tolerance: 0.01f);

        text.Text = "Oh <quad index=0 size=40%> no";
        // The new text takes effect on the picture only once a frame has run.
        game.Frames();
        Assert.Equal(0, picture.LocalScale.X);
    }

    private static void Show(TestGame game, Node node)
    {
        UIRoot.Instance.GetParent(EUILayer.Tip)!.Add(node);
        game.Frames();
    }
}
