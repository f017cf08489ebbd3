using Orvex.Platform;

namespace Tubix.Game.Screens.Widgets.RichText;

/// <summary>A link of a <see cref="UIText"/>. The two indexes count four corners per glyph, spaces making none.</summary>
/// <param name="Position">Where the content starts in the text that is shown.</param>
internal sealed record HrefInfo(string methodName, string arg, string content, int Position, int startIndex, int endIndex)
{
    /// <summary>The content's glyphs, one box for each line that they are on.</summary>
    public List<Rect> boxes { get; } = [];
}
