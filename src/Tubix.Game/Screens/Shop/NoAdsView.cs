/*
 * Offers the removal of ads and logs how the visit goes. A tap on the purchase button passes this
 * view to IAPManager as the receiver of the answer. Success and both declining buttons end in
 * Leave, which logs the close, while a failed purchase leaves the offer open for another try.
 */
using Orvex.Sdk;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Monetisation.Purchases;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.Shop;

/// <summary>The offer to remove the ads.</summary>
internal sealed partial class NoAdsView : BasePanel, IPay
{
    private const string SceneName = "removeads_popup";

    public override EUILayer Layer => EUILayer.Tip;

    public void OnPaySuccessed(string productName)
    {
        TubixAnalytics.IAPAdsInPopupPage(productName);
        Leave();
    }

    // The purchase manager has told the player already.
    public void OnPayFailed()
    {
    }

    protected override void OnCreate()
    {
        _purchaseBtn.AddClickListener(OnPurchaseBtnClick);
        _keepBtn.AddClickListener(OnCloseBtnClick);
        _closeBtn.AddClickListener(OnCloseBtnClick);
    }

    protected override void OnShown()
    {
        OrvexSDK.LogIAPImp(SceneName);
        _root.PopIn();
    }

    private void OnPurchaseBtnClick()
    {
        // Without a product to sell, the tap is dropped before anything is logged or bought.
        if (IAPManager.Instance.ADProductInfo is not { } product)
        {
            return;
        }

        // The log takes the ProductID, but BuyProduct takes the Name; the two aren't
        // interchangeable.
        OrvexSDK.LogIAPClick(SceneName, product.ProductID);
        TubixAnalytics.OnPurchaseNoAdsClkInPopup();
        IAPManager.Instance.BuyProduct(this, product.Name);
    }

    private void OnCloseBtnClick()
    {
        TubixAnalytics.OnKeepClkInPopup();
        Leave();
    }

    private void Leave()
    {
        OrvexSDK.LogIAPClose(SceneName);
        Close();
    }
}
