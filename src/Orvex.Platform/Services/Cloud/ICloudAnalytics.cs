namespace Orvex.Platform.Services.Cloud;

/// <summary>The cloud platform's analytics. Events and properties may come from any thread.</summary>
public interface ICloudAnalytics
{
    /// <summary>Logs an event whose parameter values are each a <see cref="string"/>, <see cref="long"/> or <see cref="double"/>.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void SetUserProperty(string key, string value);

    void SetUserId(string id);

    void SetCollectionEnabled(bool enabled);

    void SetSessionTimeout(TimeSpan timeout);

    void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent);

    void GetInstanceId(Action<CloudAnswer<string>> onAnswer);
}
