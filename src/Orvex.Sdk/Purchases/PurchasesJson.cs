using System.Text.Json.Serialization;

namespace Orvex.Sdk.Purchases;

/// <summary>The JSON form of the purchase service's record.</summary>
[JsonSerializable(typeof(IAPModel))]
internal sealed partial class PurchasesJson : JsonSerializerContext;
