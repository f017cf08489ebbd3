using System.Numerics;
using Orvex.Platform.Scene;
using SkiaSharp;

namespace Orvex.Platform.Rendering;

/// <summary>Draws a runtime's stage onto a canvas of the window's size: on the GPU, in software or for a test.</summary>
public sealed class Renderer(Runtime runtime) : IDisposable
{
    // Bitmaps beyond this many screens' worth are dropped, least recently drawn first.
    private const int CachedScreens = 6;

    private readonly DisplayList _list = new(forDrawing: true);
    private readonly Painter _painter = new();

    /// <summary>
    /// Draws the stage. A picture whose size is changing is scaled from a bitmap that exists and sharpened a frame after it comes
    /// to rest; <paramref name="still"/> makes everything sharp at once.
    /// </summary>
    public void Draw(SKCanvas canvas, bool still = false)
    {
        var stage = runtime.Stage;
        var entries = _list.Collect(stage);
        stage.NeedsDrawing = false;

        var viewport = runtime.Display.Viewport;
        if (viewport.Size != runtime.Display.WindowSize)
        {
            canvas.Clear(SKColors.Black);
        }

        var saved = canvas.Save();
        canvas.ClipRect(viewport.ToSkia());
        canvas.Clear(stage.Camera.Background.ToSkia());
        _painter.Begin(canvas, WorldToPixels(stage.Camera, viewport), viewport, still);
        foreach (var entry in entries)
        {
            _painter.Paint((Graphic)entry.Target, entry.Placement);
        }

        canvas.RestoreToCount(saved);
        _painter.Bitmaps.EndFrame(budget: (long)(viewport.Width * viewport.Height) * sizeof(uint) * CachedScreens);
    }

    /// <summary>A picture as a square bitmap, which is good until the next frame is drawn.</summary>
    public SKImage? Rasterise(Sprite sprite, int side) => _painter.Bitmaps.Get(new BitmapRecipe(sprite), (side, side));

    public void Dispose() => _painter.Dispose();

    private static Matrix3x2 WorldToPixels(Camera camera, Rect viewport)
    {
        var zoom = viewport.Height / (2 * camera.Size);
        return Matrix3x2.CreateTranslation(-camera.Position) * Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(viewport.Centre);
    }
}
