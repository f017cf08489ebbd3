/*
 * Writes analytics calls to the shared journal as ServiceCall entries, all by way of Record.
 * GetInstanceId is the exception: it leaves no entry and answers with a local id, as the
 * InstanceId setting tells it to.
 */
using Orvex.LocalServices.Journal;
using Orvex.Platform.Services.Cloud;

namespace Orvex.LocalServices.Cloud;

/// <summary>Stands in for the cloud platform's analytics by recording each call.</summary>
internal sealed class LocalCloudAnalytics(StandIns standIns) : ICloudAnalytics
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Record(ServiceCall.Event, name, data: parameters);

    public void SetUserProperty(string key, string value) => Record(ServiceCall.UserProperty, key, value);

    public void SetUserId(string id) => Record("setUserId", value: id);

    public void SetCollectionEnabled(bool enabled) => Record("setCollectionEnabled", value: enabled);

    public void SetSessionTimeout(TimeSpan timeout) => Record("setSessionTimeout", value: timeout);

    /// <summary>
    /// The consent type becomes the key as text, while the status is stored as the enum value
    /// itself, boxed.
    /// </summary>
    public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent) =>
        Record("setConsent", data: consent.ToDictionary(entry => entry.Key.ToString(), object (entry) => entry.Value));

    public void GetInstanceId(Action<CloudAnswer<string>> onAnswer) =>
        standIns.AnswerWith(standIns.Settings.InstanceId, () => LocalIds.For("instance"), onAnswer);

    /// <summary>
    /// Calls that concern no named thing leave the name empty and carry their argument as the
    /// value, as SetUserId does.
    /// </summary>
    private void Record(string method, string name = "", object? value = null, IReadOnlyDictionary<string, object>? data = null) =>
        standIns.Journal.Record(new ServiceCall(Service.CloudAnalytics, method, name, value, data));
}
