using System.Collections.Immutable;
using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Ads.Keywords;
using Orvex.Sdk.Tracking;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Monetisation.Ads;

/// <summary>
/// Gives the ad mediation targeting keywords for players who began as new installs. It shares the install date, the mark, the
/// buckets and the keywords' form with the SDK's <see cref="KeywordsManager"/>, but takes the paid flag from the player record.
/// </summary>
internal sealed class MediationKeywordsManager : Single<MediationKeywordsManager>
{
    public const string Tag = KeywordsManager.Tag;

    /// <summary>The origin of the stored install date.</summary>
    public static DateTime BaseDate => KeywordsManager.BaseDate;

    /// <summary>The lifetime buckets, in days.</summary>
    public static ImmutableArray<int> ItDays => KeywordsManager.ItDays;

    /// <summary>In UTC. A missing or unreadable date is replaced by now.</summary>
    public static DateTime FirstInstallDate
    {
        get => KeywordsManager.FirstInstallDate;
        set => KeywordsManager.FirstInstallDate = value;
    }

    public static bool IsUserMarked
    {
        get => KeywordsManager.IsUserMarked;
        set => KeywordsManager.IsUserMarked = value;
    }

    /// <summary>Runs after every remote fetch, with the player's normal level.</summary>
    public static void Install(int finishedLevels)
    {
        try
        {
            if (finishedLevels > 0 && !CheckTargetUser(finishedLevels))
            {
                Debuger.Log($"{Tag} User is not new installing. Skip user....");
            }
            else if (KeywordsConfig.Get() is { enable: true })
            {
                Instance.Init();
            }
        }
        catch (Exception exception)
        {
            CrashReportAgent.LogException(exception);
        }
    }

    /// <summary>Whether the player gets keywords: one who is still on the first levels is marked, and stays a target for good.</summary>
    public static bool CheckTargetUser(int finishedLevels) => KeywordsManager.CheckTargetUser(finishedLevels);

    /// <summary>The bucket of a number of days; 0 stands for the days since the first install.</summary>
    public static int GetLTValue(int days) => KeywordsManager.GetLTValue(days);

    /// <summary>Sets the keywords once the mediation is ready. Each call waits for that once more.</summary>
    public void Init()
    {
        Debuger.Log($"{Tag} is inited. LT:{GetLTValue(0)}");
        SetupMediationCallbacks();
    }

    public void SetupMediationCallbacks() => Runtime.Current.Services.Get<IAdMediation>().Initialized += ReportKeyword;

    public void ReportKeyword() => SetMediationKeywords(KeywordsManager.BuildKeywords(GData.Instance.FirstIAP));

    /// <summary>Replaces all of the mediation's targeting data with these keywords. Without a list it leaves them.</summary>
    public void SetMediationKeywords(IReadOnlyList<string>? keywords)
    {
        if (keywords is not null)
        {
            KeywordsManager.SetKeywords(keywords);
        }
    }
}
