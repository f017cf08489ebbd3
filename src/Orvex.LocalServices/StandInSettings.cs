using System.Collections.ObjectModel;

namespace Orvex.LocalServices;

/// <summary>How the stand-ins behave. The defaults are those of a phone on which everything works.</summary>
public sealed record StandInSettings
{
    public IReadOnlyDictionary<string, string> SystemProperties { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    public int ApiLevel { get; init; } = 34;

    /// <summary>The remote configuration's file, in place of <c>remote_config.json</c> in the data folder or the package.</summary>
    public string? RemoteConfigFile { get; init; }

    /// <summary>Remote values that lie over those of the file.</summary>
    public IReadOnlyDictionary<string, string> RemoteValues { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>Whether calls are written to files under <c>logs</c> in the data folder.</summary>
    public bool WritesLogs { get; init; } = true;

    /// <summary>Whether calls are kept in memory, without limit, for <see cref="Journal.ServiceJournal.Calls"/>.</summary>
    public bool KeepsCalls { get; init; }

    public float SlowSeconds { get; init; } = 8;

    /// <summary>The cloud platform's dependency check, which most of the SDK's start-up waits for.</summary>
    public ServiceBehaviour Cloud { get; init; }

    /// <summary>The fetch of remote values. A silent one fails when its time-out is over.</summary>
    public ServiceBehaviour RemoteConfig { get; init; }

    public ServiceBehaviour InstanceId { get; init; }

    public ServiceBehaviour SignIn { get; init; }

    public ServiceBehaviour PushToken { get; init; }

    public ServiceBehaviour Attribution { get; init; }

    public ServiceBehaviour Social { get; init; }

    /// <summary>Calls through the native bridge. They are synchronous: failing ones throw, and silent or empty ones return null.</summary>
    public ServiceBehaviour NativeBridge { get; init; }

    public ServiceBehaviour MakerServer { get; init; }
}
