/*
 * Passes the app's token, ids and callbacks to the attribution SDK, and keeps what comes back in
 * one shared instance. Start does the set-up, and two answers arrive later on their own: the
 * advertising id through the SDK's callback, and readiness through a timer. Revenue reports are
 * static and go straight to the SDK, without looking at IsReady.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Attribution;
using Orvex.Sdk.Threading;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Attribution;

/// <summary>Starts the attribution SDK, hands back the ids it knows and reports ad revenue to it.</summary>
public sealed class AttributionService : Singleton<AttributionService>
{
    public const string Version = "1.6.1";

    /// <summary>The attribution SDK's own delayed start, in seconds.</summary>
    public const float delayTime = 5f;

    private const string Tag = "[Attribution]";
    private const string MediationSource = "mediation_sdk";

    // The SDK has no id to give until its own delayed start is over.
    private const float ReadyAfterSeconds = 5.1f;

    public bool IsReady { get; private set; }

    public string AdvertisingId { get; private set; } = "";

    /// <summary>
    /// Asked of the SDK on each read, so it can be empty early on and filled in later.
    /// </summary>
    public string AttributionId => Outside.Attribution?.DeviceId ?? "";

    /// <param name="onInitComplete">Gets the attribution SDK's device id.</param>
    /// <param name="onGetAdvertisingId">May be called on any thread.</param>
    public void Start(
        string appToken,
        string socialAppId,
        string cloudId,
        string deviceId,
        Action<string>? onInitComplete = null,
        Action<string>? onDeeplinkCallback = null,
        Action<string>? onGetAdvertisingId = null,
        bool showLogs = false)
    {
        if (string.IsNullOrEmpty(appToken))
        {
            Log.Error($"{Tag} No app token is set; attribution stays off.");
            return;
        }

        // Without an SDK the method ends quietly: IsReady stays false and none of the callbacks
        // run.
        if (Outside.Attribution is not { } sdk)
        {
            return;
        }

        // Both parameters are added before the SDK starts, so they are in place when it begins; an
        // empty id is left out.
        AddSessionParameter(sdk, "user_pseudo_id", cloudId);
        AddSessionParameter(sdk, "device_id", deviceId);
        sdk.Start(new AttributionOptions(appToken)
        {
            IsProduction = true,
            TracksPreinstalls = true,
            IsVerbose = showLogs,
            StartDelay = TimeSpan.FromSeconds(delayTime),
            SocialAppId = string.IsNullOrEmpty(socialAppId) ? null : socialAppId,
            OnDeferredDeepLink = onDeeplinkCallback,
        });
        sdk.RequestAdvertisingId(id =>
        {
            // An empty answer leaves AdvertisingId as it was and the callback uncalled.
            if (!string.IsNullOrEmpty(id))
            {
                AdvertisingId = id;
                onGetAdvertisingId?.Invoke(id);
            }
        });
        Log.Info($"{Tag} --- Started [{Version}] on SDK {sdk.Version}");
        // Readiness is a matter of time, not a signal from the SDK: 5.1 seconds is its 5 second
        // delay plus 0.1. The id passed on can therefore still be empty.
        CoroutineHelper.Instance.StartDelayed(ReadyAfterSeconds, () =>
        {
            IsReady = true;
            onInitComplete?.Invoke(AttributionId);
        });
    }

    public static void TrackADRevenue(double value, string? currency, string adSource, string adUnitId, string placement) =>
        Outside.Attribution?.TrackAdRevenue(
            new AdRevenueReport(MediationSource, value, currency.OrElse("USD"), adSource, adUnitId, placement));

    private static void AddSessionParameter(IAttribution sdk, string key, string value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            sdk.AddSessionParameter(key, value);
        }
    }
}
