/*
 * Places a node relative to its parent and converts points between its space and the world. Scale,
 * rotation and position make the local matrix, and world matrices are multiplied up the parent
 * chain on each request, with nothing cached. The setters here share one helper, which tells the
 * stage only of real changes to an active node.
 */
using System.Numerics;

namespace Orvex.Platform.Scene;

public partial class Node
{
    /// <summary>The position in the parent's space; y points up.</summary>
    public virtual Vector2 LocalPosition { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        // Under a parent scaled to nothing, this stores the origin whatever the value.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            // Set after the rotation, which would otherwise turn the offset too.
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>
    /// The left matrix applies first: under a parent at (3, 0) with scale 2, an untransformed
    /// child's (1, 0) lands at (5, 0).
    /// </summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world position in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private protected bool Change<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
        {
            return false;
        }

        storage = value;
        if (IsActive)
        {
            Stage.MarkChanged(this);
        }

        return true;
    }
}
