namespace Orvex.Sdk.Tracking;

/// <summary>The channels that an event goes to. A new setting names only the maker's own.</summary>
public sealed record EventSetting
{
    public bool EnableCloudAnalytics { get; init; }

    public bool EnableAttributionAnalytics { get; init; }

    public bool EnableSocialAnalytics { get; init; }

    public bool EnableOrvexAnalytics { get; init; } = true;

    public static EventSetting CloudAndOrvex { get; } = new() { EnableCloudAnalytics = true };

    public static EventSetting AllButAttribution { get; } = CloudAndOrvex with { EnableSocialAnalytics = true };

    private static EventSetting All { get; } = AllButAttribution with { EnableAttributionAnalytics = true };

    public static EventSetting GetDefaultSetting() => All;
}
