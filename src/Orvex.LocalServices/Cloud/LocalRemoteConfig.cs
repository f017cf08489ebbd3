/*
 * Serves configuration values in three layers: defaults, downloaded values that wait, and active
 * values that the app reads. Fetch downloads into _fetched, Activate makes that the active set and
 * saves it, and Values lays the active set over the defaults. An edit of the file or a call to
 * Publish goes through SendUpdate, which downloads as well but leaves activation to the app.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Services;
using Orvex.Platform.Services.Cloud;

namespace Orvex.LocalServices.Cloud;

/// <summary>Stands in for the remote configuration with a <see cref="RemoteConfigFile"/>. An edit arrives as a real-time update.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    private readonly StandIns _standIns;
    private readonly Dictionary<string, string> _defaults = [];
    /// <summary>
    /// Starts from the settings and grows with Publish. Each download lays these over the file's
    /// values, so they win.
    /// </summary>
    private readonly Dictionary<string, string> _published;
    /// <summary>
    /// The latest download, or null before the first one. It has no effect on Values until
    /// Activate.
    /// </summary>
    private Dictionary<string, string>? _fetched;
    /// <summary>
    /// The merged view, built on demand. It must be set to null whenever the defaults or the active
    /// values change, or Values goes stale.
    /// </summary>
    private Dictionary<string, RemoteValue>? _values;
    private TimeSpan _fetchTimeout = TimeSpan.FromMinutes(1);
    private TimeSpan _minimumFetchInterval;
    private TimeSpan? _lastFetch;

    internal LocalRemoteConfig(StandIns standIns)
    {
        _standIns = standIns;
        _published = new Dictionary<string, string>(standIns.Settings.RemoteValues);
    }

    public event Action<RemoteUpdate>? Updated;

    public IReadOnlyDictionary<string, RemoteValue> Values => _values ??= LayActiveOverDefaults();

    /// <summary>
    /// Loaded on first use from what an earlier launch saved, so remote values can apply before any
    /// fetch.
    /// </summary>
    private Dictionary<string, string> Active { get => field ??= RemoteConfigCache.Load(); set; }

    /// <summary>
    /// Opening the file also starts its watcher, so edits go unnoticed until a first download gets
    /// as far as reading it.
    /// </summary>
    private RemoteConfigFile Server => field ??= OpenServer();

    public void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval) =>
        (_fetchTimeout, _minimumFetchInterval) = (fetchTimeout, minimumFetchInterval);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
        {
            _defaults[key] = EventValues.ToText(value);
        }

        _values = null;
    }

    public void Fetch(TimeSpan maxCacheAge, Action<CloudOutcome> onEnded)
    {
        var behaviour = _standIns.Settings.RemoteConfig;
        // Null until a download has succeeded, and both comparisons are then false, so the first
        // fetch goes through. With a last fetch 30 seconds ago and a maxCacheAge of 60, the call
        // completes without downloading.
        var age = Clock.SinceStart - _lastFetch;
        if (age < maxCacheAge || age < _minimumFetchInterval)
        {
            _standIns.Answer(ServiceBehaviour.Normal, () => onEnded(CloudOutcome.Completed));
        }
        else if (behaviour == ServiceBehaviour.Silent)
        {
            // Silence ends as a fault once the timeout has passed, one minute unless Configure
            // changed it.
            Runtime.Current.After((float)_fetchTimeout.TotalSeconds, () => onEnded(CloudOutcome.Faulted));
        }
        else
        {
            _standIns.Answer(behaviour, () => onEnded(Download(behaviour) is null ? CloudOutcome.Faulted : CloudOutcome.Completed));
        }
    }

    public void Activate(Action<CloudOutcome>? onEnded = null) => _standIns.Answer(ServiceBehaviour.Normal, () =>
    {
        // Skips the save and the rebuild when nothing was fetched or nothing differs; the caller
        // hears Completed either way.
        if (_fetched is not null && ChangedKeys(Active, _fetched).Count > 0)
        {
            (Active, _values) = (_fetched, null);
            RemoteConfigCache.Save(Active);
        }

        onEnded?.Invoke(CloudOutcome.Completed);
    });

    /// <summary>Changes a value on the server without touching the file. It arrives as a real-time update.</summary>
    public void Publish(string key, string value)
    {
        _published[key] = value;
        SendUpdate();
    }

    private RemoteConfigFile OpenServer()
    {
        var file = new RemoteConfigFile(_standIns.Settings.RemoteConfigFile);
        Stage.Current.Add(new Node(nameof(RemoteConfigWatcher))).Attach(new RemoteConfigWatcher(file, SendUpdate));
        return file;
    }

    private void SendUpdate()
    {
        var behaviour = _standIns.Settings.RemoteConfig;
        _standIns.Answer(behaviour, () =>
        {
            // Taken before Download, which replaces _fetched. The update thus lists what changed
            // since the last download, even if that was not activated.
            var before = _fetched ?? Active;
            if (Download(behaviour) is not { } after)
            {
                Updated?.Invoke(new RemoteUpdate([], "The new values could not be fetched."));
            }
            else if (ChangedKeys(before, after) is { Count: > 0 } keys)
            {
                Updated?.Invoke(new RemoteUpdate(keys));
            }
        });
    }

    /// <summary>
    /// Looks at the keys of both sides, so a removed key counts as changed: a=1, b=2 becoming a=1,
    /// c=3 gives c and b.
    /// </summary>
    private static List<string> ChangedKeys(Dictionary<string, string> before, Dictionary<string, string> after) =>
        [.. after.Keys.Union(before.Keys).Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key))];

    private Dictionary<string, string>? Download(ServiceBehaviour behaviour)
    {
        // A failure returns before any field is touched, so the previous download and its time
        // stay in force.
        if (behaviour == ServiceBehaviour.Failing || Server.Read() is not { } values)
        {
            return null;
        }

        foreach (var (key, value) in _published)
        {
            values[key] = value;
        }

        _lastFetch = Clock.SinceStart;
        // Empty counts as a successful fetch of no values, published ones included; activating it
        // leaves just the defaults.
        return _fetched = behaviour == ServiceBehaviour.Empty ? [] : values;
    }

    private Dictionary<string, RemoteValue> LayActiveOverDefaults()
    {
        var values = _defaults.ToDictionary(entry => entry.Key, entry => new RemoteValue(entry.Value, IsDefault: true));
        foreach (var (key, text) in Active)
        {
            values[key] = new RemoteValue(text, IsDefault: false);
        }

        return values;
    }
}
