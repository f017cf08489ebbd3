/*
 * Fetches the JSON under KEY from remote configuration and parses it through AdsJson;
 * KeywordsManager.Install reads the result and sets nothing up when Enabled returns false.
 */
using System.Text.Json;
using Orvex.Platform;
using Orvex.Sdk.Tracking;

namespace Orvex.Sdk.Ads.Keywords;

/// <summary>The remote switch for ad keywords. Missing or broken, it reads as off.</summary>
public sealed record KeywordsConfig(bool enable = false)
{
    public const string KEY = "keywords_config";

    public static KeywordsConfig Get()
    {
        try
        {
            var json = OrvexSDK.GetRemoteString(KEY, "");
            // The last fallback covers the JSON text "null", which parses without an error but
            // yields no object.
            return string.IsNullOrEmpty(json) ? new() : JsonSerializer.Deserialize(json, AdsJson.Default.KeywordsConfig) ?? new();
        }
        catch (Exception exception)
        {
            Log.Error($"{KeywordsManager.Tag} {KEY} can't be read: {exception.Message}");
            Analytics.LogCrashReport(exception);
            return new();
        }
    }

    public bool Enabled() => enable;
}
