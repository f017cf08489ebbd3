using Orvex.Platform;

namespace Orvex.Sdk.Debugging;

/// <summary>What the parts of the debug panel share.</summary>
internal static class GlobalVars
{
    /// <summary>The channel on which the panel's views tell <see cref="OrvexDebugger"/> what the tester did.</summary>
    public static class Events
    {
        public const string TabClicked = "evt_tab_clicked";
        public const string ViewClosed = "evt_view_closed";
        public const string MonitorClicked = "evt_monitor_clicked";

        public static event Action<string, object?>? OnUIEvent
        {
            add => Runtime.Current.Singleton<State>().Handlers += value;
            remove => Runtime.Current.Singleton<State>().Handlers -= value;
        }

        public static void Raise(string name, object? data = null) => Runtime.Current.Singleton<State>().Handlers?.Invoke(name, data);
    }

    private sealed class State
    {
        public Action<string, object?>? Handlers { get; set; }
    }
}
