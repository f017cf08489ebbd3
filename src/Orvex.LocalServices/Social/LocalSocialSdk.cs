/*
 * Turns calls to the social SDK into journal entries, which a private Record files under
 * Service.Social. Start is the exception: it writes no entry and goes through StandIns.Answer, so
 * its outcome arrives on a later frame, or not at all when the service is silent. IsInitialized
 * only reports that outcome; the recording methods don't consult it.
 */
using Orvex.LocalServices.Journal;
using Orvex.Platform.Services.Social;

namespace Orvex.LocalServices.Social;

/// <summary>Stands in for the social network's SDK by recording each call.</summary>
internal sealed class LocalSocialSdk(StandIns standIns) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Start(Action onStarted)
    {
        var behaviour = standIns.Settings.Social;
        standIns.Answer(behaviour, () =>
        {
            // The behaviour was read when Start was called, so a change of settings during the
            // wait doesn't alter this outcome. A failing start still calls back, with the flag
            // false.
            IsInitialized = behaviour != ServiceBehaviour.Failing;
            onStarted();
        });
    }

    public void ActivateApp() => Record("activateApp");

    public void SetAdvertiserIdCollectionEnabled(bool enabled) => Record("setAdvertiserIdCollectionEnabled", value: enabled);

    public void SetAutoLogEventsEnabled(bool enabled) => Record("setAutoLogEventsEnabled", value: enabled);

    public void LogEvent(string name, double? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        Record(ServiceCall.Event, name, valueToSum, parameters);

    public void LogPurchase(double amount, string currency, IReadOnlyDictionary<string, object>? parameters) =>
        Record("logPurchase", currency, amount, parameters);

    private void Record(string method, string name = "", object? value = null, IReadOnlyDictionary<string, object>? data = null) =>
        standIns.Journal.Record(new ServiceCall(Service.Social, method, name, value, data));
}
