using System.Collections.Concurrent;
using System.Collections.Frozen;
using Orvex.Platform;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;

namespace Tubix.Game.DebugConsole.Overlays;

/// <summary>Gathers the log for a tester. Four fingers show it, and three hide it.</summary>
internal sealed class TestConsole : Component
{
    private const int FingersToShow = 4;
    private const int FingersToHide = 3;

    public const string windowTitle = "Console";

    public static readonly LabelContent clearLabel = new("Clear", "Clear the contents of the console.");

    public static readonly LabelContent collapseLabel = new("Collapse", "Hide repeated messages.");

    // Fingers open and close the window here; these remain for anyone who tunes the console and are read by nothing.
    public const Key toggleKey = Key.Escape;
    public const bool shakeToOpen = true;
    public const float shakeAcceleration = 3.0f;

    /// <summary>The colour of a line, by its kind.</summary>
    public static readonly FrozenDictionary<LogLevel, Color> logTypeColors = new Dictionary<LogLevel, Color>
    {
        [LogLevel.Info] = Color.White,
        [LogLevel.Warning] = new(1, 0.92156863f, 0.015686275f),
        [LogLevel.Error] = new(1, 0, 0),
        [LogLevel.Exception] = new(1, 0, 0),
    }.ToFrozenDictionary();

    private readonly ConcurrentQueue<LogEntry> _arrivals = new();
    private readonly List<LogEntry> logs = [];
    private LogWindow? _window;

    /// <summary>Keeps only the newest <see cref="maxLogs"/> lines.</summary>
    public bool restrictLogCount { get; set; }

    public int maxLogs { get; set; } = 1000;

    /// <summary>Whether the window is on screen. It is built the first time it shows.</summary>
    public bool visible
    {
        get => _window is { IsShown: true };
        set
        {
            if (value)
            {
                _window ??= Stage.Current.Add(LogWindow.Template(logs)).Get<LogWindow>();
            }

            _window?.Node.SetActive(value);
        }
    }

    protected override void OnShown() => Log.Received += HandleLog;

    // Lines come from any thread.
    private void HandleLog(LogEntry entry) => _arrivals.Enqueue(entry);

    protected override void OnHidden() => Log.Received -= HandleLog;

    protected override void OnFrame()
    {
        while (_arrivals.TryDequeue(out var entry))
        {
            logs.Add(entry);
        }

        TrimExcessLogs();
        if (!visible && Touches.Count == FingersToShow)
        {
            visible = true;
        }
        else if (Touches.Count == FingersToHide)
        {
            visible = false;
        }
    }

    /// <summary>Takes a line as the engine reports it; an empty stack trace stands for none.</summary>
    public void HandleLog(string message, string stackTrace, LogLevel type) =>
        HandleLog(new LogEntry(type, message, stackTrace.Length > 0 ? stackTrace : null));

    /// <summary>Drops the oldest lines beyond <see cref="maxLogs"/>, when the count is restricted.</summary>
    public void TrimExcessLogs()
    {
        if (restrictLogCount && logs.Count > maxLogs)
        {
            logs.RemoveRange(0, logs.Count - maxLogs);
            _window?.Reread();
        }
    }
}
