/*
 * Maps the app block of the services JSON onto properties. The attribute names are the format: a
 * property can be renamed freely, but a changed attribute no longer finds its value in existing
 * configurations. Texts missing from the JSON stay null, so readers must allow for that.
 */
using System.Text.Json.Serialization;

namespace Orvex.Sdk.Configuration;

/// <summary>The app's identity, addresses and service switches in the services configuration.</summary>
internal sealed record OrvexAppSettings
{
    [JsonPropertyName("app_id")]
    public string? AppId { get; set; }

    [JsonPropertyName("product_name")]
    public string? ProductName { get; set; }

    [JsonPropertyName("bundle_id")]
    public string? BundleId { get; set; }

    [JsonPropertyName("support_email")]
    public string? SupportEmail { get; set; }

    [JsonPropertyName("privacy_url")]
    public string? PrivacyUrl { get; set; }

    [JsonPropertyName("terms_url")]
    public string? TermsUrl { get; set; }

    [JsonPropertyName("android_store")]
    public string? AndroidStore { get; set; }

    [JsonPropertyName("ios_store")]
    public string? IosStore { get; set; }

    /// <summary>
    /// A switch absent from the JSON keeps its initial value: this one and the next two are on, the
    /// later ones off.
    /// </summary>
    [JsonPropertyName("enable_firebase")]
    public bool EnableCloud { get; set; } = true;

    [JsonPropertyName("enable_facebook")]
    public bool EnableSocial { get; set; } = true;

    [JsonPropertyName("enable_adjust")]
    public bool EnableAttribution { get; set; } = true;

    [JsonPropertyName("enable_iap")]
    public bool EnableIap { get; set; }

    [JsonPropertyName("custom_keystore")]
    public bool CustomKeystore { get; set; }
}
