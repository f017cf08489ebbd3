/*
 * Exposes the ids of user and device, and handles the answers that bring them in. The cloud id
 * arrives first in OnGetCloudId, which starts attribution and the analytics service; attribution
 * then reports its own id and the advertising id through callbacks. Login answers come separately:
 * OnGetOrvexUID passes the user id on to the model, purchases and analytics, and
 * OnCloudLoginResult keeps the cloud user. Most ids are read from QVMConfig, so they can hold
 * values stored before these answers arrive.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Cloud;
using Orvex.Sdk.Attribution;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Identity.Requests;
using Orvex.Sdk.Purchases;
using Orvex.Sdk.Threading;
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    /// <summary>The user id on the maker's server; empty until the first login.</summary>
    public static string UID => OrvexSDKModel.Instance.UserId.OrElse(QVMConfig.QVM_UID);

    public static string UUID => QVMConfig.QVM_UUID;

    public static string DeviceId => QVMConfig.QVM_DEVICE_ID;

    public static string PushToken => QVMConfig.FIREBASE_PUSH_TOKEN;

    public static string AuthToken => QVMConfig.QVM_AUTH_TOKEN;

    public static string CloudId => QVMConfig.FIREBASE_ID;

    public static string AttributionId => QVMConfig.ADJUST_DEVICE_ID;

    public static string IDFA => QVMConfig.IDFA;

    /// <summary>The advertising id.</summary>
    public static string GSADID => QVMConfig.GOOGLE_ADID;

    public static bool IsNewUser => QVMConfig.QVM_NEW_USER;

    /// <summary>
    /// Null until a login answer brings a user; each later answer replaces it, a failed one
    /// included.
    /// </summary>
    public static CloudUser? CloudUser => Shared.CloudUser;

    /// <summary>Tells the maker's server whether to send push messages, trying again after 1, 2, 4 … s until it gets through.</summary>
    public static void SetPushNotificationEnabled(bool enabled) => new DeviceInfoUploadRequest()
        .SetPushEnabled(enabled)
        .SetRetryTimes(1)
        .SetSuccessCallBack(() =>
        {
            // The counter is the exponent of the delay and is shared by all calls. Without this
            // reset the next failure would carry on from the last long wait instead of 1 second.
            Shared.MessageRetry = 0;
            Log.Info($"[SDK] --- Set Push Enabled: {enabled} success");
        })
        .SetFailCallBack(() =>
            CoroutineHelper.Instance.StartDelayed(MathF.Pow(2, Shared.MessageRetry++), () => SetPushNotificationEnabled(enabled)))
        .Send();

    /// <summary>
    /// InitServices calls this after Analytics.Init and before the cloud starts, so it reports what
    /// is known at that moment. Ids that arrive later are reported by their own callbacks.
    /// </summary>
    private static void ReportBasicUserProperties()
    {
        Analytics.SetUid(QVMConfig.QVM_UID);
        Analytics.SetDeviceId(DeviceId);
        Analytics.SetIsIapUser(OrvexSDKModel.Instance.IsIapUser);
        Analytics.SetFirstOpenTime(QVMConfig.FIRST_OPEN_TIME);
        Analytics.SetUserCreatedTime(QVMConfig.USER_CREATED_TIMESTAMP);
        Analytics.SetIDFA(QVMConfig.IDFA);
        Analytics.SetIDFV(QVMConfig.IDFV);
        Analytics.SetAndroidId(QVMConfig.ANDROID_ID);
    }

    private static void OnGetCloudId(string cloudId)
    {
        // Wrapped in Try so that a failure to start attribution still lets the analytics service
        // start below. Without settings, the token and app id are passed as empty text.
        Try("attribution", () => AttributionService.Instance.Start(
            Settings?.AttributionSetting.GetAppToken() ?? "",
            Settings?.QVMSetting.socialAppId ?? "",
            cloudId,
            DeviceId,
            OnAttributionInitComplete,
            InitConfig.OnAttributionDeeplinkCallback,
            OnGetAdvertisingId));
        Analytics.InitOrvexAnalyticService(cloudId);
        LogSDKInfo();
    }

    private static void LogSDKInfo()
    {
        LogI("#6.0 --- SDK is ready, report Info ---");
        // boost_time is the time in seconds, with six decimals, from the call of Init to this
        // point, so it includes the wait for the cloud id.
        var data = new EventData
        {
            ["boost_time"] = $"{(Clock.UtcNow - Shared.InitTime).TotalSeconds:F6}",
            ["device_id"] = DeviceId,
            ["version"] = Version,
            ["network"] = GetNetworkStatus(),
        };
        Analytics.Track("sdk_info", data, EventSetting.CloudAndOrvex);
    }

    // The attribution SDK answers on a thread of its own, and the preference store belongs to the main one.
    private static void OnAttributionInitComplete(string id)
    {
        LogI($"--- Attribution id: {id}");
        // Replaced before it is used, so analytics and the stored value both get NotSet when there
        // is no id.
        id = id.OrElse(NotSet);
        Analytics.SetAttributionDeviceId(id);
        Analytics.OnAttributionInitComplete();
        RunOnMainThread(() => QVMConfig.ADJUST_DEVICE_ID = id);
    }

    private static void OnGetAdvertisingId(string id)
    {
        LogI($"--- Advertising id: {id}");
        Analytics.SetAdvertisingId(id);
        // Stored by way of the main thread because the preference store belongs to it; the
        // analytics call above doesn't wait for that.
        RunOnMainThread(() => QVMConfig.GOOGLE_ADID = id);
    }

    private static void OnGetOrvexUID(bool success)
    {
        if (success)
        {
            // The model comes first because UID reads it before QVMConfig. Purchases and analytics
            // then get the same id, and the flush is last so that it runs with the user id already
            // set.
            var uid = OrvexSDKModel.Instance.UserId = QVMConfig.QVM_UID;
            OrvexIAP.Instance.SetUser(uid, UUID);
            SetUID(uid);
            Analytics.ShouldFlushOrvexEvents();
        }

        // Raised on failure too. On success the id is in place by now, so a listener can read UID.
        Callbacks.SDK.RaiseUserAuthResult(success);
    }

    private static void OnCloudLoginResult(bool success, CloudUser? user)
    {
        // Stored before the event is raised, so that listeners reading CloudUser see the new
        // value.
        Shared.CloudUser = user;
        Callbacks.SDK.RaiseCloudUserAuthResult(success, user);
    }

    private sealed partial class State
    {
        public CloudUser? CloudUser { get; set; }

        public int MessageRetry { get; set; }
    }
}
