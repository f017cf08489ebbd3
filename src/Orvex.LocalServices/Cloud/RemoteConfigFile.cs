using System.Text.Json;
using Orvex.Platform;
using Orvex.Platform.Services;
using Orvex.Platform.Storage;

namespace Orvex.LocalServices.Cloud;

/// <summary>
/// The file that plays the remote configuration's server, a JSON object of key to value: the one that was asked for, else the
/// one in the data folder, else the packaged one.
/// </summary>
internal sealed class RemoteConfigFile(string? chosenPath)
{
    private const string Name = "remote_config";

    private readonly string? _chosenPath = chosenPath is null ? null : Path.GetFullPath(chosenPath);
    private readonly string _ownPath = Path.GetFullPath(Path.Combine(App.DataFolder, $"{Name}.json"));
    private readonly string? _packagedPath = Resources.Locate(Name);

    /// <summary>Changes whenever the file does. Looking at it allocates nothing.</summary>
    public (string? Path, DateTime Written) Version => CurrentPath is { } path ? (path, File.GetLastWriteTimeUtc(path)) : default;

    private string? CurrentPath => _chosenPath ?? (File.Exists(_ownPath) ? _ownPath : _packagedPath);

    /// <summary>Each value as text, or null when the file can't be read.</summary>
    public static Dictionary<string, string>? Read(string path)
    {
        try
        {
            return EventValues.FromJson(File.ReadAllText(path)).ToDictionary(entry => entry.Key, entry => EventValues.ToText(entry.Value));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Can't read the remote configuration in {path}: {exception.Message}");
            return null;
        }
    }

    public Dictionary<string, string>? Read() => CurrentPath is { } path ? Read(path) : [];
}
