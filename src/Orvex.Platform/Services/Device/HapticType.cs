namespace Orvex.Platform.Services.Device;

/// <summary>The strengths of a haptic tap.</summary>
public enum HapticType
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
