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

    // Skia uses the processor's wider instructions only once it has been told to look for them, which doubles its speed.
    static Renderer() => SKGraphics.Init();

    /// <summary>Loads the drawing libraries and runs their slow first steps. Any thread may call this, before there is a runtime.</summary>
    public static void WarmUp()
    {
        var sample = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0h1v1" fill="#FFF"/></svg>"""u8;
        using var svg = new MemoryStream(sample.ToArray());
        Rasteriser.Parse(svg)?.Dispose();
    }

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
        _painter.Begin(canvas, WorldToPixels(stage.Camera, viewport), viewport, still);
        entries = WithoutHidden(entries);
        Paint(canvas, entries);
        if (_painter.Bitmaps.HasMissing)
        {
            _painter.Bitmaps.MakeMissing();
            Paint(canvas, entries);
        }

        canvas.RestoreToCount(saved);
        _painter.Bitmaps.EndFrame(budget: (long)(viewport.Width * viewport.Height) * sizeof(uint) * CachedScreens);
    }

    /// <summary>Reads the pictures below a folder of the resources in the background, so that no screen has to when it shows.</summary>
    public Task ReadAhead(string folder) =>
        _painter.Bitmaps.Rasteriser.ReadAhead(new DirectoryInfo(Path.Combine(runtime.Options.ResourceFolder, folder)));

    /// <summary>A picture as a square bitmap, which the caller disposes of.</summary>
    public SKImage? Rasterise(Sprite sprite, int side) => _painter.Bitmaps.Rasteriser.Rasterise(new BitmapRecipe(sprite), (side, side));

    public void Dispose() => _painter.Dispose();

    private static Matrix3x2 WorldToPixels(Camera camera, Rect viewport)
    {
        var zoom = viewport.Height / (2 * camera.Size);
        return Matrix3x2.CreateTranslation(-camera.Position)
            * Matrix3x2.CreateScale(zoom, -zoom)
            * Matrix3x2.CreateTranslation(viewport.Centre);
    }

    private ReadOnlySpan<DisplayList.Entry> WithoutHidden(ReadOnlySpan<DisplayList.Entry> entries)
    {
        for (var i = entries.Length - 1; i > 0; i--)
        {
            if (_painter.HidesAll((Graphic)entries[i].Target, entries[i].Placement))
            {
                return entries[i..];
            }
        }

        return entries;
    }

    private void Paint(SKCanvas canvas, ReadOnlySpan<DisplayList.Entry> entries)
    {
        canvas.Clear(runtime.Stage.Camera.Background.ToSkia());
        foreach (var entry in entries)
        {
            _painter.Paint((Graphic)entry.Target, entry.Placement);
        }
    }
}
