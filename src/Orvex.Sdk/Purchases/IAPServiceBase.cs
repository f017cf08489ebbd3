/*
 * Builds the catalogue from the settings, opens the store and matches its listings to the
 * products. InitWithKeys starts this, and OnStoreInitialized finishes it when the store answers:
 * it links the listings, names the buyer and then raises OnInitResult. Until that succeeds,
 * IsInitialized is false, purchases are refused and SetUser only remembers the buyer. The store's
 * events are subscribed on the way, so InitWithKeys should run once per instance.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Store;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Purchases;

/// <summary>Sells the products of the settings asset through the store, one at a time, and reports how each purchase ends.</summary>
public abstract partial class IAPServiceBase<T>
    where T : IAPServiceBase<T>, new()
{
    private const string Tag = "[IAP]";

    private readonly Dictionary<string, ProductInfo> _products = [];
    private string _uid = "";
    private string _uuid = "";
    private bool _isDebug;

    protected IAPServiceBase() => Log.Info($"{Tag} --- IAPService Init");

    public event Action<bool>? OnInitResult;

    public event Action<bool, string>? OnRestored;

    public static T Instance => Runtime.Current.Singleton<T>();

    public bool IsInitialized { get; private set; }

    private protected IAPModel PurchaseModel => field ??= IAPModel.Load();

    private static IStore Store => Runtime.Current.Services.Get<IStore>();

    public void InitWithKeys(string uid, byte[]? storeKeys, byte[]? appleRootCerts, bool isDebug)
    {
        _uid = uid.OrElse(QVMConfig.QVM_UID);
        _isDebug = isDebug;
        Initialize(storeKeys, appleRootCerts);
    }

    /// <summary>Names the buyer, who may only be known after the store has opened.</summary>
    public void SetUser(string uid, string uuid)
    {
        _uid = uid;
        _uuid = uuid;
        if (IsInitialized)
        {
            Store.SetAccount(uid, uuid);
        }
    }

    public ProductInfo? GetInfo(string productName) => _products.GetValueOrDefault(productName);

    /// <summary>
    /// Searches the values, since an index by id could go stale: ProductInfo.Id can change from the
    /// Google Play id to the listing's id once the store has answered.
    /// </summary>
    public ProductInfo? GetInfoById(string productId) => _products.Values.FirstOrDefault(product => product.Id == productId);

    public void Restore() => Store.Restore((success, message) =>
    {
        Log.Info($"{Tag} --- Restore complete: {success}: msg:{message}");
        // Success alone doesn't show that anything was bought, so the player is marked as paying
        // only if some product has a receipt.
        if (success && Store.Products.Any(product => product.HasReceipt))
        {
            PurchaseModel.MarkPayingUser();
            Analytics.SetIsIapUser(true);
        }

        OnRestored?.Invoke(success, message);
    });

    private void Initialize(byte[]? storeKeys, byte[]? appleRootCerts)
    {
        foreach (var setting in OrvexSettings.Instance?.Products ?? [])
        {
            if (!string.IsNullOrEmpty(setting.ProductName))
            {
                // Keyed by name: a later setting with the same name replaces the earlier one.
                _products[setting.ProductName] = new ProductInfo(setting);
            }
        }

        Store.Purchased += OnStorePurchased;
        Store.PurchaseFailed += OnStorePurchaseFailed;
        Store.Initialize(new StoreSetup([.. _products.Values.Select(Define)], _uid, storeKeys, appleRootCerts), OnStoreInitialized);
    }

    private void OnStoreInitialized(bool success)
    {
        // Set before SetUser below, which passes the account to the store only when this is true.
        IsInitialized = success;
        if (success)
        {
            foreach (var info in _products.Values)
            {
                // No match leaves Product null, and Buy then refuses the product.
                info.Product = Store.Products.FirstOrDefault(product => IsListingOf(info.Setting, product));
                if (_isDebug)
                {
                    Log.Info($"{Tag} --- {info.Name}: {info.Id} {info.LocalizedPriceString}");
                }
            }

            // The uuid is the one given to SetUser earlier, else QVM_UUID, else a new GUID;
            // SetUser stores the choice in _uuid.
            SetUser(_uid, _uuid.OrElse(QVMConfig.QVM_UUID).OrElse(Guid.NewGuid().ToString()));
            Log.Info($"{Tag} --- IAP Initialized Success. With UID: {_uid} UUID: {_uuid} DeviceId: {QVMConfig.QVM_DEVICE_ID}");
        }

        OnInitResult?.Invoke(success);
    }

    private static bool IsListingOf(ProductSetting setting, StoreProduct product) =>
        product.Id == setting.GooglePlayProductId || product.Id == setting.AppStoreProductId;

    private static ProductDefinition Define(ProductInfo info) =>
        new(info.Name, info.Setting.Type, info.Setting.GooglePlayProductId, info.Setting.AppStoreProductId, (decimal)info.Setting.Price);
}
