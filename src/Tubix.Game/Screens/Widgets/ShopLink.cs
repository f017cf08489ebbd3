using Tubix.Game.Foundation.Panels;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Screens.Widgets;

/// <summary>The way into the shop from another screen.</summary>
internal static class ShopLink
{
    /// <summary>Opens the shop and reports where the player came from.</summary>
    public static void Open(string source)
    {
        TubixAnalytics.OnShopPopup(source);
        UIMgr.Instance.Open(EUIPanel.StoreView, [source]);
    }
}
