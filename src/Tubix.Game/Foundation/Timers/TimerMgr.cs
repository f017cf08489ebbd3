/*
 * Fires callbacks from a list of running timers, fed by a second list of waiting ones. OnFrame
 * drops the destroyed timers, takes in the waiting ones and runs those that are due; timers of
 * zero duration are left to OnLateFrame. Lookups by name or prefix search the running list only,
 * so a new timer can't be found until the next OnFrame has taken it in.
 */
namespace Tubix.Game.Foundation.Timers;

/// <summary>
/// Named timers on the game clock, which can be paused and resumed. Additions and removals take effect at the start of the
/// next frame, so handlers are free to make them.
/// </summary>
internal sealed partial class TimerMgr : SingleMono<TimerMgr>
{
    private readonly List<Timer> _running = [];
    private readonly List<Timer> _added = [];

    public bool AddTimer(string name, float duration, Action handler) => Add(name, TIMER_MODE.NORMAL, duration, handler, limit: 0);

    public bool AddTimer(string name, float duration, Action<object[]> handler, params object[] args) =>
        AddTimer(name, duration, () => handler(args));

    /// <summary>
    /// A limit of 0 never ends it, because the firings already stand at 1 when they are first
    /// compared.
    /// </summary>
    public bool AddTimerRepeat(string name, float duration, Action handler) => Add(name, TIMER_MODE.REPEAT, duration, handler, limit: 0);

    /// <summary>Adds a timer that fires <paramref name="times"/> times, or for ever when that is zero or less.</summary>
    public bool AddTimerRepeat(string name, float duration, int times, Action<object[]> handler, params object[] args) =>
        Add(name, TIMER_MODE.REPEAT, duration, () => handler(args), times);

    /// <summary>False when no running timer has the name.</summary>
    public bool Destroy(string name)
    {
        var timer = Find(name);
        // Only marks the timer, so IsRunning stays true until the next OnFrame drops it.
        timer?.IsDestroyed = true;
        return timer is not null;
    }

    public void BreakTimer(string name) => Find(name)?.Pause();

    public void ResumeTimer(string name) => Find(name)?.Resume();

    public bool IsRunning(string name) => Find(name) is not null;

    /// <summary>
    /// An unknown name gives 0, as does a timer that is due.
    /// </summary>
    public float GetTimerLeft(string name) => Find(name)?.TimeLeft ?? 0;

    public void BreakTimerWithPrefix(string prefix) => WithPrefix(prefix).ForEach(timer => timer.Pause());

    public void ResumeTimerWithPrefix(string prefix) => WithPrefix(prefix).ForEach(timer => timer.Resume());

    public void ClearTimerWithPrefix(string prefix) => WithPrefix(prefix).ForEach(timer => timer.IsDestroyed = true);

    /// <summary>
    /// Takes the first match in list order, not the one with the least time left.
    /// </summary>
    public float GetTimerLeftWithPrefix(string prefix) => WithPrefix(prefix).FirstOrDefault()?.TimeLeft ?? 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
        {
            Destroy();
        }
    }

    protected override void OnFrame()
    {
        _running.RemoveAll(static timer => timer.IsDestroyed);
        _running.AddRange(_added);
        _added.Clear();
        RunTimers(immediate: false);
    }

    protected override void OnLateFrame() => RunTimers(immediate: true);

    private bool Add(string name, TIMER_MODE mode, float duration, Action handler, int limit)
    {
        if (string.IsNullOrEmpty(name) || duration < 0)
        {
            return false;
        }

        // Of several additions under one name before the next frame, the last wins.
        _added.RemoveAll(waiting => waiting.Name == name);
        // The duration counts from this call, not from the frame in which the timer joins the
        // running list.
        _added.Add(new Timer(name, mode, duration, handler, limit));
        return true;
    }

    private void RunTimers(bool immediate)
    {
        // Handlers run inside this loop, so they may only mark timers or fill _added; changing
        // _running here would make the enumeration throw.
        foreach (var timer in _running)
        {
            if (timer.IsImmediate == immediate)
            {
                timer.Run();
            }
        }
    }

    private Timer? Find(string name) => _running.Find(timer => timer.Name == name);

    private List<Timer> WithPrefix(string prefix) => _running.FindAll(timer => timer.Name.StartsWith(prefix, StringComparison.Ordinal));
}
