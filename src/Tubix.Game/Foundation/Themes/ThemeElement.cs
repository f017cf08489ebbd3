using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Screens.Themes;

namespace Tubix.Game.Foundation.Themes;

/// <summary>
/// One theme: the level that unlocks it, its price, and how the player stands with it. Once the theme store is built, it also
/// drives the theme's row there.
/// </summary>
internal sealed class ThemeElement
{
    // The look of the row; the theme decides what it shows and what its buttons do.
    private ThemeCell? _row;

    public ThemeElement(string id, int level, int coins)
    {
        this.id = id;
        this.level = level;
        this.coins = coins;
        theme_type = ThemeIds.TypeOf(id);
        RefreshState();
    }

    public string id { get; }

    public ThemeType theme_type { get; }

    public int level { get; }

    /// <summary>The price.</summary>
    public int coins { get; }

    /// <summary>The state as of the last <see cref="RefreshState"/>.</summary>
    public ThemeState state { get; private set; }

    public bool IsOwned => GData.Instance.UnlockThmeList.Contains(id);

    /// <summary>The theme's row in the store; null until the store has been built.</summary>
    public UiRect? transform { get; private set; }

    /// <summary>
    /// Takes on a row of the store, made from <see cref="ThemeCell.Template"/>: the row chooses the theme when it is owned, its
    /// buttons buy or claim it through the store, and it shows the theme's state.
    /// </summary>
    public void InitElement(ThemeView view, UiRect row, IReadOnlyList<ThemeElement> themes)
    {
        transform = row;
        _row = row.Get<ThemeCell>();
        _row.Wire(
            choose: () =>
            {
                if (state == ThemeState.Unlock)
                {
                    SetSelectItem(view, themes);
                }
            },
            buy: () => view.Buy(this),
            claim: () => view.Claim(this));
        RefreshState();
        RefreshDisplay();
    }

    /// <summary>Shows the state as of the last <see cref="RefreshState"/> on the store's row, if there is one.</summary>
    public void RefreshDisplay() => _row?.RefreshDisplay();

    /// <summary>
    /// Puts this theme on, takes away its new-theme dot, and brings every row of its type up to date. <paramref name="themes"/>
    /// are the themes of its type.
    /// </summary>
    public void SetSelectItem(ThemeView view, IReadOnlyList<ThemeElement> themes)
    {
        var player = GData.Instance;
        if (player.ThemeHintData.HasPoint(id))
        {
            player.ThemeHintData.RemovePointTheme(id);
            player.SaveUserData();
            if (view.ComeView == nameof(VersionThemeHintView))
            {
                TubixAnalytics.UseThemeFromNewThemeHint(player.GetThemeBoosterName(theme_type));
            }
        }

        Wardrobe.Wear(this);
        foreach (var theme in themes)
        {
            theme.RefreshState();
            theme.RefreshDisplay();
        }
    }

    /// <summary>Works the state out again, and hands the player a theme that no longer asks anything of them.</summary>
    public void RefreshState()
    {
        var player = GData.Instance;
        if (coins == 0 && level == 0)
        {
            player.AddUnlockTheme(this);
        }

        state = player.CurrentThemeList.Contains(id) ? ThemeState.Selected
            : IsOwned ? ThemeState.Unlock
            : player.Level < level ? ThemeState.LockLevel
            : coins > 0 ? ThemeState.LockCoin
            : ThemeState.LockAd;

        if (state == ThemeState.LockAd && !ConfigMgr.ThemeAdConfig.enable)
        {
            player.AddUnlockTheme(this);
            TubixAnalytics.OnGetThemeUse(TubixAnalytics.ThemeCatetory.Theme, id);
            state = ThemeState.Unlock;
        }
    }

    /// <summary>The coins that it would still take to own this theme.</summary>
    public int GetNeedCoin() => IsOwned || GData.Instance.CurrentThemeList.Contains(id) ? 0 : coins;
}
