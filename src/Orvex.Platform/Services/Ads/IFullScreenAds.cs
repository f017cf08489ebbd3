namespace Orvex.Platform.Services.Ads;

/// <summary>Ads that cover the screen. A loaded ad can be shown once.</summary>
public interface IFullScreenAds : IAdUnits
{
    event Action<AdInfo>? Displayed;

    event Action<AdError>? DisplayFailed;

    event Action<AdInfo>? Hidden;

    bool IsReady(string unitId);
}
