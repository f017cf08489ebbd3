using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Configuration;

namespace Orvex.Sdk.Ads;

/// <summary>The mediation and the app's three units in it. Without a settings asset the ids are empty.</summary>
internal static class AdUnits
{
    public static IAdMediation Mediation => Runtime.Current.Services.Get<IAdMediation>();

    public static string IdOf(AdFormat format) => OrvexSettings.Instance?.ADSetting is { } setting
        ? format switch
        {
            AdFormat.Banner => setting.GetBannerID(),
            AdFormat.Interstitial => setting.GetInterstitialID(),
            _ => setting.GetRewardedVideoID(),
        }
        : "";
}
