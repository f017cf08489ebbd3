/*
 * Converts the engine's rectangles, matrices and colours to Skia's types.
 */
using System.Numerics;
using SkiaSharp;

namespace Orvex.Platform.Rendering;

internal static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Skia transforms column vectors, so the row-vector matrix goes in transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Out-of-range channels are clamped: 1.2 gives 306, then 255.
    /// </summary>
    private static byte Byte(float channel) => byte.CreateSaturating(MathF.Round(channel * byte.MaxValue));
}
