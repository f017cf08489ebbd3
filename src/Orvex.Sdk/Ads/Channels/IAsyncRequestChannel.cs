namespace Orvex.Sdk.Ads.Channels;

/// <summary>A channel whose requests end later. Each callback gets whether the request succeeded and whether it was the first.</summary>
internal interface IAsyncRequestChannel
{
    Action<bool, bool>? OnBannerRequestOver { get; set; }

    Action<bool, bool>? OnInterstitialRequestOver { get; set; }

    Action<bool, bool>? OnRewardRequestOver { get; set; }
}
