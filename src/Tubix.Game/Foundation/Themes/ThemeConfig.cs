using Orvex.Platform;
using Orvex.Platform.Rendering;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Foundation.Utilities;

namespace Tubix.Game.Foundation.Themes;

/// <summary>The catalogue of what each theme looks like, and of the themes that each of its versions added.</summary>
internal sealed class ThemeConfig
{
    public static ThemeConfig Instance => Runtime.Current.Singleton<State>().Catalogue;

    /// <summary>The coins that the theme store's ad grants.</summary>
    public int ADCoins { get; set; }

    /// <summary>The seconds between two of those ads.</summary>
    public int ADSeconds { get; set; }

    public required List<ConduitConfig> conduits { get; init; }

    public required List<BackgroundConfig> backgrounds { get; init; }

    public required List<ColorConfig> colors { get; init; }

    public required List<ThemeHint> hints { get; init; }

    public int MaxThemeVersion => hints.GetMax(hint => hint.theme_version)?.theme_version ?? 0;

    public ConduitConfig? CurrentConduit => GetConduitByID(GData.Instance.GetCurrentTheme(ThemeType.Conduit));

    public BackgroundConfig? CurrentBackground => GetBackgroundByID(GData.Instance.GetCurrentTheme(ThemeType.Background));

    public ColorConfig? CurrentBall => GetColorByID(GData.Instance.GetCurrentTheme(ThemeType.Color));

    public ConduitConfig? GetConduitByID(string? id) => conduits.Find(entry => entry.id == id);

    public BackgroundConfig? GetBackgroundByID(string? id) => backgrounds.Find(entry => entry.id == id);

    public ColorConfig? GetColorByID(string? id) => colors.Find(entry => entry.id == id);

    /// <summary>The small picture of a theme, or null when the catalogue does not know it.</summary>
    public Sprite? GetThumbnail(ThemeElement theme) => theme.theme_type switch
    {
        ThemeType.Background => GetBackgroundByID(theme.id)?.thumbnail,
        ThemeType.Color => GetColorByID(theme.id)?.thumbnail,
        _ => GetConduitByID(theme.id)?.thumbnail,
    };

    /// <summary>The position of a theme among those of its type, or -1.</summary>
    public int GetThemeTypeIndex(ThemeType type, string id) => type switch
    {
        ThemeType.Conduit => conduits.FindIndex(entry => entry.id == id),
        ThemeType.Background => backgrounds.FindIndex(entry => entry.id == id),
        ThemeType.Color => colors.FindIndex(entry => entry.id == id),
        _ => -1,
    };

    /// <summary>A ball of the selected set, counted from 0.</summary>
    public Sprite? GetBallSkin(int index) => CurrentBall?.colors.ElementAtOrDefault(index);

    /// <summary>The theme of the newest version that the new-theme pop-up shows, preferably one within the player's reach.</summary>
    public ThemeElement? GetVersionHintTheme()
    {
        var newest = MaxThemeVersion;
        var candidates = PendingHints().Where(hint => hint.theme_version == newest).Select(FindTheme).OfType<ThemeElement>();
        return Pick(candidates, theme => theme.coins < GData.Instance.Coins);
    }

    /// <summary>The new theme that the store guides the player to: one that they can pay for.</summary>
    public ThemeElement? GetNeedHintVersionTheme()
    {
        var candidates = new List<ThemeElement>();
        foreach (var hint in PendingHints())
        {
            if (FindTheme(hint) is { } theme && theme.coins <= GData.Instance.Coins)
            {
                candidates.Add(theme);
            }
            else
            {
                Debuger.Log($"[ThemeHint] not find:{hint.theme_name}");
            }
        }

        var picked = Pick(candidates, _ => true);
        Debuger.Log("[ThemeHint] hint_theme " + picked?.theme_type switch
        {
            null => "null",
            ThemeType.Background => "backgrounds:" + picked.id,
            ThemeType.Color => "colors:" + picked.id,
            _ => "conduits:" + picked.id,
        });
        return picked;
    }

    private static ThemeElement? FindTheme(ThemeHint hint) =>
        TableMgr.GetInstance().GetAllTheme().Find(theme => theme.id == hint.theme_name);

    private static ThemeElement? Pick(IEnumerable<ThemeElement> candidates, Func<ThemeElement, bool> isAffordable)
    {
        var level = GData.Instance.NormalLevel;
        var preferred = candidates.OfPreferredType();
        return preferred.Find(theme => theme.level < level && isAffordable(theme))
            ?? preferred.GetMin(theme => Math.Abs(theme.level - level));
    }

    private IEnumerable<ThemeHint> PendingHints() => hints.Where(hint => GData.Instance.ThemeHintData.NeedHint(hint.theme_name));

    private sealed class State
    {
        public ThemeConfig Catalogue { get; } = ConfigAsset.Load(nameof(ThemeConfig), CatalogueJson.Default.ThemeConfig);
    }
}
