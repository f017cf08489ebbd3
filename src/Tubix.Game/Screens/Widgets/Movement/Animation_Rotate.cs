using Orvex.Platform;
using Orvex.Platform.Scene;

namespace Tubix.Game.Screens.Widgets.Movement;

/// <summary>Spins its node for as long as it is shown.</summary>
internal sealed class Animation_Rotate : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float RotateSpeed { get; init; } = 20;

    protected override void OnFrame() => Node.Rotation = (Node.Rotation - (RotateSpeed * Clock.Delta)) % 360;
}
