using System.Text.Json.Serialization;
using Orvex.Platform.Rendering;

namespace Tubix.Game.Foundation.Themes;

/// <summary>The pictures of one theme. The catalogue holds their paths, and a picture is loaded when it is first asked for.</summary>
internal abstract class ThemeBaseConfig
{
    public required string id { get; init; }

    [JsonPropertyName(nameof(thumbnail))]
    public required string ThumbnailPath { get; init; }

    [JsonIgnore]
    public Sprite thumbnail => Sprite.Load(ThumbnailPath);
}
