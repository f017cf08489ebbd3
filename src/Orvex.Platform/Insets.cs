/*
 * Holds four edge distances, which Rect.Grow adds around a rectangle, taking Bottom from the
 * smaller y.
 */
namespace Orvex.Platform;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>
    /// Left and Right follow x, Top and Bottom follow y.
    /// </summary>
    public Insets Scale(float x, float y) => new(Left * x, Top * y, Right * x, Bottom * y);
}
