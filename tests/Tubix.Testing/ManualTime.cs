namespace Tubix.Testing;

/// <summary>A clock that moves only when it is told to.</summary>
internal sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset _now = start.ToUniversalTime();
    private long _ticks;

    /// <summary>A zone with the offset that the clock was started with.</summary>
    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", start.Offset, "Test", "Test");

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _ticks;

    /// <summary>Lets time pass without any frame, as while the game is closed or in the background.</summary>
    public void Advance(TimeSpan time)
    {
        _now += time;
        _ticks += time.Ticks;
    }

    /// <summary>Sets the wall clock, forwards or back, as a user can.</summary>
    public void Set(DateTimeOffset now) => _now = now.ToUniversalTime();
}
