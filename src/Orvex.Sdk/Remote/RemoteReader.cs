using Orvex.Platform;
using Orvex.Platform.Services.Cloud;

namespace Orvex.Sdk.Remote;

/// <summary>Reads remote values, which are whatever somebody typed into a console, as the type that the code expects.</summary>
internal static class RemoteReader
{
    /// <summary>The key's value, or <paramref name="fallback"/> when there is no cloud, no such key or no value of that type.</summary>
    public static T Read<T>(IRemoteConfig? remote, string key, Func<RemoteValue, T> convert, T fallback)
    {
        if (remote is null || !remote.Values.TryGetValue(key, out var value))
        {
            return fallback;
        }

        try
        {
            return convert(value);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Error($"{RemoteConfigManager.Tag} --- Can't read {key} as {typeof(T).Name}: {exception.Message}");
            return fallback;
        }
    }
}
