/*
 * Subscribes to the ad service and to the units of each ad type, and turns every event into an
 * AdStatusInfo for Add. Add keeps a short history per type, updates the counts and rewrites the
 * text on the monitor. The subscriptions are made once, in the constructor, and stay; hiding the
 * monitor just makes Add drop what arrives.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Ads;

namespace Orvex.Sdk.Debugging.Monitor;

/// <summary>Follows the ad events while the monitor is shown, keeps the latest of each format, and puts them on the monitor.</summary>
internal sealed class AdStatusPresenter
{
    /// <summary>
    /// Each type gets its queue up front, so Add can index by type without checking.
    /// </summary>
    private readonly Dictionary<AdType, Queue<AdStatusInfo>> _history =
        Enum.GetValues<AdType>().ToDictionary(type => type, _ => new Queue<AdStatusInfo>());

    private readonly AdStatusMonitorView _monitor;

    public AdStatusPresenter(Action? onMonitorClicked)
    {
        // Created before the subscriptions, because Add uses the monitor as soon as an event
        // arrives.
        _monitor = AdStatusMonitorView.Create(Model.monitorInfo, onMonitorClicked);

        var service = ADService.Instance;
        service.OnBannerStartLoad += Loading(AdType.Banner);
        service.OnInterstitialStartLoad += Loading(AdType.Interstitial);
        service.OnRewardedStartLoad += Loading(AdType.Rewarded);
        foreach (var type in _history.Keys)
        {
            // Casts by number, so each AdType needs the AdFormat of the same value.
            Listen(type, AdUnits.Mediation.UnitsOf((AdFormat)type));
        }
    }

    public AdStatusModel Model { get; } = new();

    public void SetShown(bool shown) => _monitor.Node.SetActive(shown);

    private void Listen(AdType type, IAdUnits units)
    {
        units.Loaded += Reached(AdStatusType.Loaded);
        units.LoadFailed += Failed(type, AdStatusType.LoadFailed);
        units.RevenuePaid += Reached(AdStatusType.Paid);
        units.Clicked += Reached(AdStatusType.Clicked);
        if (units is IFullScreenAds fullScreen)
        {
            fullScreen.DisplayFailed += Failed(type, AdStatusType.DisplayFailed);
            fullScreen.Hidden += Reached(AdStatusType.Closed);
        }
    }

    private Action<string> Loading(AdType type) => unitId => Add(new AdStatusInfo(unitId, type, AdStatusType.Loading));

    private Action<AdInfo> Reached(AdStatusType status) => ad => Add(AdStatusInfo.Of(ad, status));

    private Action<AdError> Failed(AdType type, AdStatusType status) => error => Add(AdStatusInfo.Of(error, type, status));

    private void Add(AdStatusInfo info)
    {
        // Events dropped here are missing from the tallies too, which therefore cover only the
        // time the monitor was shown.
        if (!_monitor.IsShown)
        {
            return;
        }

        var history = _history[info.adType];
        // At 20 entries the oldest makes room for the new one. Dequeue runs for any type once the
        // queue is full; the pattern only decides whether the removed entry is logged, which
        // happens for banners.
        if (history.Count == AdStatusConsts.MaxInfoCount && history.Dequeue() is { adType: AdType.Banner } oldest)
        {
            Log.Info(oldest.ToLogString());
        }

        history.Enqueue(info);
        Model.Count(info);
        // The text is rebuilt from the newest entry of every type, null where there is none yet,
        // so it must come after the Enqueue.
        Model.monitorInfo = ADService.Instance.IsInitialized
            ? string.Concat(Enum.GetValues<AdType>().Select(type => AdStatusText.Describe(type, _history[type].LastOrDefault())))
            : AdStatusText.NotInitialized;
        _monitor.SetText(Model.monitorInfo);
    }
}
