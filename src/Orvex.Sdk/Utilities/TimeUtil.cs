using Orvex.Platform;

namespace Orvex.Sdk.Utilities;

/// <summary>The current time as Unix time stamps.</summary>
public static class TimeUtil
{
    /// <summary>Milliseconds since 1970.</summary>
    public static long GetCurrentTimeStamp() => Clock.UnixMilliseconds;

    public static int GetCurrentTimeStampSecond() => (int)Clock.UnixSeconds;
}
