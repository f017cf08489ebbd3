namespace Orvex.Platform;

/// <summary>Everything that a <see cref="Runtime"/> learns from its surroundings at launch.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }

    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public string AppId { get; init; } = "com.example.app";

    public string AppName { get; init; } = "App";

    public string Version { get; init; } = "1.0.0";

    /// <summary>The language asked for, as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The device's region, as a two-letter code.</summary>
    public string Region { get; init; } = "US";

    public bool IsTablet { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes <see cref="Dice"/> repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Whether a commit waits for the disk. Without it a save survives a kill, but not a power cut.</summary>
    public bool SyncToDisk { get; init; } = true;

    /// <summary>Where log lines go. It may be called from any thread.</summary>
    public Action<LogEntry> LogSink { get; init; } = static entry => Console.Error.WriteLine(entry);
}
