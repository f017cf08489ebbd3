/*
 * Writes the attribution calls to the shared journal and makes up the ids that the app asks for.
 * The tracking methods shape their arguments and go through Record. Start and RequestAdvertisingId
 * get their ids from AnswerWithId, which follows the Attribution setting.
 */
using Orvex.LocalServices.Journal;
using Orvex.Platform.Services.Attribution;

namespace Orvex.LocalServices.Attribution;

/// <summary>Stands in for the attribution SDK by recording each call. Its two ids are made up on this machine.</summary>
internal sealed class LocalAttribution(StandIns standIns) : IAttribution
{
    public string Version => "local";

    /// <summary>
    /// Empty until the answer to Start arrives, and still empty after it if the behaviour was Empty
    /// or Failing.
    /// </summary>
    public string DeviceId { get; private set; } = "";

    public void AddSessionParameter(string key, string value) => Record("addSessionParameter", key, value);

    public void Start(AttributionOptions options)
    {
        Record("start", options.AppToken);
        AnswerWithId("attribution", id => DeviceId = id);
    }

    public void RequestAdvertisingId(Action<string> onAnswer) => AnswerWithId("advertising", onAnswer);

    public void TrackEvent(
        string token, IReadOnlyDictionary<string, string> callbackParameters, IReadOnlyDictionary<string, string> partnerParameters) =>
        Record(ServiceCall.Event, token, data: Boxed(callbackParameters.UnionBy(partnerParameters, entry => entry.Key)));

    public void TrackAdRevenue(AdRevenueReport report) => Record("trackAdRevenue", report.Source, report.Revenue, new()
    {
        ["currency"] = report.Currency,
        ["network"] = report.Network,
        ["unit"] = report.Unit,
        ["placement"] = report.Placement,
    });

    public void TrackPartnerSharing(string partner, IReadOnlyDictionary<string, string> options) =>
        Record("trackPartnerSharing", partner, data: Boxed(options));

    /// <summary>
    /// A repeated key would throw here. UnionBy has already removed repeats for TrackEvent, and the
    /// other caller passes a dictionary.
    /// </summary>
    private static Dictionary<string, object> Boxed(IEnumerable<KeyValuePair<string, string>> entries) =>
        entries.ToDictionary(entry => entry.Key, object (entry) => entry.Value);

    private void AnswerWithId(string purpose, Action<string> onAnswer)
    {
        var behaviour = standIns.Settings.Attribution;
        // Settled when the id is asked for, not when the answer runs, so changing the setting in
        // between has no effect on it.
        var id = behaviour is ServiceBehaviour.Empty or ServiceBehaviour.Failing ? "" : LocalIds.For(purpose);
        standIns.Answer(behaviour, () => onAnswer(id));
    }

    private void Record(string method, string name, object? value = null, Dictionary<string, object>? data = null) =>
        standIns.Journal.Record(new ServiceCall(Service.Attribution, method, name, value, data));
}
