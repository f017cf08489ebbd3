namespace Orvex.Platform.Services.Store;

/// <summary>The store's purchasing platform. It answers on the main thread, on a later frame.</summary>
public interface IStore
{
    /// <summary>Hands over a paid product, and whether it comes from a restore rather than a new payment.</summary>
    event Action<StoreProduct, bool>? Purchased;

    /// <summary>Gives the id of the product that was not bought.</summary>
    event Action<string, PurchaseFailure>? PurchaseFailed;

    /// <summary>Empty until the store is initialised.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    void Initialize(StoreSetup setup, Action<bool> onResult);

    void SetAccount(string userId, string uuid);

    void Purchase(string productId);

    /// <summary>Puts the receipts of everything that the player owns on <see cref="Products"/>, then answers with a message.</summary>
    void Restore(Action<bool, string> onResult);
}
