/*
 * Reads the remote values held at the time of the call and sets a user property for each that
 * names an experiment; without a remote configuration it sets none.
 */
using System.Text.Json;
using Orvex.Platform;
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Tracking.Agent;

namespace Orvex.Sdk.Remote;

/// <summary>Turns the experiment groups named inside remote values into user properties of the maker's analytics.</summary>
internal static class ABTestManager
{
    public const string Version = "1.0.2";

    public static void Init()
    {
        Log.Info("[AB] --- <color=#88ff00>ABTest Init</color>");
        if (Outside.RemoteConfig?.Values is not { } values)
        {
            return;
        }

        Log.Info($"[AB] --- remoteConfig Counts: {values.Count}");
        // A value with the member orvex_ab_shop gives the id ab_shop and that member's value as
        // the group; values without an experiment come back null and OfType drops them.
        foreach (var parameter in values.Select(entry => Read(entry.Key, entry.Value.Text)).OfType<ABParamData>().ToList())
        {
            OrvexAnalytics.Instance.SetUserProperty(parameter.id, parameter.group);
            Log.Info($"[AB] --- Add AB Param {parameter.id} : {parameter.group}");
        }
    }

    /// <summary>
    /// A value that can't be parsed is logged, reported and skipped, so the others are still read.
    /// </summary>
    private static ABParamData? Read(string key, string text)
    {
        Log.Info($"[AB] --- raw config: [{key}] :{text}");
        try
        {
            return ABParamData.Parse(text);
        }
        catch (JsonException exception)
        {
            Log.Warning($"[AB] --- Can't read {key}: {exception.Message}");
            Analytics.LogCrashReport(exception);
            return null;
        }
    }
}
