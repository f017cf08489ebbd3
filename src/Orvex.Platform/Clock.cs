namespace Orvex.Platform;

/// <summary>Game time and calendar time, both under the host's control.</summary>
public static class Clock
{
    public const float FixedStep = 1f / 50;

    /// <summary>Seconds since the previous frame.</summary>
    public static float Delta => Runtime.Current.FrameDelta;

    /// <summary>Game seconds since launch: the sum of every frame's <see cref="Delta"/>.</summary>
    public static double Time => Runtime.Current.GameTime;

    public static long Frame => Runtime.Current.FrameNumber;

    /// <summary>Real time since launch, pauses and stalls included.</summary>
    public static TimeSpan SinceStart => Provider.GetElapsedTime(Runtime.Current.StartTimestamp);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in <see cref="Zone"/>. Its kind is unspecified, so that nothing converts it by the machine's zone.</summary>
    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    public static DateTimeOffset Now => Provider.GetLocalNow();

    public static long UnixSeconds => Provider.GetUtcNow().ToUnixTimeSeconds();

    public static long UnixMilliseconds => Provider.GetUtcNow().ToUnixTimeMilliseconds();

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    private static TimeProvider Provider => Runtime.Current.Options.Time;

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTime(new DateTimeOffset(utc.Ticks, TimeSpan.Zero), Zone).DateTime;

    public static DateTime ToUtc(DateTime local) =>
        new DateTimeOffset(local.Ticks, Zone.GetUtcOffset(new DateTime(local.Ticks))).UtcDateTime;
}
