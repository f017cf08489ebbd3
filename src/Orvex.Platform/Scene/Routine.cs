/*
 * Drives an iterator in pieces: each Advance resumes it only when the frame, game time and
 * condition set by its last Wait all allow. Step then stores the next limits, and a finished or
 * throwing iterator ends the routine.
 */
namespace Orvex.Platform.Scene;

/// <summary>A method that runs a piece per frame, pausing at each <see cref="Wait"/> that it yields.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Runtime _runtime = Runtime.Current;
    private Func<bool>? _condition;
    private double _dueTime;
    private long _dueFrame;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        _steps = steps;
        Owner = owner;
        // With an inactive or destroyed owner the routine is born stopped, so not even its first
        // piece runs.
        IsRunning = owner is null or { Node.IsActive: true, IsDestroyed: false };
    }

    public bool IsRunning { get; private set; }

    internal Component? Owner { get; }

    public void Stop() => IsRunning = false;

    internal static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal void Advance()
    {
        try
        {
            if (IsRunning && _runtime.FrameNumber >= _dueFrame && _runtime.GameTime >= _dueTime && (_condition?.Invoke() ?? true))
            {
                Step();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void Step()
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        _condition = _steps.Current.Condition;
        _dueTime = _runtime.GameTime + _steps.Current.Duration;
        // Holds even a zero-length wait until the next frame, though Advance may be called again
        // in this one.
        _dueFrame = _runtime.FrameNumber + 1;
    }
}
