namespace Orvex.Platform.Services.Device;

/// <summary>The system's notification centre and the permission to post to it.</summary>
public interface INotificationCentre
{
    NotificationPermission Permission { get; }

    void Initialize();

    /// <summary>Registers a channel of default importance.</summary>
    void RegisterChannel(string id, string name, string description);

    bool HasPermission(string permission);

    /// <summary>Asks the player. Disposing the result stops listening for the answer.</summary>
    IDisposable RequestPermission(string permission, Action<NotificationPermission> onAnswer);
}
