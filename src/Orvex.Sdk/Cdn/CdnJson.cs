using System.Text.Json.Serialization;

namespace Orvex.Sdk.Cdn;

/// <summary>The JSON form of the CDN configuration.</summary>
[JsonSerializable(typeof(CDNConfig))]
internal sealed partial class CdnJson : JsonSerializerContext;
