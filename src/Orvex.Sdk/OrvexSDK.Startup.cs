/*
 * Starts the SDK in a chain. Init stores the options, then InitServices starts analytics, the
 * cloud and social services and opens the gate for events. The cloud's answer reaches
 * OnCloudDepsCheckResult, which sets up remote configuration, and InitAllOrvexServices reads the
 * services configuration from it to decide on purchases, keywords and consent. Most steps run
 * inside Try, so one that throws is logged and the next still runs. Progress is kept in Shared,
 * where the rest of the class reads it.
 */
using Orvex.Platform;
using Orvex.Platform.Storage;
using Orvex.Sdk.Ads.Keywords;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Notifications;
using Orvex.Sdk.Remote;
using Orvex.Sdk.Social;
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Tracking.Network;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    /// <summary>The remote key of the services configuration, and the name of the packaged text that is its default.</summary>
    public const string ServicesConfigKey = "orvex_services";

    public static void Init(Action<bool>? onComplete = null) => Init(OrvexSDKInitConfig.Builder().Build(), onComplete);

    /// <summary>
    /// Starts the SDK and returns at once, after calling <paramref name="onComplete"/>. Everything else follows on later frames,
    /// each step set off by the answer to the one before.
    /// </summary>
    public static void Init(OrvexSDKInitConfig config, Action<bool>? onComplete = null)
    {
        // Taken before anything else, because LogSDKInfo measures the start-up time from here.
        Shared.InitTime = Clock.UtcNow;
        Log.Info($"---- Orvex SDK [{Version}] ----\n{config}");
        Instance.StartWithConfig(config, onComplete);
    }

    private void StartWithConfig(OrvexSDKInitConfig config, Action<bool>? onComplete)
    {
        // Lowered until InitServices is done, so events guarded by CheckStarted are refused while
        // a start is under way.
        Shared.IsInitialSuccess = false;
        // Stored before any service starts, because the callbacks further down read their options
        // from InitConfig.
        Shared.InitConfig = config;
        Analytics.EnableDebugAnalytics = config.EnableDebugLogEvent;
        if (!config.AutoNotificationPermission)
        {
            // Has to come before CloudUtil.Init, which InitServices calls below.
            CloudUtil.SetAutoFetchPushToken(false);
        }

        StartThreadHandler();
        InitServices();
        new NetworkStatusMonitor(Analytics.SetNetworkStatus, from => LogEvent("orvex_offline", new EventData { ["from"] = from })).Start();
        // The value is true whatever happened inside the Try steps, and the cloud need not have
        // answered yet. Code that needs remote values or purchases should wait for their own
        // events.
        onComplete?.Invoke(true);
    }

    private static void InitServices()
    {
        // First, because the properties reported next and the callbacks registered below all go to
        // Analytics.
        Analytics.Init();
        ReportBasicUserProperties();
        Try("cloud", () => CloudUtil.Init(OnCloudDepsCheckResult, OnGetCloudId, OnGetOrvexUID, OnCloudLoginResult));
        Try("social", () => SocialService.Instance.StartService(Analytics.OnSocialInitComplete));
        // Reached even when the cloud or social step threw, since Try swallows the exception. From
        // here on CheckStarted lets events through.
        Shared.IsInitialSuccess = true;
    }

    /// <summary>
    /// A failed check is recorded and announced but doesn't stop the start: remote configuration
    /// and the services follow either way.
    /// </summary>
    private static void OnCloudDepsCheckResult(bool success)
    {
        LogI($"--- Cloud dependency check: {success} ---");
        Shared.IsCloudReady = success;
        Callbacks.SDK.RaiseCloudReady(success);
        Analytics.OnCloudInitCompleted();
        // Must come before InitAllOrvexServices, which reads its configuration from the remote
        // values. That call doesn't wait for the fetch, so it works with what the manager holds by
        // then, such as the defaults.
        Try("remote", StartRemoteConfig);
        InitAllOrvexServices();
    }

    private static void StartRemoteConfig()
    {
        // A copy, so that adding the packaged text leaves the caller's options unchanged. If both
        // have an entry for ServicesConfigKey, the packaged text wins, unless it is missing or
        // empty.
        var defaults = new Dictionary<string, object>(InitConfig.DefaultRemoteData);
        if (Resources.LoadText(ServicesConfigKey) is { Length: > 0 } packaged)
        {
            defaults[ServicesConfigKey] = packaged;
        }

        // Attached before Init, so that a fetch that completes during that call is still heard.
        RemoteConfigManager.Instance.OnFetchCompleted += OnRemoteFetchComplete;
        RemoteConfigManager.Instance.Init(defaults);
    }

    private static void OnRemoteFetchComplete(bool success)
    {
        LogI($"#6 --- Remote fetch complete: {success} ---");
        // Runs before listeners are told, and after a failed fetch too.
        Analytics.Guard(ABTestManager.Init);
        Callbacks.Remote.RaiseRemoteFetchComplete(success);
    }

    private static void InitAllOrvexServices()
    {
        RegisterUrgentEvents();
        Try("notifications", () => Analytics.SetNotiPerm(NotificationService.GetStatus()));

        // Kept in Shared for CdnHost as well. Null when no usable configuration was found, which
        // the steps below allow for.
        var services = Shared.ServicesConfig = GetRemoteServicesConfig();
        if (services is not null)
        {
            Try("apply services", () => ApplyServices(services));
        }

        // Both sides must agree, but a missing configuration counts as a yes. With IAPEnabled on
        // and services null, purchases start; with a configuration that says no, they don't.
        if (InitConfig.IAPEnabled && (services?.IsIAPEnabled() ?? true))
        {
            Try("useIAP", StartIAP);
        }

        // The opposite default to purchases: without a configuration, keywords stay off.
        if (services?.KeywordsEnabled() ?? false)
        {
            Try("Keywords", StartKeywords);
        }

        if (!InitConfig.UseCustomConsent)
        {
            LogI("#4.6 --- Start Consent Flow ---");
            Try("StartConsentFlow", StartConsentFlow);
        }

        // Before the debug commands, because the debug panel refuses to open any sooner.
        Shared.IsServiceReady = true;
        Try("debug commands", RunAndroidDebugCommands);
        Callbacks.SDK.RaiseOrvexServiceReady();
    }

    /// <summary>
    /// Tries the custom key first. If that yields empty text, it uses the text under
    /// ServicesConfigKey, provided there is some; otherwise the empty text goes to the parser.
    /// </summary>
    private static OrvexServicesConfig? GetRemoteServicesConfig()
    {
        var key = InitConfig.CustomServiceKey.OrElse(ServicesConfigKey);
        var json = GetRemoteString(key);
        if (json.Length == 0 && GetRemoteString(ServicesConfigKey) is { Length: > 0 } usual)
        {
            LogI($"--- No remote data found with: {key}  -> Using default key {ServicesConfigKey} and local data!!!");
            json = usual;
        }

        return JsonParser.ToObject(json, ConfigurationJson.Default.OrvexServicesConfig);
    }

    private static void ApplyServices(OrvexServicesConfig services)
    {
        LogI("#4.1 --- Start apply services ---");
        if (services.AttributionSettings is { } attribution)
        {
            Settings?.UpdateAttributionTokens(attribution.AndroidToken(), attribution.iOSToken());
            Settings?.UpdateAttributionEvents(attribution.Events);
        }

        LogI("#4.2 --- Start OrvexSettings ---");
        if (services.AppSettings is not { } app)
        {
            // Attribution settings have been applied by now; without app settings the target
            // value, the app's links and the bundle id stay as they were.
            return;
        }

        Analytics.SetTch02TargetValue(services.Tch02Value());
        if (Settings is { } settings)
        {
            settings.UpdateAppSettings(
                app.BundleId,
                services.SocialSettings?.AppId,
                app.SupportEmail,
                app.PrivacyUrl,
                app.TermsUrl,
                app.AndroidStore,
                app.IosStore,
                services.Parameters is { UsingUuid: true },
                services.CdnHost());
            // Set only when local settings exist, together with the values they take over.
            Shared.AppBundleId = app.BundleId ?? "";
        }
    }

    private static void StartIAP()
    {
        LogI("#4.3 --- Start IAP ---");
        if (InitConfig.StoreKeys is null || InitConfig.AppleRootCerts is null)
        {
            LogE("The start options lack the stores' key material; purchases can't be checked.");
        }

        // UID can still be empty here, before the first login. OnGetOrvexUID gives the service the
        // id later through SetUser.
        InitIAP(UID, InitConfig.StoreKeys, InitConfig.AppleRootCerts);
    }

    private static void StartKeywords()
    {
        LogI("#4.4 --- Start Keywords ---");
        // Gets the buyer state and the level as they are now; later changes to them aren't passed
        // on from here.
        KeywordsManager.Install(OrvexSDKModel.Instance.IsIapUser, BLevel);
    }

    /// <summary>Runs one step of the start-up, so that the next one runs even if it fails.</summary>
    private static void Try(string step, Action action)
    {
        // Covers only what the action throws while it runs. An error in a callback that the step
        // registered and that fires later isn't caught here.
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            LogE($"--- ERROR on {step}: {exception.Message}");
        }
    }

    private sealed partial class State
    {
        public DateTime InitTime { get; set; }

        public OrvexServicesConfig? ServicesConfig { get; set; }

        public string AppBundleId { get; set; } = "";
    }
}
