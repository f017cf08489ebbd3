namespace Orvex.Sdk.Tracking.Agent;

/// <summary>A platform's way into the maker's native analytics library, which stores events and uploads them.</summary>
internal interface IAnalyticsAgent
{
    bool IsDebug { get; }

    bool EnableErrorLog { get; set; }

    void Init(string appId, string deviceInfo, string baseUrl, IReadOnlyList<string> uploadIpAddress, Action? onInitComplete, bool isDebug);

    void SetScreen(string screen);

    void SetAdId(string id);

    void SetUserProperty(string key, string value);

    void SetCloudId(string id);

    void SetAttributionId(string id);

    void SetDeviceId(string id);

    void SetUid(string uid);

    void LogEvent(string name, string parametersJson, int priority);

    void ReportEventSuccessRate();

    void SetTch02Value(double value);

    /// <summary>Names the engine object and method to which the library sends its error reports.</summary>
    void InitCallback(string objectName, string methodName);

    int GetEventCountTotal();

    int GetEventCountUploaded();

    /// <summary>The library's own counters, as a JSON object.</summary>
    string GetAuditSnapshot();
}
