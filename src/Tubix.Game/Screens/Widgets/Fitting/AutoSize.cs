using System.Numerics;
using Orvex.Platform.Scene;

namespace Tubix.Game.Screens.Widgets.Fitting;

/// <summary>Keeps an object of the world the same size on screen, however far the camera has drawn back for a large board.</summary>
internal sealed class AutoSize : PassiveComponent
{
    private Vector2 _originalSize;

    /// <summary>The camera size that the object was drawn for.</summary>
    public float CameraSize { get; init; } = 5;

    public void RefreshSize() => Node.LocalScale = _originalSize * (Camera.Main.Size / CameraSize);

    protected override void OnCreate() => _originalSize = Node.LocalScale;

    protected override void OnShown() => RefreshSize();
}
