using System.Numerics;
using System.Runtime.InteropServices;
using Orvex.Platform.Input;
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
    private readonly Damage _damage = new();
    private readonly Underlay _underlay = new();
    private readonly List<SKRectI> _changes = [];
    private readonly int[] _coverIndices = new int[Damage.MostCovers];
    private readonly SKRectI[] _coverPixels = new SKRectI[Damage.MostCovers];
    private readonly SKRectI[] _beneath = new SKRectI[Damage.MostCovers];
    private readonly SKRectI[] _unchanged = new SKRectI[Damage.MostCovers];

    // What the last search for a graphic that hides the whole viewport passed, from the top down, in a list of how many entries; and
    // where it stopped, 0 if nothing hid all.
    private readonly List<ITapTarget> _searched = [];
    private int _searchedLength;
    private int _lowestSearched;
    private Frame _frame;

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
    /// Draws the stage whole. A picture whose size is changing is scaled from a bitmap that exists and sharpened a frame after it
    /// comes to rest; <paramref name="still"/> makes everything sharp at once. Returns the window's rectangle.
    /// </summary>
    public ReadOnlySpan<SKRectI> Draw(SKCanvas canvas, bool still = false) => Draw(canvas, still, wholly: true);

    /// <summary>
    /// Draws the stage onto a canvas that still holds the last picture that this renderer drew, only where that picture has changed.
    /// Returns the rectangles of pixels that were drawn, none if nothing changed.
    /// </summary>
    public ReadOnlySpan<SKRectI> DrawChanges(SKCanvas canvas) => Draw(canvas, still: false, wholly: false);

    /// <summary>Reads the pictures below a folder of the resources in the background, so that no screen has to when it shows.</summary>
    public Task ReadAhead(string folder) =>
        _painter.Bitmaps.Rasteriser.ReadAhead(new DirectoryInfo(Path.Combine(runtime.Options.ResourceFolder, folder)));

    /// <summary>A picture as a square bitmap, which the caller disposes of.</summary>
    public SKImage? Rasterise(Sprite sprite, int side) => _painter.Bitmaps.Rasteriser.Rasterise(new BitmapRecipe(sprite), (side, side));

    public void Dispose()
    {
        _underlay.Dispose();
        _painter.Dispose();
    }

    private static Matrix3x2 WorldToPixels(Camera camera, Rect viewport)
    {
        var zoom = viewport.Height / (2 * camera.Size);
        return Matrix3x2.CreateTranslation(-camera.Position)
            * Matrix3x2.CreateScale(zoom, -zoom)
            * Matrix3x2.CreateTranslation(viewport.Centre);
    }

    private ReadOnlySpan<SKRectI> Draw(SKCanvas canvas, bool still, bool wholly)
    {
        var stage = runtime.Stage;
        var entries = _list.Collect(stage);
        stage.NeedsDrawing = false;

        var (viewport, window) = (runtime.Display.Viewport, runtime.Display.WindowSize);
        var frame = new Frame(WorldToPixels(stage.Camera, viewport), viewport, window, stage.Camera.Background);
        wholly |= still || stage.NeedsWholePicture || frame != _frame;
        (stage.NeedsWholePicture, _frame) = (false, frame);

        if (wholly && viewport.Size != window)
        {
            canvas.Clear(SKColors.Black);
        }

        var saved = canvas.Save();
        canvas.ClipRect(viewport.ToSkia());
        _painter.Begin(canvas, frame.WorldToPixels, viewport, still);
        entries = WithoutHidden(entries, wholly);
        _changes.Clear();
        var isChange = !wholly && _damage.Find(entries, _painter, canvas, SKRectI.Ceiling(viewport.ToSkia(), outwards: true));
        FollowUnderlay(canvas, entries, wholly ? 0 : _damage.Steady);
        if (!isChange)
        {
            PaintWhole(canvas, entries);
            _changes.Add(SKRectI.Ceiling(SKRect.Create(window.X, window.Y), outwards: true));
        }
        else
        {
            _damage.Enclose(_underlay.Count);
            foreach (var area in _damage.Areas)
            {
                PaintWithin(canvas, entries, area);
                _changes.Add(area);
            }
        }

        canvas.RestoreToCount(saved);
        _painter.Bitmaps.EndFrame(budget: (long)(viewport.Width * viewport.Height) * sizeof(uint) * CachedScreens);
        return CollectionsMarshal.AsSpan(_changes);
    }

    // Leaves out what lies under a graphic that hides the whole viewport. The search runs from the top, and finds what it did the last
    // time if it would pass the same graphics, none of them changed, in the same frame: which spares reading each of them again.
    private ReadOnlySpan<DisplayList.Entry> WithoutHidden(ReadOnlySpan<DisplayList.Entry> entries, bool isNewFrame)
    {
        if (!isNewFrame && IsSearchedAsBefore(entries))
        {
            return entries[_lowestSearched..];
        }

        _searched.Clear();
        (_searchedLength, _lowestSearched) = (entries.Length, 0);
        for (var i = entries.Length - 1; i > 0; i--)
        {
            _searched.Add(entries[i].Target);
            if (_painter.HidesAll((Graphic)entries[i].Target, entries[i].Placement))
            {
                _lowestSearched = i;
                return entries[i..];
            }
        }

        return entries;
    }

    private bool IsSearchedAsBefore(ReadOnlySpan<DisplayList.Entry> entries)
    {
        if (entries.Length != _searchedLength)
        {
            return false;
        }

        for (var i = 0; i < _searched.Count; i++)
        {
            if (entries[^(i + 1)] is not { IsAsBefore: true } entry || !ReferenceEquals(entry.Target, _searched[i]))
            {
                return false;
            }
        }

        return true;
    }

    private void PaintWhole(SKCanvas canvas, ReadOnlySpan<DisplayList.Entry> entries)
    {
        Paint(canvas, entries);
        if (_painter.Bitmaps.HasMissing)
        {
            _painter.Bitmaps.MakeMissing();
            Paint(canvas, entries);
        }

        void Paint(SKCanvas canvas, ReadOnlySpan<DisplayList.Entry> entries)
        {
            _damage.Forget();
            var under = Under(canvas);
            for (var i = 0; i < entries.Length; i++)
            {
                if (i < under)
                {
                    _damage.Note(entries[i], _underlay.Drawn[i]);
                    continue;
                }

                var graphic = (Graphic)entries[i].Target;
                var version = graphic.Version;
                _painter.Paint(graphic, entries[i].Placement);
                _damage.Note(entries[i], version, _painter);
            }
        }
    }

    // Copies the graphics that the underlay holds, or clears the canvas for them, but for what opaque graphics above will cover;
    // returns how many graphics that was.
    private int Under(SKCanvas canvas, ReadOnlySpan<SKRectI> covered = default)
    {
        var saved = canvas.Save();
        foreach (var cover in covered)
        {
            canvas.ClipRect(cover, SKClipOperation.Difference);
        }

        if (_underlay.Count == 0)
        {
            canvas.Clear(_frame.Background.ToSkia());
        }
        else
        {
            _underlay.CopyTo(canvas);
        }

        canvas.RestoreToCount(saved);
        return _underlay.Count;
    }

    // Pictures the steady graphics once they have stayed as they were for a while, for a surface in memory only: on the GPU, drawing
    // them is as quick as copying them.
    private void FollowUnderlay(SKCanvas canvas, ReadOnlySpan<DisplayList.Entry> entries, int steady)
    {
        if (!_underlay.Follow(steady) || canvas.Surface is null || canvas.Context is not null)
        {
            return;
        }

        var window = runtime.Display.WindowSize;
        var info = new SKImageInfo((int)window.X, (int)window.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = _underlay.Begin(info);
        if (surface is null)
        {
            return;
        }

        var under = surface.Canvas;
        under.ClipRect(_frame.Viewport.ToSkia());
        _painter.Begin(under, _frame.WorldToPixels, _frame.Viewport, still: false);
        Paint(entries[..steady]);
        if (_painter.Bitmaps.HasMissing)
        {
            _painter.Bitmaps.MakeMissing();
            _underlay.Forget();
            Paint(entries[..steady]);
        }

        _underlay.Keep(surface);
        _painter.Begin(canvas, _frame.WorldToPixels, _frame.Viewport, still: false);

        void Paint(ReadOnlySpan<DisplayList.Entry> entries)
        {
            under.Clear(_frame.Background.ToSkia());
            foreach (var entry in entries)
            {
                _painter.Paint((Graphic)entry.Target, entry.Placement);
                _underlay.Note(_painter.Drawn);
            }
        }
    }

    // Only what may have touched the area is drawn again. The clip keeps everything else as it was, to the pixel. Under the opaque
    // parts of the graphics above it, a graphic may leave pixels undrawn, since those graphics will hide them anyway; and where such a
    // part and all that lies on it stay as they were, nothing is drawn.
    private void PaintWithin(SKCanvas canvas, ReadOnlySpan<DisplayList.Entry> entries, SKRectI area)
    {
        var saved = canvas.Save();
        canvas.ClipRect(area);
        _painter.Within(area);
        Paint(canvas, entries);
        if (_painter.Bitmaps.HasMissing)
        {
            _painter.Bitmaps.MakeMissing();
            Paint(canvas, entries);
        }

        _painter.Within(null);
        canvas.RestoreToCount(saved);

        void Paint(SKCanvas canvas, ReadOnlySpan<DisplayList.Entry> entries)
        {
            var covers = _damage.Covers(area, _underlay.Count, _coverIndices, _coverPixels);

            // On the GPU, clearing or copying is quicker than the clip that would leave the covered pixels out.
            var isSoftware = canvas.Context is null;
            var under = Under(canvas, isSoftware ? _coverPixels.AsSpan(0, covers) : default);
            var still = isSoftware ? Still(covers, under) : 0;
            for (var (i, above) = (under, 0); i < entries.Length; i++)
            {
                if (!_damage.Touches(i, area) || IsWithinStill(i, covers, still))
                {
                    continue;
                }

                while (above < covers && _coverIndices[above] <= i)
                {
                    above++;
                }

                if (isSoftware && IsHidden(i, area, above, covers))
                {
                    continue;
                }

                _painter.Beneath(Beneath(above, covers, still), Unchanged(i, covers, still));
                _painter.Paint((Graphic)entries[i].Target, entries[i].Placement);
            }

            _painter.Beneath([]);
        }
    }

    // Where an opaque graphic and all above it look as they did, its pixels are as they were, so nothing is drawn there at all. Returns
    // which covers are so, a bit for each.
    private int Still(int covers, int lowest)
    {
        var still = 0;
        for (var i = 0; i < covers; i++)
        {
            still |= _damage.IsStill(_coverIndices[i], _coverPixels[i], lowest) ? 1 << i : 0;
        }

        return still;
    }

    // The pixels that stay as they were within those that a graphic may touch, which only such a graphic is clipped to leave out: a
    // clip that isn't a rectangle smooths the edges of shapes a little differently.
    private ReadOnlySpan<SKRectI> Unchanged(int index, int covers, int still)
    {
        var count = 0;
        for (var i = 0; i < covers; i++)
        {
            if ((still & (1 << i)) != 0 && _damage.Touches(index, _coverPixels[i]))
            {
                _unchanged[count++] = _coverPixels[i];
            }
        }

        return _unchanged.AsSpan(0, count);
    }

    // Within the area, a graphic that lies wholly under the opaque middle of one above it can't be seen, whatever it draws.
    private bool IsHidden(int index, SKRectI area, int above, int covers)
    {
        for (var i = above; i < covers; i++)
        {
            if (_damage.IsWithin(index, area, _coverPixels[i]))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsWithinStill(int index, int covers, int still)
    {
        for (var i = 0; i < covers; i++)
        {
            if ((still & (1 << i)) != 0 && _damage.IsWithin(index, _coverPixels[i]))
            {
                return true;
            }
        }

        return false;
    }

    // What a graphic may leave as it is: the pixels that opaque graphics above it cover, and those that stay as they were.
    private ReadOnlySpan<SKRectI> Beneath(int above, int covers, int still)
    {
        var count = 0;
        for (var i = 0; i < covers; i++)
        {
            if (i >= above || (still & (1 << i)) != 0)
            {
                _beneath[count++] = _coverPixels[i];
            }
        }

        return _beneath.AsSpan(0, count);
    }

    private readonly record struct Frame(Matrix3x2 WorldToPixels, Rect Viewport, Vector2 Window, Color Background);
}
