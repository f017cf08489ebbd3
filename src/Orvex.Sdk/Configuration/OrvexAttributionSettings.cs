using System.Text.Json.Serialization;

namespace Orvex.Sdk.Configuration;

/// <summary>The attribution SDK's tokens in the services configuration.</summary>
internal sealed record OrvexAttributionSettings
{
    [JsonPropertyName("app_token")]
    public string?[]? AppToken { get; set; }

    /// <summary>Each is an event name, its Android token and its iOS token, separated by commas.</summary>
    [JsonPropertyName("events")]
    public string?[]? Events { get; set; }

    public string AndroidToken() => AppToken?.ElementAtOrDefault(0) ?? "";

    public string iOSToken() => AppToken?.ElementAtOrDefault(1) ?? "";
}
