using System.Text;
using Orvex.Platform;

namespace Tubix.Game.Foundation;

/// <summary>The game's logging facade. Information and warnings obey <see cref="EnableLog"/>; errors are always written.</summary>
internal static class Debuger
{
    public const string PreFix = "> ";

    private const string TimeFormat = "HH:mm:ss.fff";

    public static bool EnableLog
    {
        get => Current.EnableLog;
        set => Current.EnableLog = value;
    }

    /// <summary>Starts each line with the wall-clock time.</summary>
    public static bool EnableTime
    {
        get => Current.EnableTime;
        set => Current.EnableTime = value;
    }

    /// <summary>Copies each line to a file in <see cref="LogFileDir"/>.</summary>
    public static bool EnableSave
    {
        get => Current.EnableSave;
        set => Current.EnableSave = value;
    }

    /// <summary>Follows each line of the file with a stack trace.</summary>
    public static bool EnableStack
    {
        get => Current.EnableStack;
        set => Current.EnableStack = value;
    }

    public static string LogFileDir => App.DataFolder + "/DebugerLog/";

    /// <summary>The file of this run; empty until its first line is written.</summary>
    public static string LogFileName => Current.LogFileName;

    /// <summary>The open log file, from its first line on; none while nothing has been saved.</summary>
    public static TextWriter? LogFileWriter => Current.LogFileWriter;

    private static State Current => Runtime.Current.Singleton<State>();

    public static void Log(object? message)
    {
        if (EnableLog)
        {
            Write(Orvex.Platform.Log.Info, "[I]", GetLogTime() + message);
        }
    }

    public static void Log(string tag, object? message)
    {
        if (EnableLog)
        {
            Write(Orvex.Platform.Log.Info, "[I]", GetLogText(tag, message));
        }
    }

    public static void LogWarning(object? message)
    {
        if (EnableLog)
        {
            Write(Orvex.Platform.Log.Warning, "[W]", GetLogTime() + message);
        }
    }

    public static void LogError(object? message) => Write(Orvex.Platform.Log.Error, "[E]", GetLogTime() + message);

    public static void LogError(string tag, object? message) => Write(Orvex.Platform.Log.Error, "[E]", GetLogText(tag, message));

    public static string GetLogTime() => EnableTime ? Clock.LocalNow.ToString(TimeFormat) + " " : "";

    public static string GetLogText(string tag, object? message) => $"{GetLogTime().TrimEnd()}{tag}::{message}";

    public static void LogToFile(string line, bool withStack = false)
    {
        var state = Current;
        if (!state.EnableSave)
        {
            return;
        }

        var text = new StringBuilder().AppendLine(line);
        if (withStack || state.EnableStack)
        {
            text.AppendLine(Environment.StackTrace);
        }

        try
        {
            state.LogFileWriter ??= OpenLogFile(state);
            state.LogFileWriter.Write(text.ToString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            state.CloseLogFile();
            Orvex.Platform.Log.Error("LogToCache() " + exception.Message + exception.StackTrace);
        }
    }

    // One file serves the whole run. Others may read it while it is open, and each line reaches the disk at once, so that the
    // end of a run that crashed is there to read.
    private static StreamWriter OpenLogFile(State state)
    {
        state.LogFileName = Clock.LocalNow.ToString("yyyy_MM_ddTHH_mm_ss") + ".log";
        Directory.CreateDirectory(LogFileDir);
        var file = new FileStream(LogFileDir + state.LogFileName, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        return new StreamWriter(file) { AutoFlush = true };
    }

    private static void Write(Action<string> engineLog, string fileMark, string text)
    {
        engineLog(PreFix + text);
        LogToFile(fileMark + text);
    }

    private sealed class State : IDisposable
    {
        public bool EnableLog { get; set; }

        public bool EnableTime { get; set; }

        public bool EnableSave { get; set; }

        public bool EnableStack { get; set; }

        public string LogFileName { get; set; } = "";

        public StreamWriter? LogFileWriter { get; set; }

        public void CloseLogFile()
        {
            LogFileWriter?.Dispose();
            LogFileWriter = null;
            LogFileName = "";
        }

        public void Dispose() => CloseLogFile();
    }
}
