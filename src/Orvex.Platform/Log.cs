namespace Orvex.Platform;

/// <summary>The engine's log. Errors and exceptions get through even while it is switched off. Any thread may write.</summary>
public static class Log
{
    /// <summary>Raised for every line that is written, on the writer's thread.</summary>
    public static event Action<LogEntry>? Received
    {
        add => Current.Received += value;
        remove => Current.Received -= value;
    }

    public static bool Enabled
    {
        get => Current.Enabled;
        set => Current.Enabled = value;
    }

    private static State Current => Runtime.Current.Singleton<State>();

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a failure that nobody expected, with its stack.</summary>
    public static void Exception(Exception exception) =>
        Write(new LogEntry(
            LogLevel.Exception,
            $"{exception.GetType().Name}: {exception.Message}",
            exception.InnerException is { } cause ? $"{exception.StackTrace}\nCaused by {cause}" : exception.StackTrace));

    /// <summary>Runs somebody else's callback; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        var state = Current;
        if (state.Enabled || entry.Level >= LogLevel.Error)
        {
            Runtime.Current.Options.LogSink(entry);
            state.Received?.Invoke(entry);
        }
    }

    private sealed class State
    {
        public bool Enabled { get; set; }

        public Action<LogEntry>? Received { get; set; }
    }
}
