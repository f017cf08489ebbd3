namespace Orvex.Platform.Services.Ads;

/// <summary>The ad mediation: it fills ad units from whichever network pays best. Its events arrive on the main thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    bool IsInitialized { get; }

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IRewardedAds Rewarded { get; }

    IAdUnits UnitsOf(AdFormat format) => format switch
    {
        AdFormat.Banner => Banner,
        AdFormat.Interstitial => Interstitial,
        _ => Rewarded,
    };

    void Initialize(string sdkKey, string userId, bool verboseLogging);

    void SetExtraParameter(string key, string value);

    void SetMuted(bool muted);

    void ClearTargetingData();

    void SetKeywords(IReadOnlyList<string> keywords);

    void ShowDebugger();
}
