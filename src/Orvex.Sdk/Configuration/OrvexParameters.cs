using System.Text.Json.Serialization;

namespace Orvex.Sdk.Configuration;

/// <summary>The tunable values of the services configuration.</summary>
internal sealed record OrvexParameters
{
    [JsonPropertyName("token_valid_time")]
    public int TokenValidTime { get; set; } = 604800;

    [JsonPropertyName("level_end_success_num")]
    public int LevelEndSuccessNum { get; set; } = 50;

    [JsonPropertyName("enable_keywords")]
    public bool EnableKeywords { get; set; }

    /// <summary>Above 0, switches the second revenue-threshold event on, with this target.</summary>
    [JsonPropertyName("tch_020")]
    public double Tch020 { get; set; }

    [JsonPropertyName("using_uuid")]
    public bool UsingUuid { get; set; }

    [JsonPropertyName("dma_map_rule")]
    public string? DmaMapRule { get; set; } = "";

    [JsonPropertyName("dma_country_check")]
    public bool DmaCountryCheck { get; set; }

    [JsonPropertyName("apple_review")]
    public bool AppleReview { get; set; }

    [JsonPropertyName("enable_errorlog")]
    public bool EnableErrorLog { get; set; }

    /// <summary>Gives the consent flow longer to answer before ads start without it.</summary>
    [JsonPropertyName("ads_compliance")]
    public bool AdsCompliance { get; set; }

    [JsonPropertyName("cdn_host")]
    public string? CdnHost { get; set; } = "";
}
