using Orvex.Platform.Rendering;

namespace Orvex.Platform.Ui;

/// <summary>
/// Soft light in rays from the middle of the rectangle, fading to nothing at the edge of the largest circle within it. Turning the
/// node turns the rays; in software they are drawn from their shape, which costs far less in every frame than a turned picture.
/// </summary>
public sealed class Rays : Graphic
{
    /// <summary>How many rays go round; each is as wide as the gap after it.</summary>
    public int Count { get; set => Redraw(ref field, value); } = 12;

    protected override void Draw(Painter painter) => painter.DrawRays(Bounds, Count, Color);
}
