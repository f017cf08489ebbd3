/*
 * Carries a purchase from the game's request to its reported end. Buy checks that the product can
 * be sold and hands its id to the store, whose answer comes back through OnStorePurchased or
 * OnStorePurchaseFailed, subscribed in the class's Initialize. A product found in the catalogue is
 * tracked, counted and passed to the receipt listeners by Record before OnBuyEnd is raised.
 * CurrentBuyingProductId and _category hold the request's state between the call and the answer.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Store;
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Purchases;

public abstract partial class IAPServiceBase<T>
{
    private string _category = "";

    public event Action<string>? OnBuyStart;

    /// <summary>Gives the product's name and whether it was bought. The name is empty for a product outside the catalogue.</summary>
    public event Action<string, bool>? OnBuyEnd;

    /// <summary>Gives the product's name and the name of the store's <see cref="PurchaseFailure"/>.</summary>
    public event Action<string, string>? OnBuyFailed;

    /// <summary>Gives the product's id, its receipt and whether it was restored.</summary>
    public event Action<string, string, bool>? OnGetProductReceipt;

    public string CurrentBuyingProductId { get; private set; } = "";

    public void Buy(string productName, string category = "")
    {
        // Asked first because a product's listing is only filled in once the store has opened; the
        // later checks would give a misleading reason.
        if (!IsInitialized)
        {
            Refuse(productName, "Buy FAIL. Not initialized.");
        }
        else if (GetInfo(productName) is not { } info)
        {
            Refuse(productName, $"Buy FAIL. No product with name: {productName}");
        }
        else if (info.Product is not { AvailableToPurchase: true })
        {
            Refuse(productName, $"Can't find product by name: {productName}, pay canceled.");
        }
        else
        {
            // Set before the store is called, so that OnBuyStart handlers and the store's answer
            // find the id and category in place.
            CurrentBuyingProductId = info.Id;
            _category = category.OrElse(info.Category);
            OnBuyStart?.Invoke(productName);
            Store.Purchase(info.Id);
        }
    }

    protected virtual void OnPurchaseOver(bool success, string productName)
    {
    }

    /// <summary>
    /// Ends a request that never reached the store: OnBuyEnd is raised without OnBuyStart,
    /// OnBuyFailed or OnPurchaseOver.
    /// </summary>
    private void Refuse(string productName, string reason)
    {
        Log.Warning($"{Tag} {reason}");
        OnBuyEnd?.Invoke(productName, false);
    }

    private void OnStorePurchased(StoreProduct product, bool restored)
    {
        var info = GetInfoById(product.Id);
        if (info is null)
        {
            ReportError($"{Tag} ---  Purchased end, but can't find ProductInfo with ID: {product.Id}");
        }
        else
        {
            Record(info, product, restored);
        }

        var (name, success) = (info?.Name ?? "", info is not null);
        Log.Info($"{Tag} --- Call OnBuyEnd [{name}] :: {OnBuyEnd}");
        OnBuyEnd?.Invoke(name, success);
        OnPurchaseOver(success, name);
        // Cleared last, so that handlers of the end can still read which id was being bought.
        CurrentBuyingProductId = "";
    }

    private void Record(ProductInfo info, StoreProduct product, bool restored)
    {
        Log.Info($"{Tag} --- OnPurchaseSuccess :: purchase count: {PurchaseModel.buyCount}  productName: {info.Name}");
        // Must be read before CountPurchase below raises it: the first purchase sees 0 and sends
        // first_iap as well as its own event, the second sees 1 and sends only its own.
        if (PurchaseModel.buyCount == 0)
        {
            TrackPurchase("first_iap", info);
        }

        // An id such as com.game.coins is tracked as iap_com_game_coins.
        TrackPurchase($"iap_{info.Id.Replace('.', '_')}", info);
        if (product.HasReceipt)
        {
            OnGetProductReceipt?.Invoke(product.Id, product.Receipt, restored);
        }
        else
        {
            ReportError($"{Tag} ---  Purchased product is null or has no receipt!!");
        }

        // Reached with or without a receipt.
        PurchaseModel.CountPurchase();
    }

    private void OnStorePurchaseFailed(string productId, PurchaseFailure failure)
    {
        var (name, reason) = (GetInfoById(productId)?.Name ?? "", failure.ToString());
        Log.Info($"{Tag} --- OnPurchaseFailed :: failureReason = {reason}");
        Analytics.Track("iap_ret_false", new EventData
        {
            ["item_category"] = _category,
            ["item_name"] = productId,
            ["product_id"] = productId,
            ["result"] = reason,
        });
        OnBuyFailed?.Invoke(name, reason);
        OnBuyEnd?.Invoke(name, false);
        CurrentBuyingProductId = "";
    }

    private static void TrackPurchase(string eventName, ProductInfo info) => Analytics.Track(
        eventName, new EventData { ["item_name"] = info.Id, ["value"] = info.Price, ["currency"] = info.CurrencyCode });

    private static void ReportError(string message)
    {
        Log.Error(message);
        Analytics.LogCrashReport(message, isException: true);
    }
}
