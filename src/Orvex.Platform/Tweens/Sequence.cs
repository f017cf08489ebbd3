namespace Orvex.Platform.Tweens;

/// <summary>Tweens, pauses and callbacks on one time line. Time left over from one step carries into the next.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _length;
    private double _lastStart;

    internal Sequence()
    {
    }

    private protected override double Duration => _length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Place(_lastStart = _length, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Plays a tween at a time since the start of the sequence.</summary>
    public Sequence Insert(float time, Tween tween) => Place(time, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    private protected override void Apply(double time, int loop)
    {
        for (var i = 0; IsPlaying && i < _steps.Count && _steps[i].Start <= time; i++)
        {
            var (start, tween) = _steps[i];
            if (tween.IsPlaying && tween.HasLostTarget)
            {
                Kill();
                return;
            }

            // A step whose time is up must end, whatever the rounding, before the next one reads its start value.
            tween.Seek(time >= start + tween.TotalDuration ? double.MaxValue : time - start);
        }
    }

    private protected override void Rewind() => _steps.ForEach(static step => step.Tween.Restart());

    private protected override void OnKilled() => _steps.ForEach(static step => step.Tween.Kill());

    private Sequence Place(double start, Tween tween)
    {
        if (tween.Loops == Forever)
        {
            throw new ArgumentException("An endless tween can't be part of a sequence.", nameof(tween));
        }

        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        _length = Math.Max(_length, start + tween.TotalDuration);
        return this;
    }
}
