using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Orvex.Platform.Storage;

namespace Orvex.Platform.Rendering;

/// <summary>
/// A packaged SVG picture. Its root element may carry <c>data-slice</c>, the borders that don't stretch, and <c>data-bleed</c>,
/// a margin for shadows and the like that lies outside the layout rectangle; both are "left top right bottom" from the edges of
/// the view box. <c>data-opaque="true"</c> promises that the picture has no transparent part.
/// </summary>
public sealed partial class Sprite
{
    private readonly Lazy<(Vector2 ViewBox, Insets Slices, Insets Bleed, bool IsOpaque)> _metrics;

    private Sprite(string path, string? file)
    {
        Path = path;
        File = file;
        _metrics = new(ReadMetrics);
    }

    public string Path { get; }

    /// <summary>The size of the layout rectangle at the picture's natural scale.</summary>
    public Vector2 Size => ViewBox - new Vector2(Bleed.Horizontal, Bleed.Vertical);

    public Insets Slices => _metrics.Value.Slices;

    public Insets Bleed => _metrics.Value.Bleed;

    internal Vector2 ViewBox => _metrics.Value.ViewBox;

    internal bool IsOpaque => _metrics.Value.IsOpaque;

    internal string? File { get; }

    /// <summary>The one sprite of a path such as <c>art/ui/coin</c>. A missing file is reported, and draws nothing.</summary>
    public static Sprite Load(string path)
    {
        var sprites = Runtime.Current.Singleton<Dictionary<string, Sprite>>();
        if (!sprites.TryGetValue(path, out var sprite))
        {
            sprites[path] = sprite = new Sprite(path, Resources.Locate(path));
            if (sprite.File is null)
            {
                Log.Exception(new FileNotFoundException($"There is no picture \"{path}\"."));
            }
        }

        return sprite;
    }

    public override string ToString() => Path;

    [GeneratedRegex("""\s(viewBox|data-slice|data-bleed|data-opaque)=["']([^"']*)""")]
    private static partial Regex Attribute { get; }

    private (Vector2, Insets, Insets, bool) ReadMetrics()
    {
        var svg = File is null ? "" : System.IO.File.ReadAllText(File);
        var rootEnd = svg.IndexOf('>', Math.Max(svg.IndexOf("<svg", StringComparison.Ordinal), 0));
        var attributes = Attribute.Matches(svg[..(rootEnd + 1)])
            .ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);

        var viewBox = Read("viewBox");
        var size = Vector2.Max(new Vector2(viewBox.Right, viewBox.Bottom), Vector2.One);
        return (size, Read("data-slice"), Read("data-bleed"), attributes.GetValueOrDefault("data-opaque") == "true");

        Insets Read(string name) =>
            attributes.GetValueOrDefault(name)?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() is [var a, var b, var c, var d]
                ? new Insets(a, b, c, d)
                : default;
    }
}
