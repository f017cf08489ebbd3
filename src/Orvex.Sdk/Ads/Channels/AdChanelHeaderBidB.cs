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

    private readonly HashSet<AdFormat> _formatsWithBid = [];
    private IDisposable? _bannerAdRequest;

    public string Name => "HeaderBidB";

    public bool IsEnabled => true;

    public Action<bool, bool>? OnBannerRequestOver { get; set; }

    public Action<bool, bool>? OnInterstitialRequestOver { get; set; }

    public Action<bool, bool>? OnRewardRequestOver { get; set; }

    private static IHeaderBidB Bidder => Runtime.Current.Services.Get<IHeaderBidB>();

    private static HeaderBidBSetting? Setting => OrvexSettings.Instance?.HeaderBidBSetting;

    public void Initialize(bool isDebug)
    {
        Bidder.Initialize(Setting?.AppID ?? "", AdPlatform.Name, testing: isDebug, logging: isDebug);
        Log.Info($"[Ads] --- {Name} started");
    }

    public void LoadBannerAD()
    {
        _bannerAdRequest?.Dispose();
        _bannerAdRequest = RequestBid(AdFormat.Banner, Setting?.BannerSlotID, BannerSize, OnBannerRequestOver);
    }

    public void LoadInterstitialAD() => RequestFirstBid(AdFormat.Interstitial, Setting?.InterSlotID, OnInterstitialRequestOver);

    public void LoadRewardAD() => RequestFirstBid(AdFormat.Rewarded, Setting?.RewardSlotID, OnRewardRequestOver);

    private void RequestFirstBid(AdFormat format, string? slotId, Action<bool, bool>? onOver)
    {
        if (_formatsWithBid.Contains(format))
        {
            onOver?.Invoke(true, false);
        }
        else
        {
            RequestBid(format, slotId, VideoSize, onOver);
        }
    }

    private IDisposable RequestBid(AdFormat format, string? slotId, (int Width, int Height) size, Action<bool, bool>? onOver)
    {
        var request = new BidRequest(slotId ?? "", size.Width, size.Height, IsVideo: format != AdFormat.Banner);
        return Bidder.RequestBid(request, OnBid, OnError);

        void OnBid(Bid bid)
        {
            HandOver(IHeaderBidB.ResponseKey, bid);
            var isFirst = _formatsWithBid.Add(format);
            onOver?.Invoke(true, isFirst);
        }

        void OnError(AdError error)
        {
            Log.Info($"[Ads] --- {Name} bid failed: {error.Code} {error.Message}");
            HandOver(IHeaderBidB.ErrorKey, error);
            onOver?.Invoke(false, !_formatsWithBid.Contains(format));
        }

        void HandOver(string key, object value) =>
            AdUnits.Mediation.UnitsOf(format).SetLocalExtraParameter(AdUnits.IdOf(format), key, value);
    }
}
