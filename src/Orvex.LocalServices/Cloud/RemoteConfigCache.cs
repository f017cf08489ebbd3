using Orvex.Platform;
using Orvex.Platform.Services;
using Orvex.Platform.Storage;

namespace Orvex.LocalServices.Cloud;

/// <summary>
/// Keeps the active remote values from one launch to the next, as the real service does. Those that the SDK reads before its
/// first fetch, such as the services configuration, would otherwise never take effect.
/// </summary>
internal static class RemoteConfigCache
{
    private static string FilePath => Path.Combine(App.DataFolder, "remote_config.active.json");

    public static Dictionary<string, string> Load() => (File.Exists(FilePath) ? RemoteConfigFile.Read(FilePath) : null) ?? [];

    public static void Save(Dictionary<string, string> values)
    {
        try
        {
            var json = EventValues.ToJson(values.ToDictionary(entry => entry.Key, object (entry) => entry.Value));
            AtomicFile.WriteText(FilePath, values.Count > 0 ? json : "{}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Can't keep the remote configuration for the next launch: {exception.Message}");
        }
    }
}
