namespace Orvex.Platform.Services.Store;

/// <summary>Whether a product is used up, kept for good, or rented.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
