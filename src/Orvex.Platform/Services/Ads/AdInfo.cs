namespace Orvex.Platform.Services.Ads;

/// <summary>What the mediation knows about one served ad.</summary>
public sealed record AdInfo(string UnitId, AdFormat Format)
{
    public string NetworkName { get; init; } = "";

    public string NetworkPlacement { get; init; } = "";

    public string CreativeId { get; init; } = "";

    public string WaterfallName { get; init; } = "";

    /// <summary>What one impression earns, in US dollars.</summary>
    public double Revenue { get; init; }

    /// <summary>The format as reports spell it.</summary>
    public string FormatName => Format switch
    {
        AdFormat.Banner => "BANNER",
        AdFormat.Interstitial => "INTER",
        _ => "REWARDED",
    };
}
