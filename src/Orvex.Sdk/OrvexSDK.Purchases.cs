/*
 * Fronts the store service OrvexIAP: it starts it, guards purchases and restores until it is
 * ready, and passes its events on to Callbacks.IAP. InitIAP has to come first; its answer reaches
 * OnIAPInitResult, which sets the flag that CheckIAPReady tests. A purchase then goes through Buy
 * and comes back through OnBuyEnd, while receipts go to the model. The flag and the current
 * purchase callback live in Shared.
 */
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Purchases;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    public static bool IsIAPReady => Shared.IsIAPReady;

    /// <summary>
    /// Empty when there are no settings or no product list, so the lookups below give null or empty
    /// text instead of failing.
    /// </summary>
    private static IEnumerable<ProductSetting> ProductSettings => OrvexSettings.Instance?.Products ?? [];

    public static void InitIAP(string uid, byte[]? storeKeys, byte[]? appleRootCerts)
    {
        var service = OrvexIAP.Instance;
        // The handlers are attached before InitWithKeys, so an answer given during that call isn't
        // missed.
        service.OnInitResult += OnIAPInitResult;
        service.OnRestored += Callbacks.IAP.RaiseIAPRestored;
        service.OnBuyStart += Callbacks.IAP.RaisePurchaseStart;
        service.OnBuyEnd += OnBuyEnd;
        service.OnBuyFailed += Callbacks.IAP.RaisePurchaseFailed;
        service.OnGetProductReceipt += OnGetProductReceipt;

        // Raised before the service starts, so listeners hear the start before the completion.
        Callbacks.IAP.RaiseIAPInitStart();
        service.InitWithKeys(uid, storeKeys, appleRootCerts, IsDebugMode);
    }

    public static void Purchase(string productName, Action<string, bool>? callback = null) => Purchase(productName, "", callback);

    /// <summary>
    /// Buys a product. <paramref name="callback"/> gets its name and the outcome, and replaces the callback of any earlier call.
    /// Before <see cref="IsIAPReady"/> nothing happens and it is never called.
    /// </summary>
    public static void Purchase(string productName, string category, Action<string, bool>? callback = null)
    {
        if (CheckIAPReady())
        {
            // Set before Buy, so that a purchase that ends at once finds it. Passing null clears
            // the callback of an earlier purchase.
            Shared.InvokeOnPurchaseCallback = callback;
            OrvexIAP.Instance.Buy(productName, category);
        }
    }

    /// <summary>Returns whether a purchase was started.</summary>
    public static bool PurchaseById(string productId, string category = "", Action<string, bool>? callback = null)
    {
        // Readiness is tested first, and the product is looked up only after that. An unknown id
        // returns false without a log entry.
        if (!CheckIAPReady() || GetProductInfoById(productId) is not { } product)
        {
            return false;
        }

        Purchase(product.Name, category, callback);
        return true;
    }

    /// <summary>Restores purchases. <paramref name="callback"/> stays subscribed, and hears every later restore as well.</summary>
    public static void Restore(Action<bool, string>? callback = null)
    {
        // Subscribed even when purchases aren't ready, so the callback can still hear a restore
        // made later. A null callback adds nothing.
        Callbacks.IAP.OnIAPRestored += callback;
        if (CheckIAPReady())
        {
            OrvexIAP.Instance.Restore();
        }
    }

    public static ProductInfo? GetProductInfo(string productName) => OrvexIAP.Instance.GetInfo(productName);

    public static ProductInfo? GetProductInfoById(string productId) => OrvexIAP.Instance.GetInfoById(productId);

    /// <summary>
    /// Gives "Loading" both for an unknown product and for one without a price text, so it can be
    /// shown directly but not parsed as a price.
    /// </summary>
    public static string GetProductLocalizedPriceString(string productName) =>
        GetProductInfo(productName)?.LocalizedPriceString ?? "Loading";

    public static ProductSetting? GetProductSetting(string productName) =>
        ProductSettings.FirstOrDefault(product => product.ProductName == productName);

    public static ProductSetting? GetProductSettingById(string productId) =>
        ProductSettings.FirstOrDefault(product => product.ProductId == productId);

    /// <summary>
    /// Takes the first entry in the order of the settings, or empty text when there is none.
    /// </summary>
    public static string TryGetFirstProductId() => ProductSettings.FirstOrDefault()?.ProductId ?? "";

    public static string TryGetCurrentProductId() => IsIAPReady ? OrvexIAP.Instance.CurrentBuyingProductId : "";

    /// <summary>
    /// An unknown product, or one without store data, counts as having no receipt.
    /// </summary>
    public static bool IsProductHasReceipt(string productName) => GetProductInfo(productName)?.Product?.HasReceipt ?? false;

    private static bool CheckIAPReady()
    {
        if (!IsIAPReady)
        {
            LogE("IAP is not ready, call <OrvexSDK.InitIAP> first.");
        }

        return IsIAPReady;
    }

    private static void OnIAPInitResult(bool success)
    {
        LogI($"IAP init result: {success}");
        // Set before the event is raised, so a listener can buy from inside its handler. A failed
        // start sets it to false.
        Shared.IsIAPReady = success;
        Callbacks.IAP.RaiseIAPInitComplete(success);
    }

    private static void OnBuyEnd(string productName, bool success)
    {
        // The caller's own callback runs before the general event. It stays stored afterwards,
        // until the next Purchase replaces it.
        Shared.InvokeOnPurchaseCallback?.Invoke(productName, success);
        Callbacks.IAP.RaisePurchaseEnd(productName, success);
    }

    private static void OnGetProductReceipt(string productId, string receipt, bool restored)
    {
        // The receipt is filed under the product's name as well as its id, so one for an id the
        // service doesn't know is ignored.
        if (GetProductInfoById(productId) is { } product)
        {
            OrvexSDKModel.Instance.AddReceipt(receipt, product.Name, productId, restored);
        }
    }

    private sealed partial class State
    {
        public bool IsIAPReady { get; set; }

        public Action<string, bool>? InvokeOnPurchaseCallback { get; set; }
    }
}
