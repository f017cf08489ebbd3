using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Ads.Keywords;
using Orvex.Sdk.Tracking;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Monetisation.Ads;

/// <summary>
/// Gives the ad mediation targeting keywords for players who began as new installs. It shares the install date and the mark with
/// the SDK's <see cref="KeywordsManager"/>, but takes the paid flag from the player record.
/// </summary>
internal sealed class MediationKeywordsManager : Single<MediationKeywordsManager>
{
    private const string Tag = "[KWM]";
    private const int LastLevelOfNewInstall = 2;

    private static IAdMediation Mediation => Runtime.Current.Services.Get<IAdMediation>();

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

    private static bool CheckTargetUser(int finishedLevels)
    {
        if (!KeywordsManager.IsUserMarked && finishedLevels <= LastLevelOfNewInstall)
        {
            KeywordsManager.IsUserMarked = true;
            Debuger.Log($"{Tag} User is new installing. Mark user as target....");
        }

        return KeywordsManager.IsUserMarked;
    }

    private static void SetMediationKeywords(IReadOnlyList<string> keywords)
    {
        Debuger.Log($"{Tag} set keywords: [{string.Join(',', keywords)}]");
        Mediation.ClearTargetingData();
        Mediation.SetKeywords(keywords);
    }

    private void Init()
    {
        Debuger.Log($"{Tag} is inited. LT:{KeywordsManager.CurrentLT}");
        Mediation.Initialized += ReportKeyword;
    }

    private void ReportKeyword() => SetMediationKeywords(
    [
        $"lt:{KeywordsManager.CurrentLT}",
        $"paid:{(GData.Instance.FirstIAP ? "true" : "false")}",
        $"app_version:{App.Version}",
    ]);
}
