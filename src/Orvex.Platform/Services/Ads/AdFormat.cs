namespace Orvex.Platform.Services.Ads;

/// <summary>The three kinds of ad that the mediation serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
