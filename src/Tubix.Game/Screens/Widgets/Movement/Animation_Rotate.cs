using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;

namespace Tubix.Game.Screens.Widgets.Movement;

/// <summary>Spins its node for as long as it is shown.</summary>
internal sealed class Animation_Rotate : Component
{
    /// <summary>
    /// The axis of the turn, in the node's own space. The scene is flat, so only its direction along z counts: the default,
    /// positive z, turns clockwise and negative z anticlockwise.
    /// </summary>
    public Vector3 RotateAxis { get; init; } = Vector3.UnitZ;

    /// <summary>Degrees a second, clockwise.</summary>
    public float RotateSpeed { get; init; } = 20;

    protected override void OnFrame() =>
        Node.Rotation = (Node.Rotation - (MathF.Sign(RotateAxis.Z) * RotateSpeed * Clock.Delta)) % 360;
}
