/*
 * Maps the saved model to fixed JSON names; a null purchase list, also one read from the stored
 * text, becomes an empty list, so code that loops over it needs no null check.
 */
using System.Text.Json.Serialization;

namespace Orvex.Sdk.Configuration;

/// <summary>The stored form of <see cref="OrvexSDKModel"/>.</summary>
internal sealed record OrvexSDKSerializedModel
{
    [JsonPropertyName("uid")]
    public string? Uid { get; set; } = "";

    [JsonPropertyName("b_level")]
    public int BLevel { get; set; }

    [JsonPropertyName("b_play")]
    public int BPlay { get; set; }

    [JsonPropertyName("no_ads")]
    public bool NoAds { get; set; }

    [JsonPropertyName("purchased")]
    public List<PurchasedProduct> Purchased { get; set => field = value ?? []; } = [];
}
