/*
 * Sends every ad request to the header bidding channels and then to the mediation channel.
 * InitService sets up the mediation first and then registers the bidders, in the order in which
 * they will be asked. The three public requests differ only in the load call, tracker, callback
 * and unit id that they hand to Request.
 */
using Orvex.Platform;
using Orvex.Sdk.Ads.Channels;

namespace Orvex.Sdk.Ads;

/// <summary>The ad service. Before each load it asks the header bidders for bids, without waiting for them.</summary>
public sealed class ADService : ADServiceBase<ADService>
{
    public const string Version = "1.6.0";

    private readonly List<IAdChannel> _adChannels = [];
    /// <summary>
    /// Kept out of _adChannels because Request has to load it after the bidders.
    /// </summary>
    private readonly AdChanelMediation _chanelMax = new();

    public override void RequestBannerAD() =>
        Request(channel => channel.LoadBannerAD(), BannerTracker, OnBannerStartLoad, GetBannerID());

    public override void RequestInterstitialAD() =>
        Request(channel => channel.LoadInterstitialAD(), InterstitialTracker, OnInterstitialStartLoad, GetInterstitialID());

    public override void RequestRewardedAD() =>
        Request(channel => channel.LoadRewardAD(), RewardedTracker, OnRewardedStartLoad, GetRewardedID());

    protected override void InitService()
    {
        _chanelMax.Initialize(InitSpec.isDebug);
        if (!string.IsNullOrEmpty(InitSpec.bannerColorHex))
        {
            _chanelMax.SetBannerBackgroundColor(InitSpec.bannerColorHex);
        }

        // The callbacks are set before AddChannel initializes the channel, and they only log.
        var asyncLoader = new AdChanelHeaderBidB
        {
            OnBannerRequestOver = LogBid("Banner"),
            OnInterstitialRequestOver = LogBid("Interstitial"),
            OnRewardRequestOver = LogBid("Rewarded"),
        };
        AddChannel(asyncLoader, InitSpec.isDebug);
        AddChannel(new AdChannelHeaderBidA(), isDebug: false);
    }

    private void AddChannel(IAdChannel channel, bool isDebug)
    {
        channel.Initialize(isDebug);
        _adChannels.Add(channel);
    }

    private void Request(Action<IAdChannel> load, AdTracker tracker, Action<string>? onStartLoad, string unitId)
    {
        // An early request is dropped, not queued: nothing loads, and the start callback doesn't
        // run.
        if (!IsInitialized)
        {
            return;
        }

        _adChannels.ForEach(load);
        // Marked after the bidders have been called, so the time spent in their calls isn't
        // counted in the load time.
        tracker.MarkLoadStart();
        load(_chanelMax);
        onStartLoad?.Invoke(unitId);
    }

    private static Action<bool, bool> LogBid(string format) =>
        (success, firstLoad) => Log.Info($"{Tag} {format} bid request over: {success}  first load: {firstLoad}");
}
