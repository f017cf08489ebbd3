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
    private readonly Dictionary<string, string> _published;
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];
    private TimeSpan _fetchTimeout = TimeSpan.FromMinutes(1);
    private TimeSpan _minimumFetchInterval;
    private TimeSpan? _lastFetch;

    internal LocalRemoteConfig(StandIns standIns)
    {
        _standIns = standIns;
        _published = new Dictionary<string, string>(standIns.Settings.RemoteValues);
    }

    public event Action<RemoteUpdate>? Updated;

    public IReadOnlyDictionary<string, RemoteValue> Values { get; private set; } = new Dictionary<string, RemoteValue>();

    private RemoteConfigFile Server => field ??= OpenServer();

    public void Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval) =>
        (_fetchTimeout, _minimumFetchInterval) = (fetchTimeout, minimumFetchInterval);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
        {
            _defaults[key] = EventValues.ToText(value);
        }

        RebuildValues();
    }

    public void Fetch(TimeSpan maxCacheAge, Action<CloudOutcome> onEnded)
    {
        var behaviour = _standIns.Settings.RemoteConfig;
        var age = Clock.SinceStart - _lastFetch;
        if (age < maxCacheAge || age < _minimumFetchInterval)
        {
            _standIns.Answer(ServiceBehaviour.Normal, () => onEnded(CloudOutcome.Completed));
        }
        else if (behaviour == ServiceBehaviour.Silent)
        {
            Runtime.Current.After((float)_fetchTimeout.TotalSeconds, () => onEnded(CloudOutcome.Faulted));
        }
        else
        {
            _standIns.Answer(behaviour, () => onEnded(Download(behaviour) ? CloudOutcome.Completed : CloudOutcome.Faulted));
        }
    }

    public void Activate(Action<CloudOutcome>? onEnded = null) => _standIns.Answer(ServiceBehaviour.Normal, () =>
    {
        _active = _fetched;
        RebuildValues();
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
            var before = _fetched;
            if (!Download(behaviour))
            {
                Updated?.Invoke(new RemoteUpdate([], "The new values could not be fetched."));
            }
            else if (ChangedKeys(before, _fetched) is { Count: > 0 } keys)
            {
                Updated?.Invoke(new RemoteUpdate(keys));
            }
        });
    }

    private static List<string> ChangedKeys(Dictionary<string, string> before, Dictionary<string, string> after) =>
        [.. after.Keys.Union(before.Keys).Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key))];

    private bool Download(ServiceBehaviour behaviour)
    {
        if (behaviour == ServiceBehaviour.Failing || Server.Read() is not { } values)
        {
            return false;
        }

        foreach (var (key, value) in _published)
        {
            values[key] = value;
        }

        _fetched = behaviour == ServiceBehaviour.Empty ? [] : values;
        _lastFetch = Clock.SinceStart;
        return true;
    }

    private void RebuildValues()
    {
        var values = _defaults.ToDictionary(entry => entry.Key, entry => new RemoteValue(entry.Value, IsDefault: true));
        foreach (var (key, text) in _active)
        {
            values[key] = new RemoteValue(text, IsDefault: false);
        }

        Values = values;
    }
}
