namespace Orvex.Sdk.Ads.Channels;

/// <summary>A source of ads or of bids, told about every load that the ad service starts.</summary>
public interface IAdChannel
{
    string Name { get; }

    bool IsEnabled { get; }

    void Initialize(bool isDebug);

    void LoadBannerAD();

    void LoadInterstitialAD();

    void LoadRewardAD();
}
