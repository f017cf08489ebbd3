/*
 * Maps the sections of the remote configuration to properties and answers the questions that
 * depend on them. A section may be absent, so the query methods turn a missing section or value
 * into false, 0 or an empty text, and their callers need no null checks.
 */
using System.Text.Json.Serialization;

namespace Orvex.Sdk.Configuration;

/// <summary>Which services run and with what keys. It comes from the remote configuration, whose default is packaged.</summary>
internal sealed record OrvexServicesConfig
{
    [JsonPropertyName("version")]
    public long Version { get; set; }

    [JsonPropertyName("app_settings")]
    public OrvexAppSettings? AppSettings { get; set; }

    [JsonPropertyName("parameters")]
    public OrvexParameters? Parameters { get; set; }

    [JsonPropertyName("adjust_settings")]
    public OrvexAttributionSettings? AttributionSettings { get; set; }

    [JsonPropertyName("fb_settings")]
    public OrvexSocialSettings? SocialSettings { get; set; }

    [JsonPropertyName("ad_settings")]
    public OrvexAdSettings? AdSettings { get; set; }

    [JsonPropertyName("products")]
    public string[]? Products { get; set; }

    /// <summary>
    /// Needs both the switch and at least one product: with the switch on and a null or empty list,
    /// the answer is false.
    /// </summary>
    public bool IsIAPEnabled() => AppSettings is { EnableIap: true } && Products is { Length: > 0 };

    public double Tch02Value() => Parameters?.Tch020 ?? 0;

    public bool IsAdsCompliance() => Parameters is { AdsCompliance: true };

    public bool DMACountryCheck() => Parameters is { DmaCountryCheck: true };

    public string DMAMapRule() => Parameters?.DmaMapRule ?? "";

    public bool KeywordsEnabled() => Parameters is { EnableKeywords: true };

    public string CdnHost() => Parameters?.CdnHost ?? "";
}
