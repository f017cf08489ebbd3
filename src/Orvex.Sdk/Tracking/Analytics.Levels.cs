using Orvex.Sdk.Configuration;

namespace Orvex.Sdk.Tracking;

public static partial class Analytics
{
    /// <summary>The parameters of the n-th win's event: a copy of <paramref name="extra"/>, and the number under "level".</summary>
    public static EventData LevelEndSuccessEventData(int level, IReadOnlyDictionary<string, object>? extra = null) =>
        new EventData().With(extra).With("level", level);

    /// <summary>Reports the player's n-th win as an event of its own, for as many wins as the settings say.</summary>
    public static void TrackLevelEndSuccessEvent(int level, IReadOnlyDictionary<string, object>? extra = null)
    {
        var limit = (OrvexSettings.Instance?.AnalyticsSetting ?? new AnalyticsSetting()).levelEndSuccessNum;
        if (level <= limit)
        {
            Track($"level_end_success_{level}", LevelEndSuccessEventData(level, extra), priority: (int)EventPriority.Emergence);
        }
    }
}
