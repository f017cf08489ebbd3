using Orvex.Platform;

namespace Tubix.Game.Puzzle.Controller;

// The level clock: it runs from the first move of an attempt, and not while the app is in the background.
internal sealed partial class GameMgr
{
    private bool _isClockPaused;

    /// <summary>When the clock last started, in milliseconds since launch; 0 before the first move.</summary>
    public long StartTimeSpan { get; private set; }

    /// <summary>When the clock last stopped, in milliseconds since launch.</summary>
    public long EndTimeSpan { get; private set; }

    /// <summary>The milliseconds of play counted so far in this attempt.</summary>
    public int Duration { get; private set; }

    private static long Now => (long)Clock.SinceStart.TotalMilliseconds;

    private void ClearClock() => (StartTimeSpan, EndTimeSpan, Duration, _isClockPaused) = (0, 0, 0, false);

    private void StartClock() => StartTimeSpan = Now;

    // Losing the focus and being paused are reported separately, so either value can arrive twice in a row.
    private void ResetLevelTimer(bool pause)
    {
        if (StartTimeSpan != 0)
        {
            CountTimePlayed();
            _isClockPaused = pause;
        }
    }

    private int GetEndDuration()
    {
        if (StartTimeSpan != 0)
        {
            CountTimePlayed();
        }

        EndTimeSpan = Now;
        return Duration;
    }

    private void CountTimePlayed()
    {
        if (!_isClockPaused)
        {
            Duration += (int)(Now - StartTimeSpan);
        }

        StartTimeSpan = Now;
    }
}
