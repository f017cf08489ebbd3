/*
 * Picks the analytics experiment from a remote value, or from the built-in list when there is no
 * remote value to read. GetInitParams is the way in; it also saves the chosen group id in Prefs,
 * where DefaultChoice looks for it on later runs.
 */
using System.Collections.Immutable;
using Orvex.Platform;
using Orvex.Platform.Storage;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Identity;

namespace Orvex.Sdk.Tracking.Agent;

/// <summary>Chooses the analytics experiment that this install takes part in.</summary>
internal static class OrvexAnalyticsConfigManager
{
    public const string Tag = "[SDK][ANU][EXP]";
    public const string KEY_ORVEX_ANALYTICS_EXP = "orvex_analytics_exp";

    private static readonly ImmutableArray<OrvexAnalyticsExperimentConfig> DEFAULT_ORVEX_ANALYTICS_EXP =
        [new("B", "https://collect.orvex.example", ["192.0.2.1", "192.0.2.2"], enableErrorLog: false)];

    public static string LocalExperimentGroupId
    {
        get => Prefs.GetString(nameof(LocalExperimentGroupId));
        private set => Prefs.SetString(nameof(LocalExperimentGroupId), value);
    }

    public static OrvexAnalyticsExperimentConfig GetInitParams()
    {
        var remote = CloudUtil.IsReady ? CloudUtil.GetRemoteStringValue(KEY_ORVEX_ANALYTICS_EXP) : "";
        var experiment = JsonParser.ToObject(remote, ExperimentJson.Default.OrvexAnalyticsExperimentData) is { } data
            ? RemoteChoice(data)
            : DefaultChoice();
        // Remote choices are saved too. If a later run has no remote data, DefaultChoice looks for
        // this id in the built-in list and takes the first entry when it isn't there.
        LocalExperimentGroupId = experiment.groupId ?? "";
        return experiment;
    }

    private static OrvexAnalyticsExperimentConfig RemoteChoice(OrvexAnalyticsExperimentData data)
    {
        if (!data.enable)
        {
            Log.Warning($"{Tag} --- #2.2 Analytics EXP Disabled -> using DefaultData");
        }

        // Needs both the enabled flag and a first entry that isn't null; a missing or empty list
        // therefore gives the built-in default, and entries after the first are not looked at.
        return data is { enable: true, experiments: [{ } first, ..] } ? first : DEFAULT_ORVEX_ANALYTICS_EXP[0];
    }

    private static OrvexAnalyticsExperimentConfig DefaultChoice() => LocalExperimentGroupId switch
    {
        "" => Dice.Pick(DEFAULT_ORVEX_ANALYTICS_EXP),
        var saved => DEFAULT_ORVEX_ANALYTICS_EXP.FirstOrDefault(choice => choice.groupId == saved, DEFAULT_ORVEX_ANALYTICS_EXP[0]),
    };
}
