/*
 * Reports the shop's opening, taps and purchases, and the steps of the remove-ads offer. Callers
 * supply the category or the booster event name, while the remove-ads methods fix the page
 * themselves.
 */
namespace Tubix.Game.Monetisation.Analytics;

internal static partial class TubixAnalytics
{
    public static void OnShopPopup(string category) => Send("shop_popup", (ParamItemCategory, category));

    /// <summary>Takes one of the booster-click names, such as <see cref="EventShopUndoClick"/>.</summary>
    public static void OnShopUnoOrTubeClick(string name) => Send(name);

    /// <summary>
    /// The index is part of the event's name, so item 3 sends "shop_3_clk" and, once paid,
    /// "shop_3_pay"; reordering items changes what a name means.
    /// </summary>
    public static void OnShopItemClick(int index, string category) => Send($"shop_{index}_clk", (ParamItemCategory, category));

    public static void OnShopItemPay(int index, string category) => Send($"shop_{index}_pay", (ParamItemCategory, category));

    public static void OnIAPNoadsClk(string productId) => SendNoAds("on_iap_noads_clk", "game", productId);

    /// <summary>Remove-ads was bought on the home screen.</summary>
    public static void IAPAdsInGamePage(string productId) => SendNoAds("on_iap_noads_scs", "game", productId);

    /// <summary>Remove-ads was bought in the offer pop-up.</summary>
    public static void IAPAdsInPopupPage(string productId) => SendNoAds("on_iap_noads_scs", "popup", productId);

    public static void OnPurchaseNoAdsClkInPopup() => Send("removeads_popup_clk");

    public static void OnKeepClkInPopup() => Send("close_popup_clk");

    /// <summary>
    /// Both purchase events share one name, so only the category, "game" or "popup", separates
    /// them.
    /// </summary>
    private static void SendNoAds(string name, string category, string productId) =>
        Send(name, (ParamItemCategory, category), (ParamItemName, productId));
}
