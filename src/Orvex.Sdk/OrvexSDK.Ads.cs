/*
 * Starts the ad service once and stands between the game and its banner, interstitial and rewarded
 * calls. StartAds stores the spec and runs the consent flow, which leads to AdServiceHandler,
 * while StartAdsWithCustomConsent goes straight to StartAdService. When the service reports that
 * it is initialised, OnAdsInitComplete sets IsAdsReady, and from then on ReadyAds hands out the
 * service. State carries the started and ready flags, the stored spec and the last banner request
 * that came too early.
 */
using Orvex.Platform;
using Orvex.Sdk.Ads;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    private enum BannerRequest
    {
        None,
        Show,
        Hide,
    }

    /// <summary>True once the ad service has started. Until then the calls for ads only log a warning.</summary>
    public static bool IsAdsReady => Shared.IsAdsReady;

    public static bool IsInterstitialAdReady => ADService.Instance.IsInterstitialADReady();

    public static bool IsRewardAdReady => ADService.Instance.IsRewardedADReady();

    public static AdsInitSpec GetDefaultAdsSpec() => AdsInitSpec.BuildDefault(InitConfig.AutoLoadWhenAdsReady, IsDebugMode);

    /// <summary>Runs the consent flow and then starts the ads with <paramref name="spec"/>.</summary>
    public static void StartAds(AdsInitSpec? spec = null)
    {
        // Stored before the consent flow begins, because AdServiceHandler takes no argument and
        // reads the spec from here when the answer or the timeout arrives.
        Shared.AdInitSpec = spec;
        if (InitConfig.UseCustomConsent)
        {
            LogI($"The game runs its own consent flow: call <OrvexSDK.{nameof(StartAdsWithCustomConsent)}> instead.");
        }
        else
        {
            StartConsentFlow();
        }
    }

    public static void StartAdsWithCustomConsent(bool userAllow, string consentName = "", AdsInitSpec? spec = null)
    {
        if (userAllow)
        {
            StartAdService(spec);
        }
        else
        {
            LogI($"The player refused consent ({consentName}); the ad service is cancelled.");
        }
    }

    public static void SetBuyNoAds(bool value)
    {
        OrvexSDKModel.Instance.IsNoAds = value;
        ADService.Instance.IsBuyNoAds = value;
        // Only true touches the IAP mark; setting the flag back to false leaves a player marked as
        // an IAP user.
        if (value)
        {
            Analytics.SetIsIapUser(true);
        }
    }

    public static void ShowBanner(string placement = "")
    {
        if (ReadyAds() is { } ads)
        {
            ads.ShowBanner(placement);
        }
        else
        {
            // Only the latest early request is kept: Show followed by Hide leaves Hide to be
            // replayed.
            Shared.PreBannerAction = BannerRequest.Show;
        }
    }

    public static void HideBanner()
    {
        if (ReadyAds() is { } ads)
        {
            ads.HideBanner();
        }
        else
        {
            Shared.PreBannerAction = BannerRequest.Hide;
        }
    }

    public static void SetBannerBackgroundColor(float r, float g, float b, float a) =>
        ADService.Instance.SetBannerBackgroundColor(new Color(r, g, b, a));

    /// <summary>
    /// Unlike showing and hiding the banner, this setting is not kept for later when it comes
    /// before the ads are ready.
    /// </summary>
    public static void SetBannerAutoRefresh(bool enabled) => ReadyAds()?.SetBannerAutoRefresh(enabled);

    public static void LoadInterstitialAd() => ReadyAds()?.RequestInterstitialAD();

    public static void LoadRewardAd() => ReadyAds()?.RequestRewardedAD();

    /// <summary>Shows an interstitial. When none is loaded it requests one, and <paramref name="onDismissed"/> is never called.</summary>
    public static void ShowInterstitialAd(string placement, Action? onDismissed = null)
    {
        // Neither shows nor requests anything here, and onDismissed does not run, so callers must
        // not wait for it.
        if (ReadyAds() is not { } ads)
        {
            return;
        }

        if (IsInterstitialAdReady)
        {
            ads.ShowInterstitialAD(placement, onDismissed);
        }
        else
        {
            LogE("Interstitial is not ready. Call <OrvexSDk.ShowInterstitialAd> again.");
            ads.RequestInterstitialAD();
        }
    }

    /// <summary>Shows a rewarded ad. When none is loaded it requests one, and neither action is ever called.</summary>
    public static void ShowRewardAd(string placement, Action? onRewarded = null, Action<string>? onFailed = null)
    {
        if (ReadyAds() is not { } ads)
        {
            return;
        }

        if (IsRewardAdReady)
        {
            ads.ShowRewardedAD(placement, onRewarded, onFailed);
        }
        else
        {
            LogE("RewardAd is not ready. Call <OrvexSDk.LoadRewardAd> again.");
            ads.RequestRewardedAD();
        }
    }

    public static void ShowMediationDebugPanel()
    {
        // Asks the service for its own state instead of going through ReadyAds, so IsAdsReady
        // plays no part.
        if (ADService.Instance.IsInitialized)
        {
            ADService.Instance.ShowMediationDebugPanel();
        }
        else
        {
            LogI("ADService is not initialized, call <OrvexSDK.StartAds> first.");
        }
    }

    private static ADService? ReadyAds()
    {
        if (IsAdsReady)
        {
            return ADService.Instance;
        }

        LogW("[SDK] Ads is not ready. Call <OrvexSDk.StartAdService> first.");
        return null;
    }

    private static void AdServiceHandler() => StartAdService(Shared.AdInitSpec);

    private static void StartAdService(AdsInitSpec? spec)
    {
        // The consent answer and its timeout both lead here, and the second to arrive finds the
        // flag set. If the timer fires after 1 second and the answer comes after 3, the timer
        // starts the service and the answer returns here.
        if (Shared.AdServiceHasStarted)
        {
            return;
        }

        // Set before the work below, so that a call made during the start returns as well.
        Shared.AdServiceHasStarted = true;
        // Must come before the spec is chosen, which reads ads.IsBuyNoAds. A false in the config
        // leaves a flag set earlier as it is.
        if (InitConfig.IsBuyNoAds)
        {
            SetBuyNoAds(true);
        }

        var ads = ADService.Instance;
        spec ??= ads.IsBuyNoAds ? AdsInitSpec.BuildWithNoAds(InitConfig.AutoLoadWhenAdsReady, IsDebugMode) : GetDefaultAdsSpec();
        // Connected before StartService, so load events raised during the start already reach the
        // game.
        ForwardLoadEvents(ads);
        // The with expression copies the spec to set the colour, so the caller's object stays
        // unchanged.
        ads.StartService(OnAdsInitComplete, spec with { bannerColorHex = InitConfig.BannerBackgroundColor.OrElse(spec.bannerColorHex) });
        Callbacks.App.OnAppPaused += ads.OnAppPaused;
    }

    /// <summary>
    /// Adds a handler on every run, so a second run would raise each event twice; the started flag
    /// in StartAdService prevents that. The Raise methods look up the game's handlers when an event
    /// fires, so the game may still subscribe later.
    /// </summary>
    private static void ForwardLoadEvents(ADService ads)
    {
        ads.OnBannerStartLoad += Callbacks.Ads.RaiseBannerADStartLoad;
        ads.OnBannerLoaded += Callbacks.Ads.RaiseBannerADLoaded;
        ads.OnInterstitialStartLoad += Callbacks.Ads.RaiseInterstitialADStartLoad;
        ads.OnInterstitialLoaded += Callbacks.Ads.RaiseInterstitialADLoaded;
        ads.OnInterstitialFailed += Callbacks.Ads.RaiseInterstitialADFailed;
        ads.OnInterstitialClosed += Callbacks.Ads.RaiseInterstitialADClosed;
        ads.OnRewardedStartLoad += Callbacks.Ads.RaiseRewardedADStartLoad;
        ads.OnRewardLoaded += Callbacks.Ads.RaiseRewardedADLoaded;
        ads.OnRewardFailed += Callbacks.Ads.RaiseRewardADFailed;
        ads.OnRewardClosed += Callbacks.Ads.RaiseRewardADClosed;
    }

    private static void OnAdsInitComplete()
    {
        // Has to precede the replay: ShowBanner and HideBanner go through ReadyAds, and with the
        // flag still false they would store the request again instead of running it.
        Shared.IsAdsReady = true;
        if (Shared.AdInitSpec is { loadBanner: true })
        {
            ReplayBannerRequest();
        }

        Callbacks.Ads.RaiseAdsInitComplete();
    }

    private static void ReplayBannerRequest()
    {
        var request = Shared.PreBannerAction;
        // Taken out and reset before it runs, so one request is replayed at most once.
        Shared.PreBannerAction = BannerRequest.None;
        if (request == BannerRequest.Show)
        {
            ShowBanner();
        }
        else if (request == BannerRequest.Hide)
        {
            HideBanner();
        }
    }

    private sealed partial class State
    {
        public bool AdServiceHasStarted { get; set; }

        public bool IsAdsReady { get; set; }

        public AdsInitSpec? AdInitSpec { get; set; }

        public BannerRequest PreBannerAction { get; set; }
    }
}
