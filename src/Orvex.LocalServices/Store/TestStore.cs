/*
 * Simulates a store from catalogue to receipt. Initialize fills Products, Purchase checks the
 * request and opens PurchaseDialog, and Settle turns the player's choice into a Purchased or
 * PurchaseFailed event. Results go out through StandIns.Answer, so callers hear of them on a later
 * frame, or never while the store is silent. Receipts of products that aren't consumables are kept
 * by Entitlements, from which Initialize and Restore copy them onto the listed products.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Store;

namespace Orvex.LocalServices.Store;

/// <summary>A store that sells at the list price and charges nothing. Consumables are used up; everything else stays owned.</summary>
internal sealed class TestStore(StandIns standIns) : IStore
{
    /// <summary>
    /// True from the opening of the dialog until Settle runs; another purchase of a listed product
    /// in between is refused as pending.
    /// </summary>
    private bool _isSelling;

    public event Action<StoreProduct, bool>? Purchased;

    public event Action<string, PurchaseFailure>? PurchaseFailed;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    private Entitlements Owned => field ??= new Entitlements();

    private ServiceBehaviour Behaviour => standIns.Settings.Store;

    private bool IsWorking => Behaviour != ServiceBehaviour.Failing;

    /// <summary>
    /// The delay follows the behaviour at the time of the call, but the result follows the one in
    /// force when the answer runs: a slow store set to failing during the wait reports false.
    /// </summary>
    public void Initialize(StoreSetup setup, Action<bool> onResult) => Answer(() =>
    {
        if (IsWorking && Behaviour != ServiceBehaviour.Empty)
        {
            var listing = new StoreListing();
            // Products without an Android id are left out, as that id becomes the StoreProduct's
            // Id, by which purchases and receipts are looked up.
            Products = [.. setup.Catalogue.Where(product => product.AndroidId.Length > 0).Select(product => List(product, listing))];
            RefreshReceipts();
        }

        // An empty store counts as a successful start that lists nothing.
        onResult(IsWorking);
    });

    public void SetAccount(string userId, string uuid) => Log.Info($"[TestStore] The buyer is {userId}");

    public void Purchase(string productId)
    {
        // The order of the checks decides the reason given: an id that isn't listed is
        // ProductUnavailable even while the store is failing, as is any id before Initialize has
        // been answered.
        if (Products.FirstOrDefault(product => product.Id == productId) is not { } product)
        {
            Fail(productId, PurchaseFailure.ProductUnavailable);
        }
        else if (!IsWorking)
        {
            Fail(productId, PurchaseFailure.PurchasingUnavailable);
        }
        else if (_isSelling)
        {
            Fail(productId, PurchaseFailure.ExistingPurchasePending);
        }
        else if (Owned.ReceiptOf(productId).Length > 0)
        {
            Fail(productId, PurchaseFailure.DuplicateTransaction);
        }
        else
        {
            _isSelling = true;
            PurchaseDialog.Open(product, confirmed => Answer(() => Settle(product, confirmed)));
        }
    }

    public void Restore(Action<bool, string> onResult) => Answer(() =>
    {
        if (IsWorking)
        {
            RefreshReceipts();
        }

        onResult(IsWorking, IsWorking ? "" : "The test store was told to fail.");
    });

    private static StoreProduct List(ProductDefinition definition, StoreListing listing) => new()
    {
        Id = definition.AndroidId,
        Type = definition.Type,
        LocalizedTitle = listing.TitleOf(definition),
        LocalizedPrice = definition.ListPrice,
        LocalizedPriceString = $"${definition.ListPrice:0.00}",
        IsoCurrencyCode = "USD",
    };

    private void Settle(StoreProduct product, bool confirmed)
    {
        _isSelling = false;
        var receipt = $"test-receipt-{Guid.NewGuid():N}";
        // Cancel gives UserCancelled. Buy gives the configured refusal, and when that is null the
        // pattern doesn't match and the sale goes on.
        if ((confirmed ? standIns.Settings.PurchaseRefusal : PurchaseFailure.UserCancelled) is { } failure)
        {
            PurchaseFailed?.Invoke(product.Id, failure);
        }
        else if (product.Type != ProductType.Consumable && !Owned.TryAdd(product.Id, receipt))
        {
            PurchaseFailed?.Invoke(product.Id, PurchaseFailure.Unknown);
        }
        else
        {
            // Reached only once a lasting product's receipt is on disk, so a sale that can't be
            // stored is never announced as bought. Consumables skip the file and carry their
            // receipt only until the next refresh.
            product.Receipt = receipt;
            Purchased?.Invoke(product, false);
        }
    }

    // This also takes the receipts off consumables, which a restore would otherwise grant a second time.
    private void RefreshReceipts()
    {
        foreach (var product in Products)
        {
            product.Receipt = Owned.ReceiptOf(product.Id);
        }
    }

    private void Fail(string productId, PurchaseFailure failure) => Answer(() => PurchaseFailed?.Invoke(productId, failure));

    private void Answer(Action answer) => standIns.Answer(Behaviour, answer);
}
