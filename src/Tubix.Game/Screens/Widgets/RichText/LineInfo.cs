using Orvex.Platform;

namespace Tubix.Game.Screens.Widgets.RichText;

/// <summary>The line that a <see cref="UIText"/> draws along its links: dashes that by default overlap into one stroke.</summary>
/// <param name="m_BrokenLineRario">Below 1, the dashes part.</param>
internal sealed record LineInfo(float m_LineOffset = 1, float m_LineHeight = 4, float m_SingleLineLength = 10, float m_BrokenLineRario = 1)
{
    private const float Top = 18;
    private const float LeastThickness = 5;
    private const float SingleLineRatio = 1.2f;
    private const float LineRatio = 0.1f;

    /// <summary>The dashes across a box, for glyphs that stand on <paramref name="baseline"/>.</summary>
    public IEnumerable<Rect> Dashes(Rect box, float baseline)
    {
        var step = m_SingleLineLength;
        var count = (int)(box.Width / step);
        var ratio = count > 1 ? SingleLineRatio + LineRatio : SingleLineRatio;
        var thickness = m_LineHeight + LeastThickness;
        for (var dash = 0; dash < count; dash++)
        {
            var left = box.X + (dash * step) - (dash == 0 ? 0 : (ratio - 1) / 2 * step);
            var length = dash == count - 1 ? box.Max.X - left : m_BrokenLineRario * ratio * step;
            yield return new Rect(left, baseline + m_LineOffset + Top - thickness, length, thickness);
        }
    }
}
