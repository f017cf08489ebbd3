using System.Numerics;

namespace Orvex.Platform.Services.Ads;

/// <summary>The mediation's banners.</summary>
public interface IBannerAds : IAdUnits
{
    void Hide(string unitId);

    void SetExtraParameter(string unitId, string key, string value);

    /// <summary>Colours the strip around the ad; the channels are red, green, blue and alpha from 0 to 1.</summary>
    void SetBackgroundColor(string unitId, Vector4 color);

    void SetAutoRefresh(string unitId, bool enabled);
}
