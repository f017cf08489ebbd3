using System.Text.Json.Serialization;
using Orvex.Sdk.Ads.Keywords;

namespace Orvex.Sdk.Ads;

/// <summary>The JSON forms of the ad service's records.</summary>
[JsonSerializable(typeof(AdsModel))]
[JsonSerializable(typeof(KeywordsConfig))]
internal sealed partial class AdsJson : JsonSerializerContext;
