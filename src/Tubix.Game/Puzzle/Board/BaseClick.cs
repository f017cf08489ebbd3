using System.Numerics;
using Orvex.Platform.Scene;

namespace Tubix.Game.Puzzle.Board;

/// <summary>Passes the taps on a board object to its receiver.</summary>
internal abstract class BaseClick : PassiveComponent
{
    private IOnClick? _onClick;

    public BaseClick Inject(IOnClick receiver)
    {
        _onClick = receiver;
        return this;
    }

    public void Enable() => SetEnable(true);

    public void Disable() => SetEnable(false);

    /// <summary>Fits the area that takes taps to an object standing on its origin.</summary>
    public abstract void OnUpdateSize(Vector2 size);

    public abstract void SetEnable(bool enable);

    protected void Click() => _onClick?.OnClick();
}
