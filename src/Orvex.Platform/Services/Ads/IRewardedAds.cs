namespace Orvex.Platform.Services.Ads;

/// <summary>Full-screen ads that pay the player for watching to the end.</summary>
public interface IRewardedAds : IFullScreenAds
{
    /// <summary>Raised before <see cref="IFullScreenAds.Hidden"/>, and not at all when the ad is closed early.</summary>
    event Action<AdInfo>? RewardReceived;
}
