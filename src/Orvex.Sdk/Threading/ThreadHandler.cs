/*
 * Queues actions under a lock from whichever thread adds them, and runs them on the thread that
 * calls OnUpdate.
 */
namespace Orvex.Sdk.Threading;

/// <summary>Carries work from any thread to the main thread, oldest first.</summary>
internal sealed class ThreadHandler : IUpdater
{
    private readonly Lock _gate = new();
    private readonly Queue<Action> _actions = new();

    public UpdaterState State { get; private set; }

    public void Start() => State = UpdaterState.Running;

    public void AddAction(Action? action)
    {
        // TakeOldest returns null for an empty queue, so a queued null would end the loop in
        // OnUpdate early.
        if (action is null)
        {
            return;
        }

        lock (_gate)
        {
            _actions.Enqueue(action);
        }
    }

    public void OnUpdate()
    {
        // Actions run outside the lock and may call AddAction themselves; what they add runs in
        // this same update, because the loop goes on until the queue is empty.
        while (TakeOldest() is { } action)
        {
            action();
        }
    }

    private Action? TakeOldest()
    {
        lock (_gate)
        {
            return _actions.TryDequeue(out var action) ? action : null;
        }
    }
}
