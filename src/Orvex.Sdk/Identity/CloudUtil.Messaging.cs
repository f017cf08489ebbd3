using Orvex.Platform;
using Orvex.Platform.Services.Cloud;
using Orvex.Sdk.Identity.Requests;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Identity;

public static partial class CloudUtil
{
    private const float PushTokenRetrySeconds = 10;

    public static void SetAutoFetchPushToken(bool enabled) => Shared.IsAutoFetchPushToken = enabled;

    /// <summary>Fetches the push token and uploads it with the device's data. Only the first call acts.</summary>
    public static void StartFetchPushToken()
    {
        if (!Shared.IsFetchOnce)
        {
            Shared.IsFetchOnce = true;
            After(0, FetchPushToken);
        }
    }

    /// <summary>Uploads the device's data, trying again after 2, 4, 8 … seconds until it gets through.</summary>
    public static void UploadDeviceInfo()
    {
        if (!App.IsNetworkReachable)
        {
            RetryDeviceUpload();
            return;
        }

        Log.Info($"{LOG_TAG} --- UploadDeviceInfo ---");
        new DeviceInfoUploadRequest().SetRetryTimes(1).SetFailCallBack(RetryDeviceUpload).SetSuccessCallBack(() =>
        {
            Log.Info($"{LOG_TAG} --- Device info uploaded ---");
            QVMConfig.IS_UPLOAD_DEVICE_SUCCESS = true;
        }).Send();
    }

    private static void RetryDeviceUpload() => After(MathF.Pow(2, Shared.RetryDeviceCount++), UploadDeviceInfo);

    private static void StartMessaging()
    {
        if (Outside.Messaging is { } messaging)
        {
            messaging.TokenReceived += token => Log.Info($"{LOG_TAG} Push token received: {OrvexSDKUtils.Mask(token)}");
            messaging.MessageReceived += message => Log.Info($"{LOG_TAG} Push message received: {message}");
        }

        if (Shared.IsAutoFetchPushToken)
        {
            StartFetchPushToken();
        }
    }

    private static void FetchPushToken()
    {
        if (!App.IsNetworkReachable)
        {
            After(PushTokenRetrySeconds, FetchPushToken);
            return;
        }

        Log.Info("[SDK]--- Start GetTokenAsync ---");
        Outside.Messaging?.GetToken(OnPushToken);
    }

    private static void OnPushToken(CloudAnswer<string> answer)
    {
        if (answer.Value is { Length: > 0 } token)
        {
            QVMConfig.FIREBASE_PUSH_TOKEN = token;
            UploadDeviceInfo();
            return;
        }

        if (answer.Outcome == CloudOutcome.Completed && QVMConfig.FIREBASE_PUSH_TOKEN.Length > 0 && !Shared.HasUploadedStoredPushToken)
        {
            Shared.HasUploadedStoredPushToken = true;
            UploadDeviceInfo();
        }

        After(PushTokenRetrySeconds, FetchPushToken);
    }

    private sealed partial class State
    {
        public bool IsAutoFetchPushToken { get; set; } = true;

        public bool IsFetchOnce { get; set; }

        public bool HasUploadedStoredPushToken { get; set; }

        public int RetryDeviceCount { get; set; } = 1;
    }
}
