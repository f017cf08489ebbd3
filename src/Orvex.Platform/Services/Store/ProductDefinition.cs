namespace Orvex.Platform.Services.Store;

/// <summary>A product that the app wants to sell, with its id in each store. An id is empty where the product isn't listed.</summary>
public sealed record ProductDefinition(string Name, ProductType Type, string AndroidId, string AppleId, decimal ListPrice);
