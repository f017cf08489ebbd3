using Orvex.Platform;
using Orvex.Platform.Scene;

namespace Orvex.Sdk.Utilities;

/// <summary>Base of a component with one instance: the one on the stage, or else a new one on a node of its own.</summary>
public abstract class MonoSingleton<T> : Component
    where T : Component, new()
{
    public static T Instance
    {
        get
        {
            var slot = Runtime.Current.Singleton<Slot>();
            if (slot.Component is not { IsDestroyed: false })
            {
                slot.Component = Stage.Current.Find<T>() ?? Stage.Current.Spawn<T>($"{typeof(T).Name}(Singleton)");
            }

            return slot.Component;
        }
    }

    private sealed class Slot
    {
        public T? Component { get; set; }
    }
}
