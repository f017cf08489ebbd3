/*
 * Lays out labels on a live stage and checks line breaking, shrinking, markup and the shaping of
 * Arabic and Chinese. Most tests go through Lay, which adds a label at size 48 and returns its
 * layout.
 */
using System.Text;
using Orvex.Platform;
using Orvex.Platform.Text;
using Orvex.Platform.Ui;
using Tubix.Testing;

namespace Tubix.Tests.Platform;

public sealed class TextTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Shrinking is the last resort: at 250 wide the text wraps at full size, but at 200 by 50
    /// there is no height for a second line, and a single long word can't wrap at all.
    /// </summary>
    [Theory]
    [InlineData("Sort the balls", 900, 60, 1, false)]
    [InlineData("Sort the balls", 250, 200, 2, false)]
    [InlineData("Sort\nthe\nballs", 900, 200, 3, false)]
    [InlineData("Sort the balls", 200, 50, 1, true)]
    [InlineData("Congratulations", 200, 400, 1, true)]
    public void Text_wraps_between_words_and_shrinks_only_when_it_must(string text, int width, int height, int lines, bool shrinks)
    {
        var layout = Lay(text, width, height);
        Assert.Equal((true, lines, shrinks), (layout.Fits, layout.LineCount, layout.FontSize < 48));
    }

    [Fact]
    public void A_word_longer_than_a_line_is_split_even_after_it_has_moved_down()
    {
        var label = _host.Stage.Add(Make.Label("text", "a " + new string('0', 28), 48, 600, 400)).Get<Label>();
        // Forbids shrinking, so the zeros must be split: "a" takes the first line and the digits
        // the other two.
        label.MinScale = 1;

        Assert.Equal((true, 3), (label.Layout.Fits, label.Layout.LineCount));
    }

    [Fact]
    public void Tags_colour_the_text_without_showing_and_other_brackets_stay()
    {
        var layout = Lay("a <color=#FF0000>red</color> <b>1 < 2</b> <none>");

        Assert.Equal("a red 1 < 2 <none>", layout.Text);
        Assert.Equal([null, Color.Hex(0xFF0000)], layout.Blobs.Select(blob => blob.Color));
    }

    [Fact]
    public void Arabic_joins_and_runs_from_the_right_with_its_numbers_reading_from_the_left()
    {
        Needs.That(FontSet.Current.CanDraw(new Rune('ب')), "Arabic font");
        var layout = Lay("المستوى 12/30 OK");

        // Sorting the characters by their X position turns reading order into what the eye sees
        // from left to right.
        var leftToRight =
            string.Concat(layout.Text.Index().OrderBy(letter => layout.CharacterBox(letter.Index).X).Select(letter => letter.Item));
        Assert.Equal("OK 12/30 ىوتسملا", leftToRight);
        // Joined letters are narrower than separate ones: if one alone measures 10, three together
        // must stay under 24.
        Assert.True(Lay("ببب").Size.X < 3 * Lay("ب").Size.X * 0.8);
    }

    [Fact]
    public void Chinese_has_glyphs_and_breaks_anywhere_but_before_punctuation()
    {
        Needs.That(FontSet.Current.CanDraw(new Rune('关')), "Chinese font");
        var layout = Lay("关卡完成，继续", width: 200, height: 400);

        Assert.Equal(2, layout.LineCount);
        // Index 4 is the comma, which must share a line with the character before it.
        Assert.Equal(layout.CharacterBox(3).Y, layout.CharacterBox(4).Y);
        // Glyph 0 is what a font draws for a character it lacks.
        Assert.DoesNotContain(
            (ushort)0, new ShapedText(new Markup(layout.Text), FontWeight.Bold, 48).Pieces.SelectMany(piece => piece.Glyphs));
    }

    private TextLayout Lay(string text, int width = 2000, int height = 100) =>
        _host.Stage.Add(Make.Label("text", text, 48, width, height)).Get<Label>().Layout;
}
