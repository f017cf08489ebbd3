using Tubix.Game;

namespace Tubix.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    string? Language,
    Edition? Edition,
    string? RemoteConfigFile,
    IReadOnlyDictionary<string, string> Properties,
    bool IsTablet,
    Drawing Drawing);
