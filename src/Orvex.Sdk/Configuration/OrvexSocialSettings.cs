using System.Text.Json.Serialization;

namespace Orvex.Sdk.Configuration;

/// <summary>The social SDK's keys in the services configuration.</summary>
internal sealed record OrvexSocialSettings
{
    [JsonPropertyName("fb_app_id")]
    public string? AppId { get; set; }

    [JsonPropertyName("fb_client_token")]
    public string? ClientToken { get; set; }
}
