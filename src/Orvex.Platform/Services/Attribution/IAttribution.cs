namespace Orvex.Platform.Services.Attribution;

/// <summary>The attribution SDK, which ties installs and revenue to the campaigns that brought them.</summary>
public interface IAttribution
{
    string Version { get; }

    /// <summary>The SDK's own id for this device; empty until it has one.</summary>
    string DeviceId { get; }

    /// <summary>Adds a parameter that travels with every report.</summary>
    void AddSessionParameter(string key, string value);

    void Start(AttributionOptions options);

    /// <summary>Asks for the advertising id. The answer may come on any thread.</summary>
    void RequestAdvertisingId(Action<string> onAnswer);

    void TrackEvent(
        string token, IReadOnlyDictionary<string, string> callbackParameters, IReadOnlyDictionary<string, string> partnerParameters);

    void TrackAdRevenue(AdRevenueReport report);

    void TrackPartnerSharing(string partner, IReadOnlyDictionary<string, string> options);
}
