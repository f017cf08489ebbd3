/*
 * Defines the members of the native analytics class on the bridge and turns calls to them into
 * journal entries. DefineOn has to run before the bridge can find these members; after that, each
 * handler unpacks its arguments by position. The handlers share the event count and the debug
 * flag, which LogEvent and Init set and the query members read.
 */
using Orvex.LocalServices.Journal;
using Orvex.Platform.Services;
using Orvex.Platform.Services.Native;

namespace Orvex.LocalServices.Native;

/// <summary>Stands in for the maker's native analytics library. An event counts as uploaded once it is in the journal.</summary>
internal sealed class LocalAnalyticsUploader(ServiceJournal journal)
{
    private int _eventCount;
    private bool _isDebug;

    public void DefineOn(LocalNativeBridge bridge)
    {
        string[] setters =
            ["setScreen", "setAdId", "setCloudId", "setAttributionId", "setDeviceId", "setUid", "setEnableErrorLog", "setTch02Value"];
        foreach (var setter in setters)
        {
            // Each pass of the loop has its own setter variable, so every handler records the name
            // it was defined under.
            bridge.DefineAction(NativeClasses.Analytics, setter, arguments => Record(setter, value: arguments[0]));
        }

        bridge.DefineAction(NativeClasses.Analytics, "init", Init);
        bridge.DefineAction(NativeClasses.Analytics, ServiceCall.Event, LogEvent);
        bridge.DefineAction(NativeClasses.Analytics, ServiceCall.UserProperty, pair => Record(ServiceCall.UserProperty, pair[0], pair[1]));
        bridge.DefineAction(NativeClasses.Analytics, "initCallback", receiver => Record("initCallback", receiver[0], receiver[1]));
        bridge.DefineAction(NativeClasses.Analytics, "reportEventRate", _ => Record("reportEventRate", data: Counters()));
        bridge.Define(NativeClasses.Analytics, "isDebug", _ => _isDebug);
        bridge.Define(NativeClasses.Analytics, "getEventCountAll", _ => _eventCount);
        // The same counter as the total, so no event ever shows as waiting.
        bridge.Define(NativeClasses.Analytics, "getEventCountUploaded", _ => _eventCount);
        bridge.Define(NativeClasses.Analytics, "getAuditSnapshot", _ => EventValues.ToJson(Counters()));
    }

    private void Init(object?[] arguments)
    {
        string[] names = ["appId", "deviceInfo", "appIdentifier", "isDebug", "baseUrl", "uploadIpAddress"];
        // Names and arguments are paired by position, and Zip stops at the shorter list, so the
        // order of the names must match the caller's. The lookup of isDebug needs at least four
        // arguments.
        var options = names.Zip(arguments).ToDictionary(pair => pair.First, pair => pair.Second ?? "");
        // Only a boxed bool that is true turns this on; the text "true" does not.
        _isDebug = options["isDebug"] is true;
        Record("init", data: options);
    }

    private void LogEvent(object?[] arguments)
    {
        var (name, json, priority) = (arguments[0], $"{arguments[1]}", arguments[2]);
        // Interlocked keeps the count exact when several threads log at once.
        Interlocked.Increment(ref _eventCount);
        Record(ServiceCall.Event, name, priority, json.Length > 0 ? EventValues.FromJson(json) : null);
    }

    /// <summary>
    /// A new dictionary for each call, so a recorded report keeps its numbers when the count moves
    /// on.
    /// </summary>
    private Dictionary<string, object> Counters() => new() { ["total"] = _eventCount, ["uploaded"] = _eventCount };

    private void Record(string method, object? name = null, object? value = null, Dictionary<string, object>? data = null) =>
        journal.Record(new ServiceCall(Service.MakerAnalytics, method, $"{name}", value, data));
}
