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
    private const string Tag = KeywordsManager.Tag;

    public static void Install(int finishedLevels)
    {
        try
        {
            if (finishedLevels > 0 && !KeywordsManager.CheckTargetUser(finishedLevels))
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

    private void Init()
    {
        Debuger.Log($"{Tag} is inited. LT:{KeywordsManager.CurrentLT}");
        Runtime.Current.Services.Get<IAdMediation>().Initialized += ReportKeyword;
    }

    private void ReportKeyword() => KeywordsManager.SetKeywords(KeywordsManager.BuildKeywords(GData.Instance.FirstIAP));
}
