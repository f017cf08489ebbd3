namespace Orvex.Platform.Services.Store;

/// <summary>Why the store did not complete a purchase. The names are reported to analytics.</summary>
public enum PurchaseFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
