/*
 * Runs the rewarded ad through its cycle of load, show, reward and reload. ListenToRewardedAds
 * ties the mediation's events to the handlers here, which track the event, plan the next load and
 * then tell the game. The game hears in two ways: through the actions given to ShowRewardedAD,
 * which belong to that one show, and through the public properties, which serve every ad. The
 * request itself is left to the subclass.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;

namespace Orvex.Sdk.Ads;

public abstract partial class ADServiceBase<T>
{
    /// <summary>
    /// Load failures in a row, which set the retry delay; a successful load clears it.
    /// </summary>
    private int _rewardRetryAttempt;
    /// <summary>
    /// Stays set after the ad closes, until the next show replaces it, so a reward that arrives
    /// after the dismissal still finds its action.
    /// </summary>
    private RewardedAdCaller? _caller;

    public Action<string>? OnRewardedStartLoad { get; set; }

    public Action? OnRewardLoaded { get; set; }

    /// <summary>Raised when a rewarded ad fails to load or to show.</summary>
    public Action? OnRewardFailed { get; set; }

    public Action? OnRewardClosed { get; set; }

    private protected AdTracker RewardedTracker { get; } = new(AdFormat.Rewarded);

    public virtual string GetRewardedID() => AdUnits.IdOf(AdFormat.Rewarded);

    public abstract void RequestRewardedAD();

    public virtual bool IsRewardedADReady() => IsInitialized && Mediation.Rewarded.IsReady(GetRewardedID());

    /// <summary>Without a loaded ad this only logs, and none of the actions runs.</summary>
    public virtual void ShowRewardedAD(
        string placement, Action? onRewarded = null, Action<string>? onFailed = null, Action? onDismissed = null)
    {
        if (!IsRewardedADReady())
        {
            Log.Warning($"{Tag} {(IsInitialized ? "广告没有准备好，无法显示视频广告" : "广告未初始化完成，无法显示视频广告")}");
            return;
        }

        RewardedTracker.Category = placement;
        // Category and caller are set before Show, because the events that it leads to read both.
        _caller = new RewardedAdCaller(onRewarded, onFailed, onDismissed);
        Mediation.Rewarded.Show(GetRewardedID(), placement);
        // Durations of a close and of a failed display count from this call, not from the
        // displayed event.
        RewardedTracker.MarkDisplayStart();
    }

    protected virtual void OnRewardedAdLoadedEvent(AdInfo ad)
    {
        _rewardRetryAttempt = 0;
        LogLoaded(ad);
        RewardedTracker.Loaded(ad);
        OnRewardLoaded?.Invoke();
    }

    protected virtual void OnRewardedAdFailedEvent(AdError error)
    {
        LogFailure(nameof(OnRewardedAdFailedEvent), error);
        RewardedTracker.LoadFailed(error);
        // Incremented first, so the first failure passes 1 and waits 2 seconds, the second 4, and
        // the sixth and later ones 64.
        Retry(++_rewardRetryAttempt, RequestRewardedAD);
        OnRewardFailed?.Invoke();
    }

    protected virtual void OnRewardedAdFailedToDisplayEvent(AdError error)
    {
        LogFailure(nameof(OnRewardedAdFailedToDisplayEvent), error);
        RewardedTracker.DisplayFailed(error);
        // A failed display uses the short fixed delay and leaves the count of load failures alone.
        Reload(RequestRewardedAD);
        // The action receives this callback's name as its reason, not the mediation's message,
        // which goes only to the log.
        CallerOf(error.UnitId)?.OnFailed?.Invoke(nameof(OnRewardedAdFailedToDisplayEvent));
        OnRewardFailed?.Invoke();
    }

    protected virtual void OnRewardedAdDisplayedEvent(AdInfo ad) => RewardedTracker.Displayed(ad);

    protected virtual void OnRewardedAdClickedEvent(AdInfo ad) => RewardedTracker.Clicked(ad);

    protected virtual void OnRewardedAdDismissedEvent(AdInfo ad)
    {
        // The shown ad is used up, so the next one is requested here to have it ready for a later
        // show.
        Reload(RequestRewardedAD);
        RewardedTracker.Closed(ad);
        CallerOf(ad.UnitId)?.OnDismissed?.Invoke();
        OnRewardClosed?.Invoke();
    }

    protected virtual void OnRewardedAdReceivedRewardEvent(AdInfo ad)
    {
        RewardedTracker.Rewarded(ad);
        CallerOf(ad.UnitId)?.OnRewarded?.Invoke();
    }

    /// <summary>
    /// StartService calls this behind its check for an earlier start; subscribing twice would track
    /// each event and pay each reward twice.
    /// </summary>
    private void ListenToRewardedAds()
    {
        var ads = Mediation.Rewarded;
        ads.Loaded += OnRewardedAdLoadedEvent;
        ads.LoadFailed += OnRewardedAdFailedEvent;
        ads.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        ads.Displayed += OnRewardedAdDisplayedEvent;
        ads.Clicked += OnRewardedAdClickedEvent;
        ads.Hidden += OnRewardedAdDismissedEvent;
        ads.RevenuePaid += ad => OnFullScreenAdPaid(RewardedTracker, ad);
        ads.RewardReceived += OnRewardedAdReceivedRewardEvent;
    }

    // A tester's unit raises the same events, and must not pay the last caller's reward again.
    private RewardedAdCaller? CallerOf(string unitId) => unitId == GetRewardedID() ? _caller : null;

    private sealed record RewardedAdCaller(Action? OnRewarded, Action<string>? OnFailed, Action? OnDismissed);
}
