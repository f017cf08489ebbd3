using Orvex.Platform;

namespace Tubix.Game.Foundation.Utilities;

/// <summary>Time stamps, and the current time as a tester may have shifted it.</summary>
internal static class TimeUtility
{
    public const int MIN_TO_SECOND = 60;
    public const int HOUR_TO_MIN = 60;
    public const int HOUR_TO_SECOND = 3600;
    public const int DAY_TO_SECOND = 86400;
    public const long TICK_TO_SECOND = TimeSpan.TicksPerSecond;

    /// <summary>The seconds from the year 1 to 1970.</summary>
    public const long STAMP_1970_1_1 = 62_135_596_800;

    public static DateTime UTC_START_TIME => DateTime.UnixEpoch;

    public static DateTime dateTime19700101 => UTC_START_TIME;

    public static DateTime START_TIME => Clock.ToLocal(UTC_START_TIME);

    /// <summary>Seconds added to <see cref="GetCurrentTime"/>.</summary>
    public static int CHEAT_TIME_OFFSET
    {
        get => Runtime.Current.Singleton<State>().Offset;
        set => Runtime.Current.Singleton<State>().Offset = value;
    }

    /// <summary>Whole seconds since 1970, in UTC.</summary>
    public static int CurTimeStamp => (int)(Clock.UtcNow - UTC_START_TIME).TotalSeconds;

    public static DateTime GetCurrentTime() => Clock.UtcNow.AddSeconds(CHEAT_TIME_OFFSET);

    /// <summary>The local time, such as "20261220T134510".</summary>
    public static string GetFormatCurrentTime() => Clock.LocalNow.ToString("yyyyMMddTHHmmss");

    private sealed class State
    {
        public int Offset { get; set; }
    }
}
