/*
 * Links each panel id to the function that builds that panel. The map holds functions, not nodes,
 * so looking one up builds nothing; ResMgr.GetPanel invokes the result and gets a new panel from
 * the template. An id without an entry is logged and answered with null, which GetPanel passes on
 * to its caller.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Screens.Daily;
using Tubix.Game.Screens.Home;
using Tubix.Game.Screens.InLevel;
using Tubix.Game.Screens.LevelComplete;
using Tubix.Game.Screens.LevelPopups;
using Tubix.Game.Screens.Rating;
using Tubix.Game.Screens.Settings;
using Tubix.Game.Screens.Shop;
using Tubix.Game.Screens.Themes;
using Tubix.Game.Screens.Wheel;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Foundation.Assets;

/// <summary>The catalogue of panel templates.</summary>
internal sealed class UIData
{
    /// <summary>
    /// A new panel id needs a line here before it can be opened through the indexer. Entries are
    /// set by key, so a repeated id would silently replace the earlier template rather than throw.
    /// </summary>
    public Dictionary<EUIPanel, Func<Node>> Data { get; } = new()
    {
        [EUIPanel.Main] = MainView.Template,
        [EUIPanel.Setting] = SettingView.Template,
        [EUIPanel.StoreView] = StoreView.Template,
        [EUIPanel.BuyView] = BuyView.Template,
        [EUIPanel.PurchaseView] = PurchaseView.Template,
        [EUIPanel.NoAdsView] = NoAdsView.Template,
        [EUIPanel.Game] = GameView.Template,
        [EUIPanel.Success] = SuccessView.Template,
        [EUIPanel.LevelCoinView] = LevelCoinsView.Template,
        [EUIPanel.Rate] = RateView.Template,
        [EUIPanel.FortuneWheelView] = FortuneWheelView.Template,
        [EUIPanel.Tip] = TipView.Template,
        [EUIPanel.Loading] = LoadingView.Template,
        [EUIPanel.SpecifiedView] = SpecifiedView.Template,
        [EUIPanel.QuitView] = QuitView.Template,
        [EUIPanel.DailyChallengeView] = DailyChallengeView.Template,
        [EUIPanel.ThemeView] = ThemeView.Template,
        [EUIPanel.UnlockThemeView] = UnlockThemeView.Template,
        [EUIPanel.ThemeHintView] = ThemeHintView.Template,
        [EUIPanel.VersionThemeHintView] = VersionThemeHintView.Template,
        [EUIPanel.ADCoinsView] = ADCoinsView.Template,
        [EUIPanel.FailedView] = FailedView.Template,
        [EUIPanel.BuyBoosterView] = BuyBoosterView.Template,
    };

    public Func<Node>? this[EUIPanel id]
    {
        get
        {
            if (!Data.TryGetValue(id, out var template))
            {
                // Logging does not stop the lookup: TryGetValue has set template to null, and that
                // is what is returned below.
                Log.Error($"该页面没有保存到配置中:{id}");
            }

            return template;
        }
    }
}
