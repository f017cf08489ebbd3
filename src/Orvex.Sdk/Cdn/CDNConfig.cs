using Orvex.Platform;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Tracking;

namespace Orvex.Sdk.Cdn;

/// <summary>The hosts that downloads are redirected to, from remote configuration.</summary>
public sealed record CDNConfig
{
    public const string CdnConfigRemoteKey = "cdn_config";

    /// <summary>Part of the format; the loader doesn't read it.</summary>
    public bool enable { get; set; }

    /// <summary>Prefixes to cut off. Only the first one that an address contains is removed.</summary>
    public IReadOnlyList<string>? replace { get; set; }

    public string? main { get; set; }

    public string? fallback { get; set; }

    /// <summary>Part of the format; the loader has a limit of its own.</summary>
    public int retry { get; set; }

    /// <summary>In seconds.</summary>
    public int timeout { get; set; }

    /// <summary>The first configuration that can be read is kept until the app ends.</summary>
    public static CDNConfig? Load()
    {
        try
        {
            return Runtime.Current.Singleton<State>().Config ??= CloudUtil.GetRemoteConfig(CdnConfigRemoteKey, CdnJson.Default.CDNConfig);
        }
        catch (Exception exception)
        {
            Log.Error($"[CDN] {CdnConfigRemoteKey} can't be read: {exception.Message}");
            Analytics.LogCrashReport(exception);
            return null;
        }
    }

    private sealed class State
    {
        public CDNConfig? Config { get; set; }
    }
}
