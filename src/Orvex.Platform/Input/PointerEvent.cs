using System.Numerics;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Input;

/// <summary>Where the pointer is and where it was pressed, in screen pixels with y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition)
{
    public Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    /// <summary>The pointer's position in a node's space.</summary>
    public Vector2 In(Node node) => node.ToLocal(WorldPosition);
}
