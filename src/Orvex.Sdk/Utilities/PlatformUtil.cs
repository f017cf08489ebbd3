namespace Orvex.Sdk.Utilities;

/// <summary>Facts about the build.</summary>
public static class PlatformUtil
{
    public static bool IsDebug => false;
}
