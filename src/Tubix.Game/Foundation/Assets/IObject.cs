using Orvex.Platform.Scene;

namespace Tubix.Game.Foundation.Assets;

/// <summary>An object that the <see cref="PoolMgr"/> can hand out again and again.</summary>
internal interface IObject
{
    /// <summary>Runs once, when the object is created.</summary>
    void Init(Node parent);

    /// <summary>Runs each time it is taken from the pool.</summary>
    void Enable();

    /// <summary>Runs each time it is given back.</summary>
    void Disable();
}
