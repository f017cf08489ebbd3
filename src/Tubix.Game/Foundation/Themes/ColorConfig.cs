using System.Text.Json.Serialization;
using Orvex.Platform.Rendering;

namespace Tubix.Game.Foundation.Themes;

/// <summary>A set of balls.</summary>
internal sealed class ColorConfig : ThemeBaseConfig
{
    [JsonPropertyName(nameof(colors))]
    public required string[] ColorPaths { get; init; }

    /// <summary>The colour that the lucky coin stands in for.</summary>
    public int coin_index { get; init; }

    /// <summary>The ball of each colour, from colour 1.</summary>
    [JsonIgnore]
    public IReadOnlyList<Sprite> colors => field ??= [.. ColorPaths.Select(path => Sprite.Load(path))];
}
