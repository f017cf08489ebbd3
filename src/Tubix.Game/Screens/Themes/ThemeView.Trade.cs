using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;

namespace Tubix.Game.Screens.Themes;

// Choosing, buying and claiming themes, and the ad that pays coins.
internal sealed partial class ThemeView
{
    private const float CountSeconds = 0.8f;

    public void Buy(ThemeElement theme)
    {
        if (!play_able)
        {
            return;
        }

        var index = ThemeConfig.Instance.GetThemeTypeIndex(theme.theme_type, theme.id);
        TubixAnalytics.BuyTheme(theme.theme_type, index);
        if (Player.UseCoins(theme.coins))
        {
            HandOver(theme);
        }
        else
        {
            OfferCoins(theme.theme_type, index);
        }
    }

    public void Claim(ThemeElement theme)
    {
        TubixAnalytics.OnThemeClaimClk(theme.id);
        AdOffer.RewardedOrInterstitial(ConfigMgr.AD_Claim_Skin, () =>
        {
            Player.AddUnlockTheme(theme);
            SetSelectItem(theme);
            TubixAnalytics.OnGetThemeUse(TubixAnalytics.ThemeCatetory.Theme, theme.id);
        });
    }

    private static void OfferCoins(ThemeType type, int index)
    {
        if (!ConfigMgr.IsTubixOne)
        {
            ShopLink.Open(TubixAnalytics.Category_BuySkin);
        }
        else if (ThemeTimer.Instance.IsDownTiming)
        {
            UIMgr.Instance.ShowToast(GetLocalization(TranslationID_70068));
        }
        else
        {
            TubixAnalytics.BuyThemePopClick(type, index);
            UIMgr.Instance.Open(EUIPanel.ADCoinsView, [type, index]);
        }
    }

    /// <summary>Starts the coin ad's cooldown, which tells the store and the ad-coins pop-up each second what is left.</summary>
    public void StartTimer(int seconds) =>
        ThemeTimer.Instance.OnStart(seconds, left => EventMgr.Trigger(GEvent.RefreshADTimer, left));

    private void HandOver(ThemeElement bought)
    {
        var (price, item) = (bought.coins, Player.GetThemeBoosterName(bought.theme_type));
        CurrencyReport.CoinsSpent(item, price, Player.Coins, TubixAnalytics.SceneName_Skin);
        Player.AddUnlockTheme(bought);
        EventMgr.Trigger(GEvent.ChangeCoins, -price);
        SetSelectItem(bought);

        if (ComeView == nameof(ThemeHintView))
        {
            TubixAnalytics.CostCoinsByCoinsHint(price);
        }
        else if (ComeView == nameof(VersionThemeHintView))
        {
            TubixAnalytics.CostCoinsByNewThemeHint(price);
        }
    }

    private void SetSelectItem(ThemeElement theme) => theme.SetSelectItem(this, _items[(int)theme.theme_type].Themes);

    private void OnCoinAdClick()
    {
        if (play_able)
        {
            TubixAnalytics.OnThemeADBtnClick();
            AdOffer.RewardedOrReport(ConfigMgr.AD_Coins, ThemeADReward);
        }
    }

    /// <summary>Pays the coin ad's reward, flies the coins to the counter and starts the cooldown.</summary>
    public void ThemeADReward()
    {
        play_able = false;
        var before = Player.Coins;
        Player.AddCoins(ThemeConfig.Instance.ADCoins, GetRewardType.WatchAD);
        _coinArea.Collect(Layer, before, Player.Coins, _rootRect, () => play_able = true);
        StartTimer(ThemeConfig.Instance.ADSeconds);
        RefreshAdButton();
    }

    // Without a shop, coins are good for nothing but themes.
    public void RefreshAdButton() =>
        _adButton.Node.SetActive(!ConfigMgr.IsTubixOne || Player.Coins < TableMgr.GetInstance().GetNeedCoin());

    /// <summary>Counts the coin counter up or down to the balance, from what it was before a change of so many coins.</summary>
    public void ShowCurrentCoins(int delta) => TweenHelper.Count(_coinArea.CoinText, Player.Coins - delta, Player.Coins, CountSeconds);
}
