namespace Orvex.Platform.Services.Ads;

/// <summary>How analytics, attribution and the bidders refer to the ad mediation.</summary>
public static class AdPlatform
{
    public const string Name = "mediation";
}
