namespace Orvex.Platform.Services.Cloud;

/// <summary>The cloud platform's crash reporting. It may be called from any thread.</summary>
public interface ICrashReporter
{
    void SetCollectionEnabled(bool enabled);

    void SetUserId(string id);

    void SetCustomKey(string key, string value);

    void Log(string message);

    void LogException(Exception exception);
}
