/*
 * Asks for consent, lets the ads start, and then settles the notification permission. The consent
 * answer and a timer both call AdServiceHandler, and the first of them starts the ads. Only the
 * answer goes on to raise the consent event and check the permission.
 */
using Orvex.Platform;
using Orvex.Sdk.Consent;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Notifications;
using Orvex.Sdk.Tracking;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    private const float ConsentWaitSeconds = 1;
    private const float CompliantConsentWaitSeconds = 10;

    public static string GetNotificationStatus() => NotificationService.GetStatus();

    public static bool IsNotificationPermissionGranted() => NotificationService.IsPermissionGranted();

    /// <param name="callback">Gets the permission's new status.</param>
    public static void RequestNotificationPermission(Action<string>? callback = null)
    {
        CloudUtil.StartFetchPushToken();
        NotificationService.RequestPermission(status =>
        {
            Analytics.SetNotiPerm(status);
            callback?.Invoke(status);
        });
    }

    /// <summary>Asks for consent. Ads start with the answer, or without it when it takes too long.</summary>
    private static void StartConsentFlow()
    {
        LogI("#4.5 ---  StartConsentFlow ---");
        var services = Shared.ServicesConfig;
        // Waits 10 seconds when the services config asks for ad compliance, and 1 second when it
        // does not or when there is no config.
        Delay(services?.IsAdsCompliance() ?? false ? CompliantConsentWaitSeconds : ConsentWaitSeconds, AdServiceHandler);
        if (!Shared.HasConsentCalled)
        {
            // Consent is asked for once; a later StartAds only sets another timer.
            Shared.HasConsentCalled = true;
            OrvexConsent.StartConsent(
                OnOrvexConsentOver, dmaMapRule: services?.DMAMapRule() ?? "", enableCountryCheck: services?.DMACountryCheck() ?? false);
        }
    }

    private static void OnOrvexConsentOver(int status)
    {
        AdServiceHandler();
        Callbacks.ConsentFlow.RaiseConsentResult(status);
        CheckNotificationPermission();
    }

    private static void CheckNotificationPermission()
    {
        // Has to come first even where the status goes unused: reading it creates the notification
        // agent, which the permission check and the request below only look up.
        var status = GetNotificationStatus();
        if (!InitConfig.AutoNotificationPermission)
        {
            Log.Warning("[SDK] ---- AutoNotificationPermission is OFF, Project should request permission own.");
        }
        else if (IsNotificationPermissionGranted())
        {
            Analytics.SetNotiPerm(status);
        }
        else
        {
            RequestNotificationPermission();
        }
    }

    private sealed partial class State
    {
        public bool HasConsentCalled { get; set; }
    }
}
