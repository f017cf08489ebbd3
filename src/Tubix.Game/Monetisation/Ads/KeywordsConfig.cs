using System.Text.Json;
using Orvex.Platform;
using Orvex.Platform.Services.Cloud;
using Orvex.Sdk.Tracking;

namespace Tubix.Game.Monetisation.Ads;

/// <summary>The remote switch for the game's ad keywords.</summary>
internal sealed record KeywordsConfig(bool enable = false)
{
    public const string KEY = "keywords_config";

    /// <summary>The switch as the cloud platform holds it now, or null when it is missing or unreadable.</summary>
    public static KeywordsConfig? Get()
    {
        try
        {
            var json = GetRemoteValue(KEY);
            return json.Length > 0 ? JsonSerializer.Deserialize(json, KeywordsJson.Default.KeywordsConfig) : null;
        }
        catch (JsonException exception)
        {
            CrashReportAgent.LogException(exception);
            return null;
        }
    }

    /// <summary>A value of the cloud platform's remote configuration as text; empty when it is missing or can't be read.</summary>
    public static string GetRemoteValue(string key)
    {
        try
        {
            return Runtime.Current.Services.Find<IRemoteConfig>()?.Values.TryGetValue(key, out var value) == true ? value.Text : "";
        }
        catch (Exception exception)
        {
            CrashReportAgent.LogException(exception);
            return "";
        }
    }
}
