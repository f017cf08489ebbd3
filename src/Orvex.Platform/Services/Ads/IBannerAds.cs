namespace Orvex.Platform.Services.Ads;

/// <summary>The mediation's banners.</summary>
public interface IBannerAds : IAdUnits
{
    void Hide(string unitId);

    void SetExtraParameter(string unitId, string key, string value);

    /// <summary>Colours the strip around the ad.</summary>
    void SetBackgroundColor(string unitId, Color color);

    void SetAutoRefresh(string unitId, bool enabled);
}
