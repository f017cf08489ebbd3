namespace Orvex.Platform.Tweens;

/// <summary>A tween of one value along an eased curve, out-quad unless told otherwise.</summary>
public sealed class Motion : Tween
{
    private readonly Action _begin;
    private readonly Action<float> _apply;
    private Ease _ease = Ease.OutQuad;
    private bool _isYoyo;

    private Motion(float duration, Action begin, Action<float> apply)
    {
        Duration = Math.Max(duration, 0);
        _begin = begin;
        _apply = apply;
    }

    private protected override double Duration { get; }

    /// <summary>A motion whose value is any function of the value at its start and its eased progress.</summary>
    public static Motion Along<T>(Func<T> from, Action<T> set, Func<T, float, T> path, float duration) where T : struct
    {
        T start = default;
        return new Motion(duration, () => start = from(), t => set(path(start, t)));
    }

    public Motion SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays every second loop backwards.</summary>
    public Motion Yoyo(int loops = Forever)
    {
        _isYoyo = true;
        return this.SetLoops(loops);
    }

    internal static Motion Between<T>(Func<T> from, Action<T> set, T to, Func<T, T, float, T> mix, float duration) where T : struct =>
        Along(from, set, (start, t) => t == 1 ? to : mix(start, to, t), duration);

    private protected override void Begin() => _begin();

    private protected override void Apply(double time, int loop)
    {
        var progress = Duration > 0 ? (float)(time / Duration) : 1;
        _apply(_ease.Apply(_isYoyo && int.IsOddInteger(loop) ? 1 - progress : progress));
    }
}
