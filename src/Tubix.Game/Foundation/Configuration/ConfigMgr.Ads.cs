using Orvex.Sdk;
using Orvex.Sdk.Ads;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Foundation.Configuration;

// Ad placement names, and the gates that every unrequested ad has to pass.
internal static partial class ConfigMgr
{
    public const string AD_Coins = "get_coins";
    public const string ThemeADCoins = "popup_getcoins";
    public const string ShopTubeAddRVClk = "shop_tubeadd_rv_clk";
    public const string ShopUndoAddRVClk = "shop_undo_rv_clk";
    public const string AD_ClkAddTube = "tube_add_direct";
    public const string AD_Claim_Skin = "claim_skin";
    public const string LUCKYSPIN = "luckyspin";

    private static bool MayShowAds => ADService.Instance.IsInitialized && !GData.Instance.IsNoAds;

    /// <summary>
    /// Asks for an interstitial if one is allowed now. True only means that it was asked for: when none is loaded, nothing
    /// shows and <paramref name="onDone"/> is never called.
    /// </summary>
    public static bool ShowInsertAd(string category, Action? onDone = null)
    {
        if (!GData.Instance.IsNetworkVail || !MayShowAds || GData.Instance.NormalLevel <= Iads.win_count)
        {
            return false;
        }

        OrvexSDK.ShowInterstitialAd(category, () =>
        {
            onDone?.Invoke();
            EventMgr.Trigger(GEvent.OnInterAdClose, category);
        });
        return true;
    }

    public static void ShowBannerAd()
    {
        if (MayShowAds && GData.Instance.Level > Bads.win_count)
        {
            OrvexSDK.ShowBanner("");
        }
    }

    public static void HideBanner() => OrvexSDK.HideBanner();
}
