using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Foundation.Themes;

/// <summary>One theme: the level that unlocks it, its price, and how the player stands with it.</summary>
internal sealed class ThemeElement
{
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
