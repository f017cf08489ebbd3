using System.Collections.Immutable;
using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Platform.Storage;

namespace Orvex.Sdk.Ads.Keywords;

/// <summary>
/// Tells the mediation how long a player has had the app and whether they have paid, for players known since they installed it.
/// </summary>
public static class KeywordsManager
{
    public const string Version = "0.4.0";
    public const string Tag = "[KWM]";

    /// <summary>The lifetime buckets, in days.</summary>
    public static readonly ImmutableArray<int> ItDays = [0, 1, 2, 3, 4, 5, 6, 14, 30, 60, 90, 120, 180];

    private const string FirstInstallDateKey = "FirstInstallDate";
    private const string IsUserMarkedKey = "IsUserMarked";
    private const string IsIapUserKey = "IsIapUser";
    private const string Marked = "marked";
    private const int MostLevelsOfANewPlayer = 2;

    /// <summary>Local midnight of 1 January 1970, in UTC: the origin of the stored install date.</summary>
    public static DateTime BaseDate => Clock.ToUtc(new DateTime(1970, 1, 1));

    /// <summary>In UTC. A missing or unreadable date is replaced by now.</summary>
    public static DateTime FirstInstallDate
    {
        get
        {
            var origin = BaseDate;
            if (long.TryParse(Prefs.GetString(FirstInstallDateKey), out var ticks)
                && ticks >= -origin.Ticks && ticks <= DateTime.MaxValue.Ticks - origin.Ticks)
            {
                return origin.AddTicks(ticks);
            }

            Log.Info($"{Tag} Can't find first install date, using NOW!!");
            return FirstInstallDate = Clock.UtcNow;
        }

        set => Prefs.SetString(FirstInstallDateKey, (value - BaseDate).Ticks.ToString());
    }

    public static int CurrentLT => GetLTValue();

    public static bool IsUserMarked
    {
        get => Prefs.GetString(IsUserMarkedKey) == Marked;
        set => Prefs.SetString(IsUserMarkedKey, value ? Marked : "");
    }

    public static bool IsIapUser
    {
        get => Prefs.GetInt(IsIapUserKey) == 1;
        set => Prefs.SetInt(IsIapUserKey, value ? 1 : 0);
    }

    public static string BadsWaterfallName => WaterfallOf(AdFormat.Banner);

    public static string IadsWaterfallName => WaterfallOf(AdFormat.Interstitial);

    public static string RadsWaterfallName => WaterfallOf(AdFormat.Rewarded);

    private static Dictionary<AdFormat, string> Waterfalls => Runtime.Current.Singleton<State>().Waterfalls;

    public static void Install(bool isIapUser, int finishedLevels)
    {
        if (finishedLevels >= 1 && !CheckTargetUser(finishedLevels))
        {
            Log.Info($"{Tag} User is not new installing. Skip user....");
            return;
        }

        if (!KeywordsConfig.Get().Enabled())
        {
            return;
        }

        Init();
        if (isIapUser)
        {
            IsIapUser = true;
        }
    }

    /// <summary>Whether the player gets keywords. A new player is marked, and stays a target from then on.</summary>
    public static bool CheckTargetUser(int finishedLevels)
    {
        if (!IsUserMarked && finishedLevels <= MostLevelsOfANewPlayer)
        {
            IsUserMarked = true;
            Log.Info($"{Tag} User is new installing. Mark user as target....");
        }

        return IsUserMarked;
    }

    /// <summary>The bucket of a number of days; 0 stands for the days since the first install.</summary>
    public static int GetLTValue(int days = 0)
    {
        var age = days != 0 ? days : (Clock.UtcNow - FirstInstallDate).Days;
        return ItDays.LastOrDefault(bucket => bucket <= age);
    }

    public static string[] BuildKeywords(bool paid) =>
        [$"lt:{CurrentLT}", $"paid:{(paid ? "true" : "false")}", $"app_version:{App.Version}"];

    /// <summary>Replaces all of the mediation's targeting data with these keywords.</summary>
    public static void SetKeywords(IReadOnlyList<string> keywords, string logTag = Tag)
    {
        Log.Info($"{logTag} set keywords: [{string.Join(',', keywords)}]");
        AdUnits.Mediation.ClearTargetingData();
        AdUnits.Mediation.SetKeywords(keywords);
    }

    private static void Init()
    {
        Log.Info($"{Tag} is inited. LT:{CurrentLT}");
        AdUnits.Mediation.Initialized += () => SetKeywords(BuildKeywords(IsIapUser));
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            var units = AdUnits.Mediation.UnitsOf(format);
            units.Loaded += ad => Waterfalls[format] = ad.WaterfallName;
            units.LoadFailed += error => Waterfalls[format] = error.WaterfallName;
        }
    }

    private static string WaterfallOf(AdFormat format) => Waterfalls.GetValueOrDefault(format, "null");

    private sealed class State
    {
        public Dictionary<AdFormat, string> Waterfalls { get; } = [];
    }
}
