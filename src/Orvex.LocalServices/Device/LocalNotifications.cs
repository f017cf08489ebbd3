using Orvex.Platform;
using Orvex.Platform.Services.Device;
using Orvex.Platform.Storage;

namespace Orvex.LocalServices.Device;

/// <summary>A notification centre whose player always gives the same answer, which is remembered between launches.</summary>
internal sealed class LocalNotifications(StandIns standIns) : INotificationCentre
{
    private const string PermissionKey = "standin.notification_permission";

    public NotificationPermission Permission
    {
        get => (NotificationPermission)Prefs.GetInt(PermissionKey);
        private set => Prefs.SetInt(PermissionKey, (int)value);
    }

    public void Initialize() => Log.Info($"[Notifications] Permission: {Permission}");

    public void RegisterChannel(string id, string name, string description) => Log.Info($"[Notifications] Channel {id}: {description}");

    /// <summary>
    /// The name is ignored: one stored answer covers every permission.
    /// </summary>
    public bool HasPermission(string permission) => Permission == NotificationPermission.Allowed;

    /// <summary>
    /// The assignment is itself the argument, so Permission is already saved when onAnswer runs.
    /// </summary>
    public IDisposable RequestPermission(string permission, Action<NotificationPermission> onAnswer) =>
        new PendingAnswer(standIns, ServiceBehaviour.Normal, () => onAnswer(Permission = standIns.Settings.NotificationAnswer));
}
