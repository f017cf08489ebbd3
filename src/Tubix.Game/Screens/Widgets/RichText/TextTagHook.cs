using System.Globalization;
using System.Text.RegularExpressions;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.Screens.Widgets.RichText;

/// <summary>
/// Puts pictures into a label's line: each <c>&lt;quad index=0 size=52&gt;</c> leaves a gap, and picture number <c>index</c>, a
/// child of the label, is stood in it and scaled with it.
/// </summary>
internal sealed partial class TextTagHook(params UiRect[] tagObjects) : Component
{
    private const char Gap = '\uFFFC';

    private Label _text = null!;
    private object? _placedFor;

    /// <summary>False while the text has a tag that can't be read; no picture shows then.</summary>
    public bool IsValid { get; private set; }

    [GeneratedRegex(@"<quad\s+index=(\d+)\s+size=(\d*\.?\d+%?)(\s+width=(\d*\.?\d+%?))?\s*>", RegexOptions.Singleline)]
    private static partial Regex SpriteTagRegex { get; }

    protected override void OnCreate() => _text = Node.Get<Label>();

    protected override void OnShown() => PlacePictures();

    protected override void OnLateFrame()
    {
        if (_placedFor != _text.Layout)
        {
            PlacePictures();
        }
    }

    private static SpriteTagInfo? Read(Match tag) =>
        int.TryParse(tag.Groups[1].ValueSpan, out var index)
        && float.TryParse(tag.Groups[2].ValueSpan, CultureInfo.InvariantCulture, out var size)
        && float.TryParse(tag.Groups[4].Success ? tag.Groups[4].ValueSpan : "1", CultureInfo.InvariantCulture, out var width)
            ? new SpriteTagInfo(index, size * width)
            : null;

    private void PlacePictures()
    {
        var layout = _text.Layout;
        var tags = SpriteTagRegex.Matches(_text.Text).Select(Read).ToList();
        var gaps = layout.Text.Index().Where(letter => letter.Item == Gap).Select(letter => layout.CharacterBox(letter.Index));
        (_placedFor, IsValid) = (layout, !tags.Contains(null));

        Array.ForEach(tagObjects, picture => picture.SetScale(0));
        foreach (var (tag, gap) in tags.Zip(gaps))
        {
            if (IsValid && tag is { Width: > 0 } && tagObjects.ElementAtOrDefault(tag.Index) is { } picture)
            {
                picture.SetScale(gap.Width / tag.Width);
                picture.LocalPosition = gap.Min + (gap.Size * picture.Pivot);
            }
        }
    }

    private sealed record SpriteTagInfo(int Index, float Width);
}
