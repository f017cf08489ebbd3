/*
 * Forwards events, properties and all seven kinds of id to the analytics agent.
 * Analytics.ShouldFlushOrvexEvents opens this channel only when the agent is ready and a user id
 * exists.
 */
using Orvex.Sdk.Tracking.Agent;

namespace Orvex.Sdk.Tracking.Channels;

/// <summary>The channel to the maker's own analytics.</summary>
internal sealed class OrvexEventDriver : AbstractEventDriver
{
    /// <summary>
    /// Looked up on each use, so creating the channel doesn't touch the agent.
    /// </summary>
    private static OrvexAnalytics Agent => OrvexAnalytics.Instance;

    /// <summary>
    /// The one channel that passes the priority on; data goes over unconverted and may be null.
    /// </summary>
    protected override void FlushTrackingEvent(TrackingEvent trackingEvent) =>
        Agent.LogEvent(trackingEvent.eventName, trackingEvent.data, trackingEvent.priority);

    protected override void SetUserProperty(string key, string value) => Agent.SetUserProperty(key, value);

    protected override void ReportUid(string id) => Agent.SetUid(id);

    protected override void ReportDeviceId(string id) => Agent.SetDeviceId(id);

    protected override void ReportAttributionId(string id) => Agent.SetAttributionId(id);

    protected override void ReportAdvertisingId(string id) => Agent.SetAdId(id);

    protected override void ReportAndroidId(string id) => Agent.SetAndroidId(id);

    protected override void ReportIDFV(string id) => Agent.SetIDFV(id);

    protected override void ReportIDFA(string id) => Agent.SetIDFA(id);
}
