namespace Tubix.Game.Foundation.Themes;

/// <summary>
/// What the player has been told about newly added themes. It is stored inside the player record, under these member names;
/// whoever changes it writes the record.
/// </summary>
internal sealed class VersionThemeData
{
    /// <summary>The remote switch of the new-theme hint, as last seen.</summary>
    public bool config_open { get; set; }

    /// <summary>False while the pop-up about new themes is still owed to the player.</summary>
    public bool show_hint_view { get; set; }

    /// <summary>The theme version that the player has seen in the store.</summary>
    public int open_theme_version { get; set; }

    /// <summary>The level at which the player put the pop-up off, or 0.</summary>
    public int hint_level { get; set; }

    /// <summary>The highest theme version that has been turned into hints.</summary>
    public int hint_version { get; set; }

    /// <summary>The types whose tab in the store carries a mark.</summary>
    public List<ThemeType> theme_types { get; set => field = value ?? []; } = [];

    /// <summary>The new themes that a hint may point at.</summary>
    public List<string> theme_hints { get; set => field = value ?? []; } = [];

    /// <summary>The themes that carry a mark in the store.</summary>
    public List<string> point_themes { get; set => field = value ?? []; } = [];

    public void AddPointTheme(string id)
    {
        if (!HasPoint(id))
        {
            point_themes.Add(id);
        }

        AddThemeHint(id);
    }

    public bool HasPoint(string id) => point_themes.Contains(id);

    public void RemovePointTheme(string id) => point_themes.Remove(id);

    public void AddThemeHint(string id) => theme_hints.Add(id);

    public bool NeedHint(string id) => theme_hints.Contains(id);

    public void RemoveThemeHint(string id) => theme_hints.Remove(id);

    public void AddThemeType(ThemeType type)
    {
        if (!HadThemeType(type))
        {
            theme_types.Add(type);
        }
    }

    public bool HadThemeType(ThemeType type) => theme_types.Contains(type);

    public void RemoveThemeType(ThemeType type) => theme_types.Remove(type);
}
