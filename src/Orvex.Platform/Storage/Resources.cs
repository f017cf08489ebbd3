using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Orvex.Platform.Storage;

/// <summary>The packaged files, by a path without extension such as <c>config/ThemeConfig</c>. Lookups ignore case.</summary>
public static class Resources
{
    /// <summary>The file of a resource, or null. Only packaged files are ever found, whatever the path says.</summary>
    public static string? Locate(string path) => Runtime.Current.Singleton<Index>().Locate(path);

    public static string? LoadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? LoadBytes(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    public static T? LoadJson<T>(string path, JsonTypeInfo<T> type) where T : class =>
        LoadBytes(path) is { } bytes ? JsonSerializer.Deserialize(bytes, type) : null;

    /// <summary>Lists each folder when it is first asked for, so that launch doesn't pay for art that it doesn't show.</summary>
    private sealed class Index
    {
        private readonly Dictionary<string, Listing> _folders = [];

        public string? Locate(string path)
        {
            var names = path.Split('/');
            var folder = Runtime.Current.Options.ResourceFolder;
            foreach (var name in names[..^1])
            {
                if (!List(folder).Folders.TryGetValue(name, out folder))
                {
                    return null;
                }
            }

            return List(folder).Files.GetValueOrDefault(names[^1]);
        }

        private Listing List(string folder)
        {
            lock (_folders)
            {
                return _folders.TryGetValue(folder, out var listing) ? listing : _folders[folder] = new Listing(folder);
            }
        }
    }

    private sealed class Listing
    {
        public Listing(string folder)
        {
            foreach (var entry in Directory.Exists(folder) ? new DirectoryInfo(folder).GetFileSystemInfos() : [])
            {
                if (entry is DirectoryInfo)
                {
                    Folders[entry.Name] = entry.FullName;
                }
                else
                {
                    Files[Path.GetFileNameWithoutExtension(entry.Name)] = entry.FullName;
                }
            }
        }

        public Dictionary<string, string> Folders { get; } = new(StringComparer.OrdinalIgnoreCase);

        public Dictionary<string, string> Files { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
