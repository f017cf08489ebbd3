using System.Text.Json.Serialization.Metadata;
using Orvex.Platform;
using Orvex.Platform.Services.Cloud;
using Orvex.Sdk.Configuration;

namespace Orvex.Sdk.Remote;

/// <summary>
/// Owns the remote configuration: installs the defaults, fetches and activates, reads values by type and tells listeners of changes.
/// </summary>
public sealed class RemoteConfigManager
{
    public const double DefaultUpdateHours = 2;
    public const double DefaultFetchTimeout = 15;
    public const string Tag = "[Remote]";

    private readonly Dictionary<string, object> _defaultValues = [];
    private readonly Dictionary<string, Action<string, string>?> _changeEvents = [];
    private Dictionary<string, string> _staticValues = [];
    private IRemoteConfig? _remote;
    private double _fetchIntervalHours = DefaultUpdateHours;
    private bool _isDebug;

    /// <summary>Raised after every fetch, with whether it succeeded. A real-time update is not a fetch.</summary>
    public event Action<bool>? OnFetchCompleted;

    public static RemoteConfigManager Instance => Runtime.Current.Singleton<RemoteConfigManager>();

    private RemoteConfigModel Model => field ??= RemoteConfigModel.Load();

    /// <param name="isDebug">Makes every fetch go to the server, however recent the last one.</param>
    public void Init(IReadOnlyDictionary<string, object>? defaults, double updateHours = DefaultUpdateHours, bool isDebug = false)
    {
        if (_remote is not null)
        {
            return;
        }

        (_fetchIntervalHours, _isDebug, _remote) = (updateHours, isDebug, Outside.RemoteConfig);

        // Taken even without a cloud, so that reads have something to fall back on.
        AddDefaultValues(defaults);
        if (_remote is null)
        {
            Log.Error($"{Tag} The remote configuration's instance is missing; the start failed.");
            return;
        }

        _remote.Configure(TimeSpan.FromSeconds(DefaultFetchTimeout), minimumFetchInterval: TimeSpan.Zero);
        _remote.Updated += OnRealTimeUpdate;
        FetchAll(immediately: true);
    }

    public void AddDefaultValues(IReadOnlyDictionary<string, object>? defaults)
    {
        foreach (var (key, value) in defaults ?? Enumerable.Empty<KeyValuePair<string, object>>())
        {
            _defaultValues[key] = value;
        }

        _remote?.SetDefaults(_defaultValues);
    }

    /// <summary>Fetches and activates. Unless <paramref name="immediately"/>, a recent enough fetch is served again.</summary>
    public void FetchAll(bool immediately = false)
    {
        if (_remote is not { } remote)
        {
            Log.Warning($"{Tag} Mgr not ready, call Init first.");
            return;
        }

        remote.Fetch(immediately || _isDebug ? TimeSpan.Zero : TimeSpan.FromHours(_fetchIntervalHours), outcome =>
        {
            if (Completed("Fetch", outcome))
            {
                remote.Activate(activation => OnActivated(remote, activation));
            }
        });
    }

    public string GetString(string key, string defaultValue = "") => Read(key, static value => value.Text, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => Read(key, static value => checked((int)value.AsLong()), defaultValue);

    public long GetLong(string key, long defaultValue = 0) => Read(key, static value => value.AsLong(), defaultValue);

    public double GetDouble(string key, double defaultValue = 0) => Read(key, static value => value.AsDouble(), defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Read(key, static value => (float)value.AsDouble(), defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => Read(key, static value => value.AsBool(), defaultValue);

    /// <summary>Everything that the cloud holds; null before the start.</summary>
    public IReadOnlyDictionary<string, RemoteValue>? GetAllValues() => _remote?.Values;

    /// <summary>The key's value as of the last completed fetch.</summary>
    public string GetStaticValue(string key) => _staticValues.GetValueOrDefault(key, "");

    public void RegisterConfig(string key, string defaultJson) => Model.Register(key, defaultJson);

    public T? GetConfig<T>(string key, JsonTypeInfo<T> type)
        where T : class
    {
        var json = Model.Get(key);
        if (json.Length == 0)
        {
            Log.Warning($"{Tag} --- Remote Key {key} has never been registered.");
        }

        return JsonParser.ToObject(json, type);
    }

    /// <param name="listener">Gets the key and its new text.</param>
    public void RegisterOnValueChanged(string key, Action<string, string> listener) =>
        _changeEvents[key] = _changeEvents.GetValueOrDefault(key) + listener;

    public void UnRegisterOnValueChanged(string key, Action<string, string> listener) =>
        _changeEvents[key] = _changeEvents.GetValueOrDefault(key) - listener;

    private T Read<T>(string key, Func<RemoteValue, T> convert, T defaultValue) =>
        RemoteReader.Read(_remote, key, convert, _defaultValues.GetValueOrDefault(key) is T installed ? installed : defaultValue);

    private bool Completed(string step, CloudOutcome outcome)
    {
        if (outcome != CloudOutcome.Completed)
        {
            Log.Error($"{Tag} --- {step} AllConfigs fails: {outcome}");
            OnFetchCompleted?.Invoke(false);
        }

        return outcome == CloudOutcome.Completed;
    }

    private void OnActivated(IRemoteConfig remote, CloudOutcome outcome)
    {
        if (!Completed("Active", outcome))
        {
            return;
        }

        Log.Info("[REMOTE] --- ActiveAsync success!");
        var all = remote.Values.ToDictionary(entry => entry.Key, entry => entry.Value.Text);
        Model.Update(all);
        foreach (var (key, text) in all.Where(entry => _staticValues.GetValueOrDefault(entry.Key) != entry.Value))
        {
            NotifyListeners(key, text);
        }

        _staticValues = all;
        OnFetchCompleted?.Invoke(true);
    }

    private void OnRealTimeUpdate(RemoteUpdate update)
    {
        if (update.Error is not null)
        {
            Log.Error($"{Tag} --- RemoteConfigError: {update.Error}");
            return;
        }

        _remote?.Activate(_ =>
        {
            foreach (var key in update.Keys)
            {
                NotifyListeners(key, GetString(key));
            }
        });
    }

    // A listener is the game's code: one that throws is logged and must cost neither the other listeners nor the fetch's end.
    private void NotifyListeners(string key, string text)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_changeEvents.GetValueOrDefault(key)))
        {
            Log.Guard(() => listener(key, text));
        }
    }
}
