/*
 * Receives string messages addressed to a named engine object and hands them to subscribers
 * through an event. Instance spawns that object on first use and keeps it in the runtime's
 * singleton state, so subscribing is enough to create it. A sender has to use both ObjectName and
 * MethodName, since Receive ignores other method names.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;

namespace Orvex.Sdk.Threading;

/// <summary>The engine object to which the maker's native libraries send their answers.</summary>
public sealed class OrvexSDKCallback : Component, IMessageReceiver
{
    public const string ObjectName = "OrvexCallback";
    public const string MethodName = nameof(OnCallback);

    /// <summary>Gets every message that the native libraries send.</summary>
    public event Action<string>? msgCallback;

    public static OrvexSDKCallback Instance =>
        Runtime.Current.Singleton<State>().Instance ??= Stage.Current.Spawn<OrvexSDKCallback>(ObjectName);

    public static void AddCallback(Action<string> handler) => Instance.msgCallback += handler;

    /// <summary>
    /// Goes through Instance as well, so removing a handler spawns the object if there is none yet.
    /// </summary>
    public static void RemoveCallback(Action<string> handler) => Instance.msgCallback -= handler;

    public void OnCallback(string message) => msgCallback?.Invoke(message);

    void IMessageReceiver.Receive(string method, string payload)
    {
        if (method == MethodName)
        {
            OnCallback(payload);
        }
    }

    private sealed class State
    {
        public OrvexSDKCallback? Instance { get; set; }
    }
}
