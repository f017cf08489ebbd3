using System.Text.Json.Serialization;

namespace Orvex.Sdk.Configuration;

/// <summary>The ad block of the services configuration. The unit ids in use are those of <see cref="ADSetting"/>.</summary>
internal sealed record OrvexAdSettings
{
    [JsonPropertyName("sdk_key")]
    public string? SdkKey { get; set; }
}
