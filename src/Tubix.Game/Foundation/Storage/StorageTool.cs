using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Orvex.Platform.Storage;

namespace Tubix.Game.Foundation.Storage;

/// <summary>The game's access to the preference store: whole records as JSON, counters and flags as plain values.</summary>
internal static class StorageTool
{
    public const string FileTag = "_RELEASE";

    /// <summary>Follows a record's key, with a number from 1, where its text is kept when it could not be read.</summary>
    public const string UnreadableTag = "_UNREADABLE_";

    /// <summary>Replaces <paramref name="model"/> with the stored record. False when there is none, or none that can be read.</summary>
    public static bool LoadClassFromPrefs<T>(string name, JsonTypeInfo<T> format, ref T model)
        where T : class
    {
        var text = GetString(name + FileTag);
        if (text.Length == 0)
        {
            return false;
        }

        try
        {
            model = JsonSerializer.Deserialize(text, format) ?? throw new JsonException("The record is null.");
            return true;
        }
        catch (JsonException exception)
        {
            Debuger.LogError("【PlayerPrefs读取数据异常】:", exception.Message);
            KeepUnreadable(name + FileTag, text);
            return false;
        }
    }

    public static void SaveClassToPrefs<T>(string name, JsonTypeInfo<T> format, T model)
    {
        try
        {
            SetString(name + FileTag, JsonSerializer.Serialize(model, format));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Debuger.LogError("【PlayerPrefs保存数据异常】:", exception.Message);
        }
    }

    public static int GetInt(string key) => Prefs.GetInt(key);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static float GetFloat(string key) => Prefs.GetFloat(key);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static string GetString(string key) => Prefs.GetString(key);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    // The caller is about to start over and overwrite the text, which may be all that is left of someone's purchases.
    private static void KeepUnreadable(string key, string text)
    {
        var copy = 1;
        while (Prefs.Has(key + UnreadableTag + copy))
        {
            copy++;
        }

        SetString(key + UnreadableTag + copy, text);
    }
}
