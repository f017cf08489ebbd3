using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Configuration;

namespace Orvex.Sdk.Ads.Channels;

/// <summary>
/// Asks the second header bidder for bids and hands them, or their errors, to the mediation. Every banner load gets a fresh bid;
/// a full-screen unit needs only one, after which its adapter bids by itself.
/// </summary>
internal sealed class AdChanelHeaderBidB : IAdChannel, IAsyncRequestChannel
{
    public static readonly (int Width, int Height) BannerSize = (320, 50);
    public static readonly (int Width, int Height) VideoSize = (320, 480);

    private IDisposable? bannerAdRequest;
    private bool _firstLoadBanner = true;
    private bool _isFirstLoadInter = true;
    private bool _firstLoadRewward = true;

    public string Name => "HeaderBidB";

    public bool IsEnabled => true;

    /// <summary>Each gets whether the bid came and whether it was the unit's first.</summary>
    public Action<bool, bool>? OnBannerRequestOver { get; set; }

    /// <inheritdoc cref="OnBannerRequestOver"/>
    public Action<bool, bool>? OnInterstitialRequestOver { get; set; }

    /// <inheritdoc cref="OnBannerRequestOver"/>
    public Action<bool, bool>? OnRewardRequestOver { get; set; }

    /// <summary>A slot for whoever wants one; the three of the formats say when a request is over.</summary>
    public Action<bool, bool>? OnRequestOver { get; set; }

    private static IHeaderBidB Bidder => Runtime.Current.Services.Get<IHeaderBidB>();

    private static HeaderBidBSetting? Setting => OrvexSettings.Instance?.HeaderBidBSetting;

    public void Initialize(bool isDebug)
    {
        Bidder.Initialize(Setting?.AppID ?? "", AdPlatform.Name, testing: isDebug, logging: isDebug);
        Log.Info($"[Ads] --- {Name} started");
    }

    public void LoadBannerAD()
    {
        bannerAdRequest?.Dispose();
        bannerAdRequest = RequestBid(AdFormat.Banner, Setting?.BannerSlotID, BannerSize, success =>
        {
            var firstLoad = _firstLoadBanner;
            _firstLoadBanner &= !success;
            OnBannerRequestOver?.Invoke(success, firstLoad);
        });
    }

    public void LoadInterstitialAD()
    {
        if (!_isFirstLoadInter)
        {
            OnInterstitialRequestOver?.Invoke(true, false);
            return;
        }

        RequestBid(AdFormat.Interstitial, Setting?.InterSlotID, VideoSize, success =>
        {
            var firstLoad = _isFirstLoadInter;
            _isFirstLoadInter &= !success;
            OnInterstitialRequestOver?.Invoke(success, firstLoad);
        });
    }

    public void LoadRewardAD()
    {
        if (!_firstLoadRewward)
        {
            OnRewardRequestOver?.Invoke(true, false);
            return;
        }

        RequestBid(AdFormat.Rewarded, Setting?.RewardSlotID, VideoSize, success =>
        {
            var firstLoad = _firstLoadRewward;
            _firstLoadRewward &= !success;
            OnRewardRequestOver?.Invoke(success, firstLoad);
        });
    }

    private IDisposable RequestBid(AdFormat format, string? slotId, (int Width, int Height) size, Action<bool> onOver)
    {
        var request = new BidRequest(slotId ?? "", size.Width, size.Height, IsVideo: format != AdFormat.Banner);
        return Bidder.RequestBid(request, OnBid, OnError);

        void OnBid(Bid bid)
        {
            HandOver(IHeaderBidB.ResponseKey, bid);
            onOver(true);
        }

        void OnError(AdError error)
        {
            Log.Info($"[Ads] --- {Name} bid failed: {error.Code} {error.Message}");
            HandOver(IHeaderBidB.ErrorKey, error);
            onOver(false);
        }

        void HandOver(string key, object value) =>
            AdUnits.Mediation.UnitsOf(format).SetLocalExtraParameter(AdUnits.IdOf(format), key, value);
    }
}
