/*
 * Passes the ad service's start and load calls on to the mediation, with the unit ids and the key
 * from the settings. Each load is also tracked as an event. Full-screen formats share one path,
 * while a banner also needs its look set.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Identity;

namespace Orvex.Sdk.Ads.Channels;

/// <summary>The mediation as a channel: the one whose loads produce the ads that are shown.</summary>
internal sealed class AdChanelMediation : IAdChannel
{
    private Color _backColor;

    public string Name => AdPlatform.Name;

    public bool IsEnabled => true;

    /// <summary>
    /// Without a settings asset the key is empty. Debug changes only how much is logged.
    /// </summary>
    public void Initialize(bool isDebug) =>
        AdUnits.Mediation.Initialize(OrvexSettings.Instance?.ADSetting?.SDK_KEY ?? "", QVMConfig.QVM_UID, verboseLogging: isDebug);

    /// <summary>
    /// A text that can't be parsed as a color keeps the one set before.
    /// </summary>
    public void SetBannerBackgroundColor(string hex) => _backColor = Color.Parse(hex) ?? _backColor;

    public void LoadBannerAD()
    {
        var banners = AdUnits.Mediation.Banner;
        var unitId = AdUnits.IdOf(AdFormat.Banner);
        banners.Load(unitId);
        banners.SetExtraParameter(unitId, "adaptive_banner", "false");
        banners.SetBackgroundColor(unitId, _backColor);
        AdTracker.TrackLoad(AdFormat.Banner, unitId);
    }

    public void LoadInterstitialAD() => Load(AdFormat.Interstitial);

    public void LoadRewardAD() => Load(AdFormat.Rewarded);

    private static void Load(AdFormat format)
    {
        var unitId = AdUnits.IdOf(format);
        // Tracked before the load, so this event precedes any that the load itself raises.
        AdTracker.TrackLoad(format, unitId);
        AdUnits.Mediation.UnitsOf(format).Load(unitId);
    }
}
