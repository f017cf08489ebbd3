namespace Orvex.Platform.Services.Cloud;

/// <summary>The cloud platform's remote configuration: fetched values take effect once activated, and lie over the defaults.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised when values changed on the server. They are already fetched, but not yet activated.</summary>
    event Action<RemoteUpdate>? Updated;

    /// <summary>Every key that has an active value or a default.</summary>
    IReadOnlyDictionary<string, RemoteValue> Values { get; }

    void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);

    /// <summary>Adds defaults; those of other keys stay.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the server's values, unless the last fetch is younger than <paramref name="maxCacheAge"/>.</summary>
    void Fetch(TimeSpan maxCacheAge, Action<CloudOutcome> onEnded);

    void Activate(Action<CloudOutcome>? onEnded = null);
}
