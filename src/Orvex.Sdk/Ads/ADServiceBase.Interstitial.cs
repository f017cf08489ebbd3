/*
 * Takes an interstitial through its cycle of load, show, close and reload. ListenToInterstitials
 * connects the mediation's events to the handlers, which pass them to the tracker and to the app's
 * callbacks. A failed load goes to Retry with the number of failures so far, while a close or a
 * failed display goes to Reload. The handlers are virtual, and an override that leaves out the
 * base call also loses the tracking and the next load.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;

namespace Orvex.Sdk.Ads;

public abstract partial class ADServiceBase<T>
{
    /// <summary>
    /// Load failures in a row. Two failures pass 1 and then 2 to Retry; a successful load resets
    /// it, so the next failure passes 1 again.
    /// </summary>
    private int _interstitialRetryAttempt;
    /// <summary>
    /// Replaced at every successful ShowInterstitialAD call, by null if none is given, so an
    /// earlier caller's action doesn't carry over.
    /// </summary>
    private Action? _interCloseAction;

    public Action<string>? OnInterstitialStartLoad { get; set; }

    public Action? OnInterstitialLoaded { get; set; }

    public Action? OnInterstitialFailed { get; set; }

    public Action? OnInterstitialClosed { get; set; }

    private protected AdTracker InterstitialTracker { get; } = new(AdFormat.Interstitial);

    public virtual string GetInterstitialID() => AdUnits.IdOf(AdFormat.Interstitial);

    public abstract void RequestInterstitialAD();

    /// <summary>
    /// The mediation isn't asked until the service is initialized.
    /// </summary>
    public bool IsInterstitialADReady() => IsInitialized && Mediation.Interstitial.IsReady(GetInterstitialID());

    /// <summary>Without a loaded ad this only logs, and <paramref name="onDismissed"/> never runs.</summary>
    public virtual void ShowInterstitialAD(string placement, Action? onDismissed = null)
    {
        if (!IsInterstitialADReady())
        {
            // The message tells the two causes apart: no ad loaded yet, or the service not
            // initialized.
            Log.Warning($"{Tag} {(IsInitialized ? "插屏没有加载准备好，无法显示插屏广告" : "广告未初始化完成，无法显示插屏广告")}");
            return;
        }

        InterstitialTracker.Category = placement;
        // Stored before Show, so that it is in place whenever the ad closes.
        _interCloseAction = onDismissed;
        Mediation.Interstitial.Show(GetInterstitialID(), placement);
        InterstitialTracker.MarkDisplayStart();
    }

    protected virtual void OnInterstitialLoadedEvent(AdInfo ad)
    {
        _interstitialRetryAttempt = 0;
        LogLoaded(ad);
        InterstitialTracker.Loaded(ad);
        OnInterstitialLoaded?.Invoke();
    }

    protected virtual void OnInterstitialFailedEvent(AdError error)
    {
        LogFailure(nameof(OnInterstitialFailedEvent), error);
        InterstitialTracker.LoadFailed(error);
        // Scheduled before the app's callback, so an exception there can't prevent the retry.
        Retry(++_interstitialRetryAttempt, RequestInterstitialAD);
        OnInterstitialFailed?.Invoke();
    }

    /// <summary>
    /// The ad never appeared, so neither the caller's onDismissed nor OnInterstitialClosed runs
    /// here. The retry count stays as it is.
    /// </summary>
    protected virtual void InterstitialFailedToDisplayEvent(AdError error)
    {
        LogFailure(nameof(InterstitialFailedToDisplayEvent), error);
        InterstitialTracker.DisplayFailed(error);
        Reload(RequestInterstitialAD);
    }

    protected virtual void OnInterstitialDisplayEvent(AdInfo ad) => InterstitialTracker.Displayed(ad);

    protected virtual void OnInterstitialClickEvent(AdInfo ad) => InterstitialTracker.Clicked(ad);

    protected virtual void OnInterstitialDismissedEvent(AdInfo ad)
    {
        // Scheduled first, so that a caller who throws can't leave the format unloaded for good.
        Reload(RequestInterstitialAD);
        InterstitialTracker.Closed(ad);

        // A tester's unit closes through here too, and must not replay the last caller's action.
        if (ad.UnitId == GetInterstitialID())
        {
            _interCloseAction?.Invoke();
        }

        // Runs for a close of any unit, unlike the caller's action above.
        OnInterstitialClosed?.Invoke();
    }

    private void ListenToInterstitials()
    {
        var ads = Mediation.Interstitial;
        ads.Loaded += OnInterstitialLoadedEvent;
        ads.LoadFailed += OnInterstitialFailedEvent;
        ads.DisplayFailed += InterstitialFailedToDisplayEvent;
        ads.Clicked += OnInterstitialClickEvent;
        ads.Displayed += OnInterstitialDisplayEvent;
        ads.Hidden += OnInterstitialDismissedEvent;
        ads.RevenuePaid += ad => OnFullScreenAdPaid(InterstitialTracker, ad);
    }
}
