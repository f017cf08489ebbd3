/*
 * Keeps one token per platform, empty until set; GetAppToken returns the Android one.
 */
namespace Orvex.Sdk.Configuration;

/// <summary>The attribution SDK's app tokens.</summary>
public sealed record AttributionSetting
{
    public string androidAppToken { get; set; } = "";

    public string iOSAppToken { get; set; } = "";

    public string GetAppToken() => androidAppToken;
}
