using System.Text.Json.Serialization;

namespace Tubix.Game.Monetisation.Ads;

/// <summary>The generated reader of <see cref="KeywordsConfig"/>.</summary>
[JsonSerializable(typeof(KeywordsConfig))]
internal sealed partial class KeywordsJson : JsonSerializerContext;
