namespace Orvex.LocalServices.Journal;

/// <summary>The stand-ins whose calls are recorded. Each has a log file of its own.</summary>
public enum Service
{
    CloudAnalytics,
    MakerAnalytics,
    Attribution,
    Social,
    CrashReports,
    MakerServer,
}
