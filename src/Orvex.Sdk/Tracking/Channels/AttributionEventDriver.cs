using Orvex.Platform;
using Orvex.Platform.Services;
using Orvex.Sdk.Configuration;

namespace Orvex.Sdk.Tracking.Channels;

/// <summary>The channel to the attribution SDK, which takes only the events that have a token there.</summary>
internal sealed class AttributionEventDriver : AbstractEventDriver
{
    // Built on first use, by when the services configuration has replaced the packaged list.
    private Dictionary<string, string>? _attributionEventTokenDict;

    protected override void FlushTrackingEvent(TrackingEvent trackingEvent)
    {
        _attributionEventTokenDict ??= ReadTokens();
        if (_attributionEventTokenDict.GetValueOrDefault(trackingEvent.eventName) is not { Length: > 0 } token)
        {
            Log.Warning($"{Analytics.TAG} --- No attribution token for event: {trackingEvent.eventName}");
            return;
        }

        Log.Info($"{Analytics.TAG} --- Attribution event: {trackingEvent.eventName} ({token})");
        var parameters = trackingEvent.data?.ToDictionary(entry => entry.Key, entry => EventValues.ToText(entry.Value)) ?? [];
        Outside.Attribution?.TrackEvent(token, callbackParameters: parameters, partnerParameters: parameters);
    }

    private static Dictionary<string, string> ReadTokens()
    {
        var tokens = new Dictionary<string, string>();
        foreach (var entry in OrvexSettings.Instance?.AnalyticsSetting.attributionEventList ?? [])
        {
            tokens[entry.EventName] = entry.AndroidToken;
        }

        return tokens;
    }
}
