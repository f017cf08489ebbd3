/*
 * Passes messages, exceptions, keys and the user id to the crash reporter, and drops them while
 * the cloud platform isn't ready. Init, called by Analytics once the cloud has started, also
 * subscribes to the platform log, so that logged errors and exceptions arrive without a call from
 * the game.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Cloud;
using Orvex.Sdk.Identity;

namespace Orvex.Sdk.Tracking;

/// <summary>The way to crash reporting, for callers and for the engine's errors. Without the cloud platform it does nothing.</summary>
public static class CrashReportAgent
{
    private static ICrashReporter? Reporter => CloudUtil.IsReady ? Outside.CrashReporter : null;

    public static void Log(string message) => Reporter?.Log(message);

    public static void LogException(string message) => LogException(new ReportedException(message));

    public static void LogException(Exception exception) => Reporter?.LogException(exception);

    public static void SetCustomKey(string key, string value) => Reporter?.SetCustomKey(key, value);

    public static void SetUserId(string id) => Reporter?.SetUserId(id);

    internal static void Init()
    {
        // Removing the handler first keeps a repeated Init from forwarding each entry twice.
        Platform.Log.Received -= Forward;
        Platform.Log.Received += Forward;
        Outside.CrashReporter?.SetCollectionEnabled(true);
    }

    private static void Forward(LogEntry entry)
    {
        // Exceptions are reported as problems of their own, errors only as log lines; other levels
        // are not forwarded.
        switch (entry.Level)
        {
            case LogLevel.Exception:
                LogException(Format(entry, "ex"));
                break;
            case LogLevel.Error:
                Log(Format(entry, "e"));
                break;
        }
    }

    private static string Format(LogEntry entry, string kind) =>
        $"{Clock.LocalNow:yy-MM-dd HH:mm:ss} [{kind}] {entry.Message}\n{entry.StackTrace}";
}
