using Orvex.Platform.Services.Ads;

namespace Orvex.Sdk.Debugging.Monitor;

/// <summary>The ad formats, in the order that the monitor lists them.</summary>
internal enum AdType
{
    Banner = AdFormat.Banner,
    Interstitial = AdFormat.Interstitial,
    Rewarded = AdFormat.Rewarded,
}
