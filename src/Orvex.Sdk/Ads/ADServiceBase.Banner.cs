/*
 * Shows and hides the app's banner and gathers figures for its tracker. ShowBanner and HideBanner
 * may be called repeatedly, but only a real change of _bannerVisible is reported. Between those
 * reports the mediation's events, connected by ListenToBanners, count loads and failures. The same
 * flag decides whether revenue is reported and whether a pause touches auto-refresh.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;

namespace Orvex.Sdk.Ads;

public abstract partial class ADServiceBase<T>
{
    private Color _backColor;
    private bool _bannerVisible;
    /// <summary>
    /// Counts restart when a hidden banner is shown and are reported when it is hidden: three loads
    /// and one failure in between give BannerHidden(3, 1).
    /// </summary>
    private int _badsLoadedNum;
    private int _badsLoadFailNum;

    public Action<string>? OnBannerStartLoad { get; set; }

    public Action? OnBannerLoaded { get; set; }

    private protected AdTracker BannerTracker { get; } = new(AdFormat.Banner);

    public virtual string GetBannerID() => AdUnits.IdOf(AdFormat.Banner);

    public abstract void RequestBannerAD();

    public virtual void ShowBanner(string placement = "")
    {
        var unitId = GetBannerID();
        // Set before BannerShown so the report is made under the new placement; a repeated call
        // changes the placement without a new report.
        BannerTracker.Category = placement;
        Mediation.Banner.Show(unitId);
        Mediation.Banner.SetBackgroundColor(unitId, _backColor);
        SetBannerAutoRefresh(true);
        if (!_bannerVisible)
        {
            _bannerVisible = true;
            BannerTracker.BannerShown(unitId);
            _badsLoadedNum = 0;
            _badsLoadFailNum = 0;
        }
    }

    public void HideBanner()
    {
        Mediation.Banner.Hide(GetBannerID());
        SetBannerAutoRefresh(false);
        if (_bannerVisible)
        {
            _bannerVisible = false;
            BannerTracker.BannerHidden(_badsLoadedNum, _badsLoadFailNum);
        }
    }

    /// <summary>An empty <paramref name="unitId"/> stands for the app's own banner.</summary>
    public void SetBannerAutoRefresh(bool enabled, string unitId = "") =>
        Mediation.Banner.SetAutoRefresh(unitId.Length > 0 ? unitId : GetBannerID(), enabled);

    /// <summary>Takes effect at the next <see cref="ShowBanner"/>.</summary>
    public void SetBannerBackgroundColor(Color color) => _backColor = color;

    public void OnAppPaused(bool paused)
    {
        // A hidden banner has its refresh switched off, and resuming the app must not switch it on
        // again.
        if (_bannerVisible)
        {
            SetBannerAutoRefresh(!paused);
        }
    }

    /// <summary>
    /// Call it once: a second call would subscribe the handlers twice and double the counts.
    /// </summary>
    private void ListenToBanners()
    {
        var banners = Mediation.Banner;
        banners.Loaded += OnBannerLoadedEvent;
        banners.LoadFailed += OnBannerFailedEvent;
        banners.Clicked += BannerTracker.Clicked;
        banners.RevenuePaid += OnBannerRevenuePaidEvent;
    }

    private void OnBannerLoadedEvent(AdInfo ad)
    {
        _badsLoadedNum++;
        LogLoaded(ad);

        // The mediation refreshes a banner by itself, so the next load is timed from here.
        BannerTracker.MarkLoadStart();
        OnBannerLoaded?.Invoke();
    }

    private void OnBannerFailedEvent(AdError error)
    {
        // Only counted and tracked; unlike an interstitial, a failed banner schedules no retry
        // here.
        _badsLoadFailNum++;
        BannerTracker.LoadFailed(error);
    }

    private void OnBannerRevenuePaidEvent(AdInfo ad)
    {
        // Revenue that arrives while the banner is hidden isn't reported.
        if (_bannerVisible)
        {
            ReportRevenue(AdParams.Build(ad));
        }
    }
}
