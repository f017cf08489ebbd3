/*
 * Ties the three ad formats to one StandIns and answers for the mediation as a whole. Initialize
 * reports back through StandIns.Answer, while loading and showing are left to the format objects.
 * ShowDebugger hands those same objects to AdDebuggerScreen, so a switch there changes the ads
 * that the app uses.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;

namespace Orvex.LocalServices.Ads;

/// <summary>An ad mediation with a single network, whose ads are drawn on this machine and say that they are tests.</summary>
internal sealed class TestAdMediation(StandIns standIns) : IAdMediation
{
    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public TestBanners Banner { get; } = new(standIns);

    public TestFullScreenAds Interstitial { get; } = new(AdFormat.Interstitial, standIns);

    public TestFullScreenAds Rewarded { get; } = new(AdFormat.Rewarded, standIns);

    public IReadOnlyList<string> Keywords { get; private set; } = [];

    IBannerAds IAdMediation.Banner => Banner;

    IFullScreenAds IAdMediation.Interstitial => Interstitial;

    IRewardedAds IAdMediation.Rewarded => Rewarded;

    public void Initialize(string sdkKey, string userId, bool verboseLogging)
    {
        // When told to fail, nothing is answered: IsInitialized stays false and Initialized isn't
        // raised.
        if (standIns.Settings.Mediation != ServiceBehaviour.Failing)
        {
            standIns.Answer(standIns.Settings.Mediation, () =>
            {
                // Set before the event, so a handler that checks the property already finds it
                // true.
                IsInitialized = true;
                Initialized?.Invoke();
            });
        }
    }

    public void SetExtraParameter(string key, string value) => Log.Info($"[TestAds] {key} = {value}");

    public void SetMuted(bool muted) => Log.Info($"[TestAds] muted = {muted}");

    public void ClearTargetingData() => Keywords = [];

    /// <summary>
    /// Copies the list, so later changes to the caller's own don't reach the debugger.
    /// </summary>
    public void SetKeywords(IReadOnlyList<string> keywords) => Keywords = [.. keywords];

    public void ShowDebugger() => AdDebuggerScreen.Open([Banner, Interstitial, Rewarded], Keywords);
}
