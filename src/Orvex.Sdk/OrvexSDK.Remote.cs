/*
 * Passes each remote-configuration call straight to RemoteConfigManager and keeps no state of its
 * own. The manager gets its defaults in StartRemoteConfig, which runs once the cloud dependency
 * check has answered, so reads belong after that point.
 */
using System.Text.Json.Serialization.Metadata;
using Orvex.Platform.Services.Cloud;
using Orvex.Sdk.Remote;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    private static RemoteConfigManager RemoteConfig => RemoteConfigManager.Instance;

    public static string GetRemoteString(string key, string defaultValue = "") => RemoteConfig.GetString(key, defaultValue);

    public static int GetRemoteInt(string key, int defaultValue = 0) => RemoteConfig.GetInt(key, defaultValue);

    public static long GetRemoteLong(string key, long defaultValue = 0) => RemoteConfig.GetLong(key, defaultValue);

    public static double GetRemoteDouble(string key, double defaultValue = 0) => RemoteConfig.GetDouble(key, defaultValue);

    public static float GetRemoteFloat(string key, float defaultValue = 0) => RemoteConfig.GetFloat(key, defaultValue);

    public static bool GetRemoteBool(string key, bool defaultValue = false) => RemoteConfig.GetBool(key, defaultValue);

    /// <summary>
    /// The caller supplies the JSON type information, as generated by a serializer context. The
    /// result can be null and must be checked.
    /// </summary>
    public static T? GetRemoteConfig<T>(string key, JsonTypeInfo<T> type)
        where T : class => RemoteConfig.GetConfig(key, type);

    /// <summary>
    /// Can be null, unlike the getters above that take a default.
    /// </summary>
    public static IReadOnlyDictionary<string, RemoteValue>? GetRemoteAllValues() => RemoteConfig.GetAllValues();

    public static string GetRemoteStaticValue(string key) => RemoteConfig.GetStaticValue(key);

    public static void FetchAllRemote(bool immediately = false) => RemoteConfig.FetchAll(immediately);

    public static void RegisterRemoteConfig(string key, string defaultValue) => RemoteConfig.RegisterConfig(key, defaultValue);

    public static void RegisterOnValueChanged(string key, Action<string, string> handler) =>
        RemoteConfig.RegisterOnValueChanged(key, handler);

    /// <summary>
    /// Pass the same delegate that was registered. A lambda written out a second time is a
    /// different delegate, so keep the first in a variable.
    /// </summary>
    public static void UnRegisterOnValueChanged(string key, Action<string, string> handler) =>
        RemoteConfig.UnRegisterOnValueChanged(key, handler);
}
