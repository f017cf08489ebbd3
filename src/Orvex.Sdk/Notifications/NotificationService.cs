/*
 * Passes permission questions and requests to one Android notification agent, held in a State
 * singleton of the current runtime. Initialize and GetStatus create the agent when there is none;
 * IsPermissionGranted and RequestPermission only use an agent that already exists, and otherwise
 * answer false and the default status.
 */
using Orvex.Platform;

namespace Orvex.Sdk.Notifications;

/// <summary>Reads and requests the permission to post notifications.</summary>
public static class NotificationService
{
    public const string Version = "0.0.1";
    public const string DefaultPermissionStatus = "denied";

    private static State Shared => Runtime.Current.Singleton<State>();

    public static void Initialize() => _ = StartedAgent();

    public static string GetStatus() => StartedAgent().GetStatus();

    public static bool IsPermissionGranted() => Shared.Agent?.IsAllowed() ?? false;

    public static void RequestPermission(Action<string>? callback = null)
    {
        if (Shared.Agent is { } agent)
        {
            agent.RequestPermission(callback);
            return;
        }

        Log.Error($"[SDK][Noti] --- Agent is missing, return default status:{DefaultPermissionStatus}");
        callback?.Invoke(DefaultPermissionStatus);
    }

    private static NotificationAgentAndroid StartedAgent()
    {
        var agent = Shared.Agent ??= new NotificationAgentAndroid();
        // Runs on every call, not just on the one that creates the agent.
        agent.Init();
        return agent;
    }

    private sealed class State
    {
        public NotificationAgentAndroid? Agent { get; set; }
    }
}
