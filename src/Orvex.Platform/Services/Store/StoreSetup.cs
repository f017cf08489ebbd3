namespace Orvex.Platform.Services.Store;

/// <summary>What the store needs to open: the catalogue, the buyer, and the key material with which it checks receipts.</summary>
public sealed record StoreSetup(IReadOnlyList<ProductDefinition> Catalogue, string UserId, byte[]? StoreKeys, byte[]? AppleRootCerts);
