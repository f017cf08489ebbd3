namespace Tubix.Game.DebugConsole.Model;

/// <summary>A map of maps, both in the order in which their keys were added.</summary>
internal sealed class MultiKeyDictionary<TOuter, TInner, TValue>
    where TOuter : notnull
    where TInner : notnull
{
    private readonly OrderedDictionary<TOuter, OrderedDictionary<TInner, TValue>> _maps = [];

    public IReadOnlyList<TOuter> Keys => _maps.Keys.ToList();

    /// <summary>The inner map of a key, made if it is missing.</summary>
    public OrderedDictionary<TInner, TValue> this[TOuter key] => Find(key) ?? (_maps[key] = []);

    public OrderedDictionary<TInner, TValue>? Find(TOuter key) => _maps.GetValueOrDefault(key);

    public bool ContainsKey(TOuter outer, TInner inner) => Find(outer)?.ContainsKey(inner) ?? false;

    public void Clear() => _maps.Clear();
}
