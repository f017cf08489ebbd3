using System.Text.Json.Serialization;
using Orvex.Platform.Rendering;

namespace Tubix.Game.Foundation.Themes;

/// <summary>A tube skin. Its picture carries its own borders and measures.</summary>
internal sealed class ConduitConfig : ThemeBaseConfig
{
    [JsonPropertyName(nameof(front_sprite))]
    public required string FrontSpritePath { get; init; }

    [JsonIgnore]
    public Sprite front_sprite => Sprite.Load(FrontSpritePath);
}
