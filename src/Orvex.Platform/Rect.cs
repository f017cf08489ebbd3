/*
 * Does the geometry of upright rectangles, kept as a smallest corner and a size from which the
 * other corner and the centre are derived. Sizes aren't checked on construction, and the tests for
 * points and overlap expect them not to be negative.
 */
using System.Numerics;

namespace Orvex.Platform;

/// <summary>An upright rectangle, from its corner with the smallest coordinates.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public float X => Min.X;

    public float Y => Min.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + (Size / 2);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    /// <summary>
    /// Points on any of the four edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons, so rectangles that merely share an edge don't overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.X < Max.X && X < other.Max.X && other.Y < Max.Y && Y < other.Max.Y;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that lie apart would give a negative size, so each axis stops at zero.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>Moves every edge outwards, in a space whose y points up.</summary>
    public Rect Grow(Insets by) => new(X - by.Left, Y - by.Bottom, Width + by.Horizontal, Height + by.Vertical);

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Each side is transformed as a vector, and the absolute parts add up to the bounds: 4 by
        // 2 turned a quarter gives (0, 4) + (2, 0) = (2, 4).
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var along = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Centre, matrix), across + along);
    }
}
