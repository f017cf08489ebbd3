using Orvex.Platform;
using Orvex.Platform.Scene;

namespace Tubix.Game.Foundation;

/// <summary>The base of a manager that lives in the scene. The first of its type to be created is the instance.</summary>
internal abstract class SingleMono<T> : Component
    where T : SingleMono<T>, new()
{
    /// <summary>The registered component, else one found in the scene, else a new one on a node of its own.</summary>
    public static T Instance => Registration.Instance ??= Stage.Current.Find<T>() ?? Stage.Current.Spawn<T>();

    private static State Registration => Runtime.Current.Singleton<State>();

    protected override void OnCreate() => Registration.Instance ??= (T)this;

    private sealed class State
    {
        public T? Instance { get; set; }
    }
}
