/*
 * Hands out objects from one queue per type: GetObject reuses an idle one or creates it, and
 * RecycleObject disables it and queues it again.
 */
using Orvex.Platform.Scene;

namespace Tubix.Game.Foundation.Assets;

/// <summary>Keeps the tubes and balls of one level for the next.</summary>
internal sealed class PoolMgr : Single<PoolMgr>
{
    private readonly Dictionary<Type, Queue<IObject>> _objects = [];

    public T GetObject<T>(Node parent)
        where T : IObject, new()
    {
        if (!Idle(typeof(T)).TryDequeue(out var item))
        {
            // Only a new object gets the parent; a reused one is just enabled again.
            item = new T();
            item.Init(parent);
        }

        item.Enable();
        return (T)item;
    }

    public void RecycleObject(IObject item)
    {
        item.Disable();
        Idle(item.GetType()).Enqueue(item);
    }

    private Queue<IObject> Idle(Type type) => _objects.TryGetValue(type, out var queue) ? queue : _objects[type] = [];
}
