namespace Orvex.Sdk.Notifications;

/// <summary>A platform's way to the permission to post notifications. A status is "granted" or "denied".</summary>
internal interface INotificationAgent
{
    void Init();

    /// <summary>Asks the platform afresh.</summary>
    string GetStatus();

    /// <summary>Answers from the last known status.</summary>
    bool IsAllowed();

    void RequestPermission(Action<string>? callback);
}
