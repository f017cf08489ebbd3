using Tubix.Game.Foundation.Themes;

namespace Tubix.Game.Foundation.Player;

// Owned and selected themes, and the state of the hints that point the player at new ones.
internal sealed partial class GData
{
    public UnlockThemeState UnlockThemeState { get; set; }

    public List<string> UnlockThmeList => User.UnlockTheme;

    public List<string> CurrentThemeList => User.CurrentTheme;

    /// <summary>Changes made to it directly reach storage with <see cref="SaveUserData"/>.</summary>
    public VersionThemeData ThemeHintData => User.ThemeHintData;

    /// <summary>Whether the theme buttons carry the mark for themes that the player has not looked at yet.</summary>
    public bool NeedShowVersionThemeHint =>
        VersionThemeConfigOpen && VersionThemeHintOpenThemeVersion < ThemeConfig.Instance.MaxThemeVersion;

    public bool HadShowThemeHand => User.HintThemeHand;

    /// <summary>The level at which the player was last told that their coins would buy a theme.</summary>
    public int CoinEnoughHintLevel
    {
        get => User.CoinEnoughHintLevel;
        set => Change(user => user.CoinEnoughHintLevel = value);
    }

    public bool VersionThemeConfigOpen
    {
        get => ThemeHintData.config_open;
        set => Change(user => user.ThemeHintData.config_open = value);
    }

    /// <inheritdoc cref="VersionThemeData.show_hint_view"/>
    public bool ShowVersionThemeHintView
    {
        get => ThemeHintData.show_hint_view;
        set => Change(user => user.ThemeHintData.show_hint_view = value);
    }

    /// <inheritdoc cref="VersionThemeData.open_theme_version"/>
    public int VersionThemeHintOpenThemeVersion
    {
        get => ThemeHintData.open_theme_version;
        set => Change(user => user.ThemeHintData.open_theme_version = value);
    }

    /// <inheritdoc cref="VersionThemeData.hint_level"/>
    public int VersionThemeHintLevel
    {
        get => ThemeHintData.hint_level;
        set => Change(user => user.ThemeHintData.hint_level = value);
    }

    /// <inheritdoc cref="VersionThemeData.hint_version"/>
    public int VersionThemeHintVersion
    {
        get => ThemeHintData.hint_version;
        set => Change(user => user.ThemeHintData.hint_version = value);
    }

    public void SetHintThemeHandAni() => Change(user => user.HintThemeHand = true);

    public void AddUnlockTheme(ThemeElement theme)
    {
        if (!UnlockThmeList.Contains(theme.id))
        {
            Change(user => user.UnlockTheme.Add(theme.id));
        }
    }

    public void ChangeCurrentTheme(ThemeType type, string id)
    {
        if (GetCurrentTheme(type) is { } previous)
        {
            CurrentThemeList.Remove(previous);
        }

        Change(user => user.CurrentTheme.Add(id));
    }

    /// <summary>The id of the selected theme of a type.</summary>
    public string? GetCurrentTheme(ThemeType type)
    {
        var prefix = ThemeIds.PrefixOf(type);
        return CurrentThemeList.Find(id => id.Contains(prefix, StringComparison.Ordinal));
    }

    /// <summary>The item name under which the purchase of a theme is reported.</summary>
    public string GetThemeBoosterName(ThemeType type) => type switch
    {
        ThemeType.Conduit => GameDefine.SkinTube,
        ThemeType.Background => GameDefine.SkinTheme,
        ThemeType.Color => GameDefine.SkinBall,
        _ => "",
    };
}
