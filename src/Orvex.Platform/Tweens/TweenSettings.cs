namespace Orvex.Platform.Tweens;

/// <summary>Chainable settings of any tween. Set delay and loops before handing a tween to a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T SetId(object id) => Set(tween, t => t.Id = id);

        public T SetTarget(object target) => Set(tween, t => t.Target = target);

        public T SetDelay(float seconds) => Set(tween, t => t.Delay = seconds);

        /// <summary>Plays the tween so many times in all, or <see cref="Tween.Forever"/>.</summary>
        public T SetLoops(int count) => Set(tween, t => t.Loops = count < 0 ? Tween.Forever : Math.Max(count, 1));

        public T OnStart(Action? action) => Set(tween, t => t.Started += action);

        public T OnUpdate(Action? action) => Set(tween, t => t.Updated += action);

        public T OnComplete(Action? action) => Set(tween, t => t.Completed += action);

        /// <summary>Runs only if the tween is killed before it completes.</summary>
        public T OnKill(Action? action) => Set(tween, t => t.Killed += action);
    }

    private static T Set<T>(T tween, Action<T> change)
    {
        change(tween);
        return tween;
    }
}
