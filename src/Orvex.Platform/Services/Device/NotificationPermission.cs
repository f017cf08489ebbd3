namespace Orvex.Platform.Services.Device;

/// <summary>Where the app stands with the permission to post notifications.</summary>
public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
    BlockedForApp,
}
