/*
 * Keeps tweens in one list that Advance walks by index, seeking those that play and aren't nested,
 * then sweeping out the rest. Kill leaves a tween's entry in place until that sweep, so indexes
 * hold while callbacks run.
 */
namespace Orvex.Platform.Tweens;

/// <summary>Advances a runtime's tweens. Their callbacks may start and kill tweens; new ones join on the next frame.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(object idOrTarget)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false } tween && (idOrTarget.Equals(tween.Id) || idOrTarget.Equals(tween.Target)))
            {
                tween.Kill();
            }
        }
    }

    public bool IsAnimating(object target) => _tweens.Exists(tween => tween.IsPlaying && target.Equals(tween.Target));

    public void Advance(float delta)
    {
        // Counted once, so a tween that a callback adds isn't given a delta from before it began.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false, IsPlaying: true } tween)
            {
                Advance(tween, delta);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }

    private static void Advance(Tween tween, float delta)
    {
        if (tween.HasLostTarget)
        {
            tween.Kill();
            return;
        }

        // A callback that throws ends its own tween, while the loop goes on to the others.
        try
        {
            tween.Seek(tween.Elapsed += delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tween.Kill();
        }
    }
}
