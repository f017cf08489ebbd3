/*
 * Keeps one JSON string per configuration key and mirrors the whole map to Prefs, so that a launch
 * can begin with the values saved by an earlier one. Load restores the model, Register adds a
 * default where a key has no value yet, and Update overwrites entries with fetched ones that look
 * like records. The separate table of defaults is a private field and isn't serialised, so callers
 * have to register again on each launch.
 */
using Orvex.Platform;
using Orvex.Platform.Storage;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Remote;

/// <summary>The JSON of each configuration record as last fetched, kept across launches, and the defaults registered for them.</summary>
internal sealed class RemoteConfigModel
{
    public const string SaveKey = "comr.orvex.remote.model.save";

    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(2);

    private readonly Dictionary<string, string> _defConfigs = [];
    private TimeSpan? _lastSavedTime;

    public Dictionary<string, string> configs { get; set => field = value ?? []; } = [];

    public long last_modified { get; set; }

    public static RemoteConfigModel Load() =>
        JsonParser.ToObject(Prefs.GetString(SaveKey), RemoteModelJson.Default.RemoteConfigModel) ?? new RemoteConfigModel();

    /// <summary>
    /// A test of the text, not a parse: {"enable":true} passes, but {"enable" :true} doesn't,
    /// because the colon has to follow the quote directly.
    /// </summary>
    public static bool IsRecord(string text) => text.Trim() is ['{', .., '}'] && text.Contains("\"enable\":", StringComparison.Ordinal);

    public string Get(string key) => configs.GetValueOrDefault(key).OrElse(_defConfigs.GetValueOrDefault(key, ""));

    public void Register(string key, string defaultJson)
    {
        _defConfigs[key] = defaultJson;
        // TryAdd leaves an existing value alone, so a default can't replace a fetched one. A
        // default added 1 second after a save stays in memory until a later save writes the whole
        // model.
        if (configs.TryAdd(key, defaultJson) && (_lastSavedTime is null || Clock.SinceStart - _lastSavedTime > SaveInterval))
        {
            Save();
        }
    }

    /// <summary>Keeps those of the fetched values that are configuration records.</summary>
    public void Update(IReadOnlyDictionary<string, string> values)
    {
        var records = values.Where(entry => IsRecord(entry.Value)).ToList();
        if (records.Count > 0)
        {
            records.ForEach(entry => configs[entry.Key] = entry.Value);
            Save();
        }
    }

    private void Save()
    {
        _lastSavedTime = Clock.SinceStart;
        last_modified = TimeUtil.GetCurrentTimeStamp();
        Prefs.SetString(SaveKey, JsonParser.ToJson(this, RemoteModelJson.Default.RemoteConfigModel));
    }
}
