namespace Orvex.Platform.Storage;

/// <summary>
/// The player's preferences. Every change is saved at the end of its frame, and at pause and quit, so there is nothing to
/// flush. A value of another type than the one asked for reads as absent.
/// </summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store[key] is long value ? int.CreateSaturating(value) : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key] is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = (long)value;

    // SQLite has no NaN: it would be refused, and take every later commit with it.
    public static void SetFloat(string key, float value) => Store[key] = float.IsNaN(value) ? null : (double)value;

    public static void SetString(string key, string value) => Store[key] = value;

    public static bool Has(string key) => Store[key] is not null;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll()
    {
        foreach (var key in Store.Keys)
        {
            Delete(key);
        }
    }
}
