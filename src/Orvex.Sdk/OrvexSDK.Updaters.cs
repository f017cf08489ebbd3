using Orvex.Platform.Scene;
using Orvex.Sdk.Threading;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    private readonly List<IUpdater> _runningUpdaters = [];
    private readonly List<IUpdater> _killedUpdaters = [];
    private ThreadHandler? _threadHandler;

    public static void RegisterUpdater(IUpdater updater)
    {
        Instance._runningUpdaters.Add(updater);
        updater.Start();
    }

    public static void RemoveUpdater(IUpdater? updater)
    {
        if (updater is not null)
        {
            Instance._runningUpdaters.Remove(updater);
        }
    }

    /// <summary>Runs an action with the SDK's next frame. Any thread may call this; before the SDK's start the action is dropped.</summary>
    public static void RunOnMainThread(Action? action) => Shared.Instance?.AddActionToMainThread(action);

    /// <summary>Runs an action after some game time, at the earliest on the next frame. Null before the SDK's start.</summary>
    public static Routine? Delay(float seconds, Action? action) => Shared.Instance?.After(seconds, () => action?.Invoke());

    public static Routine? DoCoroutine(IEnumerator<Wait> routine) => Shared.Instance?.StartRoutine(routine);

    public static void KillCoroutine(Routine? routine) => routine?.Stop();

    public void AddActionToMainThread(Action? action) => _threadHandler?.AddAction(action);

    protected override void OnFrame() => UpdateAllUpdates();

    private void StartThreadHandler() => RegisterUpdater(_threadHandler = new ThreadHandler());

    private void UpdateAllUpdates()
    {
        // By index, because an updater may register or remove others.
        for (var i = 0; i < _runningUpdaters.Count; i++)
        {
            var updater = _runningUpdaters[i];
            if (updater.State == UpdaterState.Running)
            {
                updater.OnUpdate();
            }
            else if (updater.State == UpdaterState.Kill)
            {
                _killedUpdaters.Add(updater);
            }
        }

        foreach (var updater in _killedUpdaters)
        {
            _runningUpdaters.Remove(updater);
        }

        _killedUpdaters.Clear();
    }
}
