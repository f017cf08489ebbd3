using Orvex.Platform;

namespace Tubix.Game.Foundation.Timers;

internal sealed partial class TimerMgr
{
    /// <summary>One named timer. A repeating one with a limit of zero or less repeats for ever.</summary>
    private sealed class Timer(string name, TIMER_MODE mode, float duration, Action handler, int limit)
    {
        private double _startTime = Clock.Time;
        private double? _pausedAt;
        private int _firings;

        public string Name { get; } = name;

        public bool IsImmediate => duration == 0;

        /// <summary>Whether it leaves the running list at the start of the next frame.</summary>
        public bool IsDestroyed { get; set; }

        public float TimeLeft => (float)Math.Max(0, duration - ((_pausedAt ?? Clock.Time) - _startTime));

        public void Pause() => _pausedAt ??= Clock.Time;

        public void Resume()
        {
            _startTime += Clock.Time - _pausedAt ?? 0;
            _pausedAt = null;
        }

        public void Run()
        {
            if (_pausedAt is not null || TimeLeft > 0)
            {
                return;
            }

            _startTime = Clock.Time;
            _firings++;
            IsDestroyed |= mode == TIMER_MODE.NORMAL || _firings == limit;
            handler();
        }
    }
}
