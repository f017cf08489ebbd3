/*
 * Holds the mediation key and one unit id per format and platform, each an empty string until it
 * is set; the three getters return the Android ids, whatever the iOS ones contain.
 */
namespace Orvex.Sdk.Configuration;

/// <summary>The ad mediation SDK's key and units.</summary>
public sealed record ADSetting
{
    public string SDK_KEY { get; set; } = "";

    public string Android_Banner_ID { get; set; } = "";

    public string Android_Interstitial_ID { get; set; } = "";

    public string Android_Rewarded_ID { get; set; } = "";

    public string IOS_Banner_ID { get; set; } = "";

    public string IOS_Interstitial_ID { get; set; } = "";

    public string IOS_Rewarded_ID { get; set; } = "";

    public string GetBannerID() => Android_Banner_ID;

    public string GetInterstitialID() => Android_Interstitial_ID;

    public string GetRewardedVideoID() => Android_Rewarded_ID;
}
