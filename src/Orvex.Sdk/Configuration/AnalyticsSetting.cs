namespace Orvex.Sdk.Configuration;

/// <summary>What the analytics hub reports, and where.</summary>
public sealed record AnalyticsSetting
{
    /// <summary>The last level whose win is an event of its own.</summary>
    public int levelEndSuccessNum { get; set; } = 50;

    public bool enableCloudAnalytics { get; set; } = true;

    public bool enableSocialAnalytics { get; set; } = true;

    public bool enableAttributionAnalytics { get; set; } = true;

    public List<AttributionEvent> attributionEventList { get; set; } = [];
}
