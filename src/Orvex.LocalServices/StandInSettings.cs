using System.Collections.ObjectModel;
using Orvex.Platform.Services.Device;
using Orvex.Platform.Services.Store;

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

    /// <summary>The start of the ad mediation, which has no way to report an error: a failing one never finishes.</summary>
    public ServiceBehaviour Mediation { get; init; }

    public ServiceBehaviour Bidders { get; init; }

    /// <summary>Empty and failing banners both fail to load.</summary>
    public ServiceBehaviour BannerAds { get; init; }

    /// <summary>Empty is no fill, which also holds back an ad that is already loaded. A failing ad loads, and then fails to show.</summary>
    public ServiceBehaviour InterstitialAds { get; init; }

    /// <inheritdoc cref="InterstitialAds"/>
    public ServiceBehaviour RewardedAds { get; init; }

    /// <summary>The store's start, its restores and its purchases. An empty store lists no products.</summary>
    public ServiceBehaviour Store { get; init; }

    /// <summary>When set, pressing Buy ends in this failure.</summary>
    public PurchaseFailure? PurchaseRefusal { get; init; }

    public ServiceBehaviour Consent { get; init; }

    /// <summary>What a player in the EEA agreed to, a 0 or 1 per purpose. Empty means that consent is not required.</summary>
    public string ConsentPurposes { get; init; } = "";

    /// <summary>What the player says when asked whether the app may post notifications.</summary>
    public NotificationPermission NotificationAnswer { get; init; } = NotificationPermission.Allowed;

    public ServiceBehaviour Review { get; init; }
}
