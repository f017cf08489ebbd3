using System.Text.Json.Serialization.Metadata;
using Orvex.Platform;
using Orvex.Platform.Services.Cloud;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Remote;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Identity;

// The older way to the remote configuration. It works before RemoteConfigManager has started, which the CDN loader needs.
public static partial class CloudUtil
{
    private const float RemoteRetrySeconds = 10;

    private static readonly TimeSpan RemoteCacheAge = TimeSpan.FromHours(12);

    /// <summary>Lets subscribers add defaults just before the first fetch.</summary>
    public static event Action<Dictionary<string, object>>? OnSetDefaultParams
    {
        add => Shared.OnSetDefaultParams += value;
        remove => Shared.OnSetDefaultParams -= value;
    }

    public static event Action? OnFetchRemoteSuccess
    {
        add => Shared.OnFetchRemoteSuccess += value;
        remove => Shared.OnFetchRemoteSuccess -= value;
    }

    public static bool IsFetchSuccess => Shared.IsFetchSuccess;

    public static void AppendDefaultValue(string key, object value)
    {
        Shared.Defaults[key] = value;
        Outside.RemoteConfig?.SetDefaults(Shared.Defaults);
    }

    public static T? GetRemoteConfig<T>(string key, JsonTypeInfo<T> type)
        where T : class => JsonParser.ToObject(GetRemoteStringValue(key), type);

    public static string GetRemoteStringValue(string key) => ReadRemote(key, value => value.Text, "");

    public static bool GetRemoteBooleanValue(string key) => ReadRemote(key, value => value.AsBool(), false);

    public static long GetRemoteLongValue(string key) => ReadRemote(key, value => value.AsLong(), 0);

    public static double GetRemoteDoubleValue(string key) => ReadRemote(key, value => value.AsDouble(), 0);

    public static int GetRemoteIntValue(string key, int defaultValue = 0) =>
        ReadRemote(key, value => int.Parse(value.Text), Shared.Defaults.GetValueOrDefault(key) as int? ?? defaultValue);

    public static float GetRemoteFloatValue(string key, float defaultValue = 0) =>
        ReadRemote(key, value => float.Parse(value.Text), Shared.Defaults.GetValueOrDefault(key) as float? ?? defaultValue);

    private static T ReadRemote<T>(string key, Func<RemoteValue, T> convert, T fallback) =>
        RemoteReader.Read(Outside.RemoteConfig, key, convert, fallback);

    private static void StartRemoteFetch()
    {
        Shared.OnSetDefaultParams?.Invoke(Shared.Defaults);
        Outside.RemoteConfig?.SetDefaults(Shared.Defaults);
        FetchRemote();
    }

    private static void FetchRemote() => Outside.RemoteConfig?.Fetch(PlatformUtil.IsDebug ? TimeSpan.Zero : RemoteCacheAge, outcome =>
    {
        if (outcome != CloudOutcome.Completed)
        {
            Log.Error($"{LOG_TAG} The remote fetch failed: {outcome}");
            After(RemoteRetrySeconds, FetchRemote);
            return;
        }

        Shared.IsFetchSuccess = true;
        Outside.RemoteConfig?.Activate(_ => Shared.OnFetchRemoteSuccess?.Invoke());
    });

    private sealed partial class State
    {
        public Dictionary<string, object> Defaults { get; } = [];

        public bool IsFetchSuccess { get; set; }

        public Action<Dictionary<string, object>>? OnSetDefaultParams { get; set; }

        public Action? OnFetchRemoteSuccess { get; set; }
    }
}
