using Orvex.Platform;

namespace Tubix.Game.Foundation.Timers;

/// <summary>Named timers that advance with the frames. Adding a name that is already listed does nothing.</summary>
internal sealed class CalculagraphHelper : SingleMono<CalculagraphHelper>
{
    /// <summary>The repeat count of a timer that never runs out.</summary>
    public const long Forever = -1;

    private readonly List<CalculagraphItem> _timers = [];

    public void AddCalulagraph(string id, double interval, Action? endAction) => AddCalulagraph(id, 1, interval, endAction);

    public void AddCalulagraph(string id, long repeat, double interval, Action? action)
    {
        if (Find(id) is null)
        {
            _timers.Add(new CalculagraphItem(id, repeat, interval, action));
        }
    }

    // Only marked here, and dropped after the frame's pass, so that an action removing its own timer doesn't make the next one
    // miss that frame.
    public void RemoveCalculapraph(string id) => Find(id)?.IsRemoved = true;

    public void PauseCalculapraph(string id, bool pause) => Find(id)?.IsPaused = pause;

    protected override void OnFrame()
    {
        // By position: an action may add and remove timers.
        for (var i = 0; i < _timers.Count; i++)
        {
            _timers[i].Advance(Clock.Delta);
        }

        _timers.RemoveAll(static timer => timer.IsSpent || timer.IsRemoved);
    }

    private CalculagraphItem? Find(string id) => _timers.Find(timer => timer.Id == id && !timer.IsRemoved);
}
