/*
 * Connects the game to the SDK: InitOrvexSDK subscribes the handlers and then starts the SDK with
 * settings taken from the player record and the configuration. The handlers pass each stage on to
 * the part of the game that waited for it, such as purchases, ads, remote settings or the profile
 * upgrade. The player record must be loaded before InitOrvexSDK runs, because it reads IsNoAds.
 */
using Orvex.Platform;
using Orvex.Sdk;
using Orvex.Sdk.Ads;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Debugging.Monitor;
using Orvex.Sdk.Tracking;
using Tubix.Game.DebugConsole;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Ads;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Monetisation.Device;
using Tubix.Game.Monetisation.Purchases;

namespace Tubix.Game.Foundation.Startup;

// Starts the SDK and answers its callbacks.
internal sealed partial class LoadingMgr
{
    private static void OnCloudReady(bool success)
    {
        AssetLoader.InitCdnConfig();
        CheatController.Instance.InitCheatRemoteConfig();
    }

    private static void OnInitRemoteSuccessed()
    {
        // Complements GameLaunchInitPreCloud, which keeps the screen on by itself only when this
        // switch is off at launch.
        if (ConfigMgr.IsApplyKeepWakeInAndroid)
        {
            KeepWakeMgr.Instance.Open(ConfigMgr.KeepWakeConfig);
        }

        try
        {
            MediationKeywordsManager.Install(GData.Instance.NormalLevel);
        }
        catch (Exception exception)
        {
            // A failure to install the keywords is reported here and does not travel back into the
            // SDK's callback.
            CrashReportAgent.LogException(exception);
        }
    }

    private static void OnAppPaused(bool paused)
    {
        TubixAnalytics.OnAppPause(paused);
        EventMgr.Trigger(GEvent.OnAppPauseChanged, paused);
        ADService.Instance.OnAppPaused(paused);
    }

    private static void OnIAPInitComplete(bool success)
    {
        if (success)
        {
            IAPManager.Instance.Restore();
        }
    }

    private static void OnAdsInitComplete()
    {
        EventMgr.Trigger(GEvent.GE_OnAdInited);
        AdStatus.Install();
        if (GData.Instance.IsCheatUser)
        {
            AdStatus.ShowMonitor();
        }
    }

    private static void OnOrvexServiceReady(bool launchedInLandscape)
    {
        if (launchedInLandscape)
        {
            TubixAnalytics.LandscapeLaunchEvent();
        }

        // The upgrade can rebuild BLevel and BPlay, so it has to come before SetUserProp reports
        // them.
        GData.Instance.MergeOldVersion();
        GData.Instance.SetUserProp();
    }

    private void InitOrvexSDK()
    {
        // The local copy is needed because CheckScreen clears _enterLandscape at the first screen
        // change, possibly before the service-ready callback asks how the game was launched.
        var launchedInLandscape = _enterLandscape = Screen.IsLandscape;
        // Handlers are attached before Init, so a callback raised during Init still finds its
        // listener.
        OrvexSDK.Callbacks.SDK.OnCloudReady += OnCloudReady;
        OrvexSDK.Callbacks.Remote.OnRemoteFetchComplete += _ => OnInitRemoteSuccessed();
        OrvexSDK.Callbacks.App.OnAppPaused += OnAppPaused;
        OrvexSDK.Callbacks.App.OnAppQuit += TubixAnalytics.OnAppQuit;
        OrvexSDK.Callbacks.IAP.OnIAPInitComplete += OnIAPInitComplete;
        OrvexSDK.Callbacks.Ads.OnAdsInitComplete += OnAdsInitComplete;
        OrvexSDK.Callbacks.SDK.OnOrvexServiceReady += () => OnOrvexServiceReady(launchedInLandscape);

        // The test store signs nothing, so its key material is empty; a real store's goes here.
        OrvexSDK.Init(OrvexSDKInitConfig.Builder()
            .SetStoreKeys([])
            .SetAppleRootCerts([])
            .SetDefaultRemoteData(ConfigMgr.Defaults)
            .SetDebugMode(GData.IsOpenDebugInRelease)
            .SetIsBuyNoAds(GData.Instance.IsNoAds)
            .Build());
    }
}
