using System.Numerics;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Tweens;

/// <summary>
/// A change over time. It plays from the moment that it is made, unless a <see cref="Tweens.Sequence"/> takes it over, and
/// reads its start value when its turn comes. Hiding its target does not stop it; destroying its target kills it.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private bool _hasStarted;
    private int _loop;

    private protected Tween() => Runtime.Current.Tweens.Add(this);

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal object? Id { get; set; }

    internal object? Target { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal bool IsNested { get; set; }

    /// <summary>The time played so far, for a tween that is not in a sequence.</summary>
    internal double Elapsed { get; set; }

    internal double TotalDuration => Delay + (Duration * Loops);

    internal bool HasLostTarget => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>The length of one loop.</summary>
    private protected abstract double Duration { get; }

    public static Sequence Sequence() => new();

    public static Motion To(Func<float> from, Action<float> set, float to, float duration) =>
        Motion.Between(from, set, to, float.Lerp, duration);

    public static Motion To(Func<Vector2> from, Action<Vector2> set, Vector2 to, float duration) =>
        Motion.Between(from, set, to, Vector2.Lerp, duration);

    public static Motion To(Func<Color> from, Action<Color> set, Color to, float duration) =>
        Motion.Between(from, set, to, Color.Lerp, duration);

    public static Motion Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>Counts through whole numbers.</summary>
    public static Motion Count(int from, int to, float duration, Action<int> set) =>
        Motion.Between(() => from, set, to, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), duration);

    /// <summary>Kills every tween with this id or target. A tween inside a sequence dies only with its sequence.</summary>
    public static void Kill(object idOrTarget) => Runtime.Current.Tweens.Kill(idOrTarget);

    /// <summary>Stops the tween where it is. Its kill callback runs, its completion never does.</summary>
    public void Kill()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            OnKilled();
            Log.Guard(Killed);
        }
    }

    /// <summary>Plays up to a time since the tween's own beginning. Time only moves forward.</summary>
    internal void Seek(double time)
    {
        time -= Delay;
        if (!IsPlaying || time < 0)
        {
            return;
        }

        if (!_hasStarted)
        {
            _hasStarted = true;
            Begin();
            Log.Guard(Started);
        }

        while (IsPlaying && !IsInLastLoop && Duration > 0 && time >= (_loop + 1) * Duration)
        {
            Apply(Duration, _loop++);
            Rewind();
        }

        if (!IsPlaying)
        {
            return;
        }

        var timeInLoop = Math.Min(time - (_loop * Duration), Duration);
        Apply(timeInLoop, _loop);
        Log.Guard(Updated);
        if (IsPlaying && timeInLoop >= Duration && Loops != Forever)
        {
            IsPlaying = false;
            Log.Guard(Completed);
        }
    }

    /// <summary>Makes a nested tween ready for its sequence's next loop; it keeps the start value that it read.</summary>
    internal void Restart()
    {
        IsPlaying = true;
        _loop = 0;
        Rewind();
    }

    private bool IsInLastLoop => _loop == Loops - 1;

    private protected abstract void Apply(double time, int loop);

    private protected virtual void Begin()
    {
    }

    private protected virtual void Rewind()
    {
    }

    private protected virtual void OnKilled()
    {
    }
}
