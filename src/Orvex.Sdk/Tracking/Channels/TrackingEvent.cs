using Orvex.Platform.Services;

namespace Orvex.Sdk.Tracking.Channels;

/// <summary>One event on its way to the channels.</summary>
internal sealed record TrackingEvent(string eventName, int priority, IReadOnlyDictionary<string, object>? data, EventSetting setting)
{
    public override string ToString() =>
        $"{eventName} | priority: {priority} | data:{EventValues.ToJson(data)} | eventSetting: {setting}";
}
