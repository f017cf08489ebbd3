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

    private static string GetRemoteValue(string key) =>
        Runtime.Current.Services.Get<IRemoteConfig>().Values.TryGetValue(key, out var value) ? value.Text : "";
}
