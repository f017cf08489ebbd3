/*
 * Sends events, user properties and the user id to the cloud analytics service, and does nothing
 * where that service is null.
 */
using Orvex.Platform;
using Orvex.Platform.Services;

namespace Orvex.Sdk.Tracking.Channels;

/// <summary>The channel to the cloud platform's analytics.</summary>
internal sealed class CloudEventDriver : AbstractEventDriver
{
    protected override void FlushTrackingEvent(TrackingEvent trackingEvent)
    {
        Log.Info($"{Analytics.TAG} --- Cloud event: {trackingEvent.eventName}");
        var parameters = trackingEvent.data?.ToDictionary(entry => entry.Key, entry => EventValues.ToTyped(entry.Value));
        // An event without data is sent with an empty map instead of null.
        Outside.CloudAnalytics?.LogEvent(trackingEvent.eventName, parameters ?? []);
    }

    protected override void SetUserProperty(string key, string value) => Outside.CloudAnalytics?.SetUserProperty(key, value);

    /// <summary>
    /// The other ids have no override here and reach the cloud only as user properties.
    /// </summary>
    protected override void ReportUid(string id) => Outside.CloudAnalytics?.SetUserId(id);
}
