using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Orvex.Platform;
using Orvex.Sdk;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Configuration.Records;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Foundation.Configuration;

/// <summary>
/// The game's remote configuration. Every read asks the SDK, so a fetched value holds from the next read on, and falls back
/// to the built-in default when there is no value or none that can be used.
/// </summary>
internal static partial class ConfigMgr
{
    public const string DefaultTube = "TUBE_1";
    public const string DefaultTheme = "THEME_1";
    public const string DefaultColor = "BALL_1";
    public const string SuccessLevelNumKey = "success_level_num";
    public const int SuccessLevelNumValue = 50;

    public static RemoteConfigData Data => Current.Data;

    /// <summary>The built-in value of each key.</summary>
    public static Dictionary<string, object> Defaults => Current.Defaults;

    /// <summary>Whether this is the ads-only edition.</summary>
    public static bool IsTubixOne => Data.IsTubixOne;

    public static bool IsApplyKeepWakeInAndroid => Data.IsApplyKeepWakeInAndroid;

    public static bool OpenAdTubeIconAlpha => Data.OpenAdTubeIconAlpha;

    public static string PrivacyUrl => Data.PrivacyUrl;

    public static string TermsOfUseUrl => Data.TermsOfUseUrl;

    public static string TakeToStore => Data.AndroidTakeToStore;

    public static string ShareUrl => Data.ShareAndroid;

    public static List<string> EmailAddress => Data.EmailAddress;

    public static string EmailTitle => Data.EmailTitle;

    /// <summary>The packaged files as the phone's own engine would address them, inside the installed package.</summary>
    public static string StreamingPath => "jar:file://" + AppContext.BaseDirectory + "!/assets/";

    private static State Current => Runtime.Current.Singleton<State>();

    /// <summary>The record under a key, or null when the key has neither a usable remote value nor a default.</summary>
    public static T? GetRemtoConfig<T>(string key)
        where T : class => ReadRemote<T>(key) ?? ReadDefault<T>(key);

    /// <summary>A remote number. Zero or less counts as no value.</summary>
    public static int GetRemtoInt(string key)
    {
        var remote = OrvexSDK.GetRemoteInt(key, 0);
        if (remote <= 0 && Defaults.GetValueOrDefault(key) is int builtIn)
        {
            LogRead("DEFAULT", key, builtIn);
            return builtIn;
        }

        LogRead("REMOTE", key, remote);
        return remote;
    }

    private static T Get<T>(string key)
        where T : class => GetRemtoConfig<T>(key) ?? throw new InvalidDataException($"The built-in value of {key} is not usable.");

    private static T? ReadRemote<T>(string key)
        where T : class
    {
        var text = OrvexSDK.GetRemoteString(key, "");
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        LogRead("REMOTE", key, text);
        EventMgr.Trigger(GEvent.GE_CheatChangeRemoteConfigShow, key, text);
        var record = Parse<T>(key, text, Current.RemoteRecords);
        if (record is FortuneWheelConfig wheel)
        {
            GData.Instance.UpdateFortuneWheelData(wheel);
        }

        return record;
    }

    private static T? ReadDefault<T>(string key)
        where T : class
    {
        if (Defaults.GetValueOrDefault(key) is not string text)
        {
            return null;
        }

        LogRead("DEFAULT", key, text);
        return Parse<T>(key, text, Current.DefaultRecords);
    }

    // Some keys are read on every tap, so a text is parsed, and a bad one complained about, only when it changes.
    private static T? Parse<T>(string key, string text, Dictionary<(string, Type), Parsed> known)
        where T : class
    {
        if (!known.TryGetValue((key, typeof(T)), out var parsed) || parsed.Text != text)
        {
            known[(key, typeof(T))] = parsed = new Parsed(text, ParseUsable<T>(text));
            if (parsed.Record is null)
            {
                Debuger.LogError($"[RemoteConfig] INVALID:{key} -- {text}");
            }
        }

        return (T?)parsed.Record;
    }

    private static T? ParseUsable<T>(string text)
        where T : class
    {
        try
        {
            var record = JsonSerializer.Deserialize(text, (JsonTypeInfo<T>)ConfigJson.Default.Options.GetTypeInfo(typeof(T)));
            return record is ICheckedConfig { IsUsable: false } ? null : record;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void LogRead<T>(string source, string key, T value)
    {
        if (Debuger.EnableLog)
        {
            Debuger.Log($"[RemoteConfig] {source}:{key} -- {value}");
        }
    }

    private readonly record struct Parsed(string Text, object? Record);

    private sealed class State
    {
        public RemoteConfigData Data { get; } = ConfigAsset.Load(nameof(RemoteConfigData), ConfigJson.Default.RemoteConfigData);

        public Dictionary<string, object> Defaults => field ??= Data.CreateDefaults();

        public Dictionary<(string, Type), Parsed> RemoteRecords { get; } = [];

        public Dictionary<(string, Type), Parsed> DefaultRecords { get; } = [];
    }
}
