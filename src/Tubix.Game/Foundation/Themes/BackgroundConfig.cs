using System.Text.Json.Serialization;
using Orvex.Platform.Rendering;

namespace Tubix.Game.Foundation.Themes;

/// <summary>A background of the in-level screen.</summary>
internal sealed class BackgroundConfig : ThemeBaseConfig
{
    [JsonPropertyName(nameof(sprite))]
    public required string SpritePath { get; init; }

    /// <summary>How the picture fills the screen, as the number of an image's draw mode.</summary>
    public int imgType { get; init; }

    [JsonIgnore]
    public Sprite sprite => Sprite.Load(SpritePath);
}
