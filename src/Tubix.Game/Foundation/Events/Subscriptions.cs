namespace Tubix.Game.Foundation.Events;

/// <summary>Handlers that join the event bus together and leave it together, so that a listener names each event once.</summary>
internal sealed class Subscriptions
{
    private readonly List<Action> _removals = [];

    public Subscriptions On(string name, Action handler)
    {
        EventMgr.Add(name, handler);
        _removals.Add(() => EventMgr.Remove(name, handler));
        return this;
    }

    public Subscriptions On<T>(string name, Action<T> handler)
    {
        EventMgr.Add(name, handler);
        _removals.Add(() => EventMgr.Remove(name, handler));
        return this;
    }

    public Subscriptions On<T1, T2>(string name, Action<T1, T2> handler)
    {
        EventMgr.Add(name, handler);
        _removals.Add(() => EventMgr.Remove(name, handler));
        return this;
    }

    public void Clear()
    {
        _removals.ForEach(remove => remove());
        _removals.Clear();
    }
}
