using System.Text.Json.Serialization;

namespace Orvex.Sdk.Configuration;

/// <summary>One completed purchase, told from the others by its receipt.</summary>
internal sealed record PurchasedProduct(
    [property: JsonPropertyName("productName")] string ProductName,
    [property: JsonPropertyName("productId")] string ProductId,
    [property: JsonPropertyName("receipt")] string Receipt,
    [property: JsonPropertyName("appleProductIsRestored")] bool AppleProductIsRestored);
