using Orvex.Platform;
using Orvex.Platform.Services.Device;
using Orvex.Platform.Storage;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Notifications;

/// <summary>
/// The notification permission on Android, which has to be asked for from API level 33 and needs only a channel before that.
/// </summary>
internal sealed class NotificationAgentAndroid : INotificationAgent
{
    public const string FCM_DEFAULT_CHANNEL_NAME = "fcm_default_channel";
    public const string FCM_DEFAULT_CHANNEL_ID = "default_notification_channel_id";
    public const string FCM_DEFAULT_CHANNEL_DESC = "Default cloud messaging channel";
    public const string STATUS_GRANTED = "granted";
    public const string STATUS_DENIDED = "denied";
    public const int REQUEST_PERMISSION_SDK_VERSION = 33;
    public const string PERMISSION_POST_NOTIFICATION = "android.permission.POST_NOTIFICATIONS";

    private const string SavedNotiPermStatus = nameof(SavedNotiPermStatus);
    private const int UnknownApiLevel = 999;

    private bool _initOnce;
    private string _notiStatus = STATUS_DENIDED;
    private IDisposable? _permissionCallbacks;

    private static INotificationCentre Centre => Runtime.Current.Services.Get<INotificationCentre>();

    public void Init()
    {
        if (_initOnce)
        {
            return;
        }

        _initOnce = true;
        _notiStatus = Prefs.GetString(SavedNotiPermStatus).OrElse(STATUS_DENIDED);
        Guarded(() => Centre.Initialize());
        Log.Info("[Noti][AND] --- Notification Service InitPlugins");
        UpdateNotiStatus();
    }

    public string GetStatus()
    {
        Init();
        UpdateNotiStatus();
        return _notiStatus;
    }

    public bool IsAllowed() => _notiStatus == STATUS_GRANTED;

    public void RequestPermission(Action<string>? callback)
    {
        UpdateNotiStatus();
        if (IsAllowed())
        {
            callback?.Invoke(STATUS_GRANTED);
            return;
        }

        // A platform call that throws is logged and changes nothing: the status stays, and no answer comes.
        var apiLevel = OrvexSDK.GetAndroidSystemVersion() is > 0 and var level ? level : UnknownApiLevel;
        var held = false;
        if (apiLevel < REQUEST_PERMISSION_SDK_VERSION)
        {
            Log.Info($"[SDK][Noti] --- #2 SDK {apiLevel} not requested -> open channel");
            Guarded(() =>
            {
                Centre.RegisterChannel(FCM_DEFAULT_CHANNEL_ID, FCM_DEFAULT_CHANNEL_NAME, FCM_DEFAULT_CHANNEL_DESC);
                SetStatus(NotificationPermission.Allowed);
            });
        }
        else if (!Guarded(() => held = Centre.HasPermission(PERMISSION_POST_NOTIFICATION)))
        {
            return;
        }
        else if (held)
        {
            Answer(NotificationPermission.Allowed);
        }
        else
        {
            Log.Info($"[SDK][Noti] --- #3 SDK {apiLevel} :: Ask Post Permission");
            StopListening();
            Guarded(() => _permissionCallbacks = Centre.RequestPermission(PERMISSION_POST_NOTIFICATION, Answer));
        }

        void Answer(NotificationPermission permission)
        {
            StopListening();
            SetStatus(permission);
            callback?.Invoke(_notiStatus);
        }
    }

    private void StopListening()
    {
        _permissionCallbacks?.Dispose();
        _permissionCallbacks = null;
    }

    private void UpdateNotiStatus() => Guarded(() =>
    {
        var permission = Centre.Permission;
        SetStatus(permission);
        Log.Warning($"[SDK][AND] --- UpdateNotiStatus:{_notiStatus}  |  UserPermissionToPost:{permission}");
    });

    private void SetStatus(NotificationPermission permission)
    {
        _notiStatus = permission == NotificationPermission.Allowed ? STATUS_GRANTED : STATUS_DENIDED;
        Prefs.SetString(SavedNotiPermStatus, _notiStatus);
    }

    /// <summary>Runs a call into the platform, and tells whether it went through.</summary>
    private static bool Guarded(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"[SDK][Noti] --- {exception.Message}");
            return false;
        }
    }
}
