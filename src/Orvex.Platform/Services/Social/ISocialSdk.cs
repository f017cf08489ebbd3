/*
 * Starts the SDK with a callback for when it is up, and takes events and purchases; parameters may
 * be null, as may an event's sum.
 */
namespace Orvex.Platform.Services.Social;

/// <summary>The social network's SDK, used for its app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Start(Action onStarted);

    void ActivateApp();

    void SetAdvertiserIdCollectionEnabled(bool enabled);

    void SetAutoLogEventsEnabled(bool enabled);

    void LogEvent(string name, double? valueToSum, IReadOnlyDictionary<string, object>? parameters);

    void LogPurchase(double amount, string currency, IReadOnlyDictionary<string, object>? parameters);
}
