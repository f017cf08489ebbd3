using System.Numerics;
using SkiaSharp;

namespace Orvex.Platform.Rendering;

public sealed partial class Painter
{
    // Turned only, or mirrored too; anything squeezed or slanted is left to Skia.
    private const float MostSquareness = 1e-3f;

    /// <summary>
    /// Draws <paramref name="count"/> rays of light from the centre of a square, each as wide as the gap after it, with the middle of
    /// one along the square's x axis. The light fades from the centre to nothing at the square's edge.
    /// </summary>
    public void DrawRays(Rect square, int count, Color tint)
    {
        var radius = Math.Min(square.Width, square.Height) / 2;
        var extent = Rect.Around(square.Centre, new Vector2(2 * radius));
        if (tint.A <= 0 || count < 1 || radius <= 0 || !IsVisible(extent))
        {
            return;
        }

        var (across, up) = (new Vector2(_toPixels.M11, _toPixels.M12), new Vector2(_toPixels.M21, _toPixels.M22));
        var scale = across.Length();
        var isTurnedOnly = MathF.Abs(scale - up.Length()) <= MostSquareness * scale
            && MathF.Abs(Vector2.Dot(across, up)) <= MostSquareness * scale * scale;
        var (centre, angle) = (Vector2.Transform(square.Centre, _toPixels), MathF.Atan2(across.Y, across.X));
        var shade = tint.WithAlpha(tint.A * _placement.Alpha);
        if (isTurnedOnly && !_placement.IsGrey
            && _blitter.TryDrawRays(_graphic, centre, radius * scale, angle, count, shade, Covered, out var reach))
        {
            Touch(reach);
            return;
        }

        Touch(extent.Transform(_toPixels));
        (_isOnlyBitmaps, _isSmooth) = (false, true);
        var fade = Blitter.RayFade;
        SKColor[] colours = [Faded(fade[0]), Faded(fade[1]), Faded(fade[2])];
        using var shader = SKShader.CreateRadialGradient(Point(square.Centre), radius, colours, [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var builder = new SKPathBuilder();
        var width = MathF.PI / count;
        for (var ray = 0; ray < count; ray++)
        {
            var middle = ray * 2 * width;
            builder.MoveTo(Point(square.Centre));
            builder.LineTo(Point(square.Centre + Reach(middle - (width / 2))));
            builder.LineTo(Point(square.Centre + Reach(middle + (width / 2))));
            builder.Close();
        }

        using var path = builder.Detach();
        Prepare(SKColors.White, _toPixels);
        _paint.Shader = shader;
        _canvas.DrawPath(path, _paint);

        // To the edge of the square and a little beyond, where the light has faded out.
        Vector2 Reach(float direction) => new Vector2(MathF.Cos(direction), MathF.Sin(direction)) * radius / MathF.Cos(width / 2);

        SKColor Faded(float opacity) => Shade(tint.WithAlpha(tint.A * opacity));

        static SKPoint Point(Vector2 point) => new(point.X, point.Y);
    }
}
