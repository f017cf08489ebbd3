using Orvex.Platform;

namespace Tubix.Game.Foundation.Panels;

/// <summary>
/// Queues the pop-ups that follow a won level, heaviest first. Each of them calls <see cref="Run"/> when the player leaves
/// it, which shows the next.
/// </summary>
internal sealed class PopSceneManager : Single<PopSceneManager>
{
    private readonly List<PopScene> _pops = [];
    private Action? _lastAction;

    public int PopSceneCount => _pops.Count;

    public void AddPop(PopScene pop)
    {
        if (_pops.Contains(pop))
        {
            Log.Error($"已包含该弹窗:{pop.Weight}");
            return;
        }

        _pops.Insert(_pops.FindLastIndex(queued => queued.Weight >= pop.Weight) + 1, pop);
    }

    /// <summary>Sets what happens, once, when the queue runs dry or is stopped.</summary>
    public void LastAction(Action? action) => _lastAction = action;

    public void Run()
    {
        if (_pops is [var next, ..])
        {
            _pops.RemoveAt(0);
            next.RunAction?.Invoke();
        }
        else
        {
            var last = _lastAction;
            _lastAction = null;
            last?.Invoke();
        }
    }

    /// <summary>Drops the waiting pop-ups and goes straight to the last action.</summary>
    public void Stop()
    {
        Log.Warning("停止弹窗");
        Dispose();
        Run();
    }

    /// <summary>Drops the waiting pop-ups and keeps the last action.</summary>
    public void Dispose() => _pops.Clear();
}
