using Orvex.Sdk;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Assets.Products;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Timers;

namespace Tubix.Game.Monetisation.Purchases;

/// <summary>
/// Buys and restores the catalogue's products. Goods are granted here, by the name that the store reports, because the store may
/// answer long after the screen that asked has given up or moved on to another product.
/// </summary>
internal sealed partial class IAPManager : Single<IAPManager>
{
    private const double RemoveAdsTimeOut = 20;

    private IPay? _curPay;
    private string _curProduct = "";

    /// <summary>The catalogue's remove-ads product, or null in a catalogue without one.</summary>
    public ProductInfo? ADProductInfo => field ??= Catalogue.FirstOrDefault(product => product.Prop == EPayPropType.Ads);

    private static IReadOnlyList<ProductInfo> Catalogue => ResMgr.Instance.PurchaseData.PurchaseItems;

    /// <summary>Starts a purchase. <paramref name="pay"/> takes the place of any screen still waiting for an earlier one.</summary>
    public void BuyProduct(IPay pay, string productName)
    {
        // The SDK never answers while the store is not ready, and the screens that sell remove-ads have no time-out of their own.
        if (IsRemoveAds(productName))
        {
            UIMgr.Instance.BeginLoading();
            CalculagraphHelper.Instance.AddCalulagraph(productName, RemoveAdsTimeOut, () => OnBuyError(productName));
        }

        _curPay = pay;
        _curProduct = productName;
        OrvexSDK.Purchase(productName, "", OnPurchaseEnded);
    }

    /// <summary>Grants a bundle or coin pack, unless the store's receipt for it was honoured before.</summary>
    /// <returns>Whether the player received anything.</returns>
    public bool SendProduct(string productName)
    {
        if (ReceiptOf(productName) is { } receipt && !GrantedReceipts.TryAdd(receipt))
        {
            Debuger.Log("[IAPMgr] Had Send");
            return false;
        }

        if (Find(productName) is not { Prop: EPayPropType.BoosterBag or EPayPropType.Booster } product)
        {
            return false;
        }

        foreach (var item in product.ProductBag.Items)
        {
            Grant(item);
        }

        GData.Instance.SetFirstIAPStatus(true);
        return true;
    }

    /// <summary>Asks the store for the player's purchases. If it can't tell, nothing happens.</summary>
    public void Restore() => OrvexSDK.Restore((success, _) =>
    {
        if (success)
        {
            OnRestore();
        }
    });

    /// <summary>Hands over whatever the store holds a receipt for and the player has not received yet.</summary>
    public void OnRestore()
    {
        foreach (var product in Catalogue.Where(product => OrvexSDK.IsProductHasReceipt(product.Name)))
        {
            if (product.Prop == EPayPropType.Ads)
            {
                RestoreRemoveAds();
            }
            else if (SendProduct(product.Name))
            {
                ShowGoods(product, restored: true);
            }
        }
    }

    private static ProductInfo? Find(string productName) => Catalogue.FirstOrDefault(product => product.Name == productName);

    private static string? ReceiptOf(string productName) =>
        OrvexSDK.GetProductInfo(productName)?.Product is { HasReceipt: true } product ? product.Receipt : null;

    private static void Grant(BoosterItem item)
    {
        switch (item.BoosterType)
        {
            case BoosterType.Coin:
                GData.Instance.AddCoins(item.Count, GetRewardType.IAP);
                break;
            case BoosterType.Undo:
                GData.Instance.AddUndo(item.Count, GetRewardType.IAP, "");
                EventMgr.Trigger(GEvent.GE_AddUndoCount);
                break;
            case BoosterType.Tube:
                GData.Instance.AddTube(item.Count, GetRewardType.IAP, "");
                EventMgr.Trigger(GEvent.GE_AddTubeCount, item.Count);
                break;
        }
    }

    private static void GrantRemoveAds()
    {
        GData.Instance.BuyNoAds();
        GData.Instance.SetFirstIAPStatus(true);
    }

    private static void RestoreRemoveAds()
    {
        if (!GData.Instance.IsNoAds)
        {
            GrantRemoveAds();
            UIMgr.Instance.ShowToast("Restore Success");
        }
    }

    private static void ShowGoods(ProductInfo product, bool restored) => UIMgr.Instance.Open(EUIPanel.PurchaseView, [restored, product]);

    private bool IsRemoveAds(string productName) => productName == ADProductInfo?.Name;

    private void OnPurchaseEnded(string productName, bool success)
    {
        if (success)
        {
            OnBuySuccess(productName);
        }
        else
        {
            // The SDK reports a product it doesn't know without a name; that can only be the one being waited for.
            OnBuyError(productName.Length > 0 ? productName : _curProduct);
        }
    }

    /// <summary>Grants what the store reports as paid for, and tells the screen that waits for it.</summary>
    public void OnBuySuccess(string productName)
    {
        var sent = false;
        if (IsRemoveAds(productName))
        {
            GrantRemoveAds();
            StopWaitingForRemoveAds(productName);
        }
        else
        {
            sent = SendProduct(productName);
        }

        if (_curPay is { } receiver && productName == _curProduct)
        {
            _curPay = null;
            receiver.OnPaySuccessed(productName);
        }
        else if (sent && Find(productName) is { } product)
        {
            ShowGoods(product, restored: false);
        }
    }

    /// <summary>Tells the screen that waits that its purchase failed.</summary>
    public void OnBuyError() => OnBuyError(_curProduct);

    // The receiver stays: a time-out is a failure too, and the store may yet say yes.
    private void OnBuyError(string productName)
    {
        if (productName == _curProduct)
        {
            _curPay?.OnPayFailed();
        }

        if (IsRemoveAds(productName))
        {
            StopWaitingForRemoveAds(productName);
            UIMgr.Instance.ShowToast("Buy Failed");
        }
    }

    private static void StopWaitingForRemoveAds(string productName)
    {
        CalculagraphHelper.Instance.RemoveCalculapraph(productName);
        UIMgr.Instance.EndLoading();
    }
}
