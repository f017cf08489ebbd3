/*
 * Passes events to the social SDK with no value to sum; properties and ids are dropped, since the
 * base's empty methods stay in place.
 */
using Orvex.Platform;
using Orvex.Sdk.Social;

namespace Orvex.Sdk.Tracking.Channels;

/// <summary>The channel to the social SDK.</summary>
internal sealed class SocialEventDriver : AbstractEventDriver
{
    protected override void FlushTrackingEvent(TrackingEvent trackingEvent)
    {
        Log.Info($"{Analytics.TAG} --- Social event: {trackingEvent.eventName}");
        SocialService.LogEvent(trackingEvent.eventName, valueToSum: null, trackingEvent.data);
    }
}
