using System.Numerics;
using System.Runtime.InteropServices;
using Orvex.Platform.Text;
using SkiaSharp;

namespace Orvex.Platform.Rendering;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are those of the graphic's node, y up.</summary>
public sealed partial class Painter : IDisposable
{
    // Smoothing lets a drawing touch the pixels just beyond its edges.
    private const float SmoothedEdge = 1;

    private readonly SKPaint _paint = new();
    private readonly Blitter _blitter = new();
    private readonly List<Rect> _pieces = [];
    private readonly OpaqueCores _cores = new();
    private readonly SKRectI[] _covered = new SKRectI[Damage.MostCovers];
    private readonly SKRectI[] _unchanged = new SKRectI[Damage.MostCovers];
    private int _coveredCount;
    private int _unchangedCount;
    private SKCanvas _canvas = null!;
    private Graphic _graphic = null!;
    private Placement _placement;
    private Matrix3x2 _worldToPixels;
    private Matrix3x2 _toPixels;
    private Rect _viewport;
    private Rect _bounds;
    private Rect _visible;
    private bool _isStill;
    private Rect _drawn;
    private SKRectI _cover;
    private bool _isOnlyBitmaps;
    private bool _isSmooth;

    internal Painter()
    {
    }

    internal BitmapCache Bitmaps { get; } = new();

    /// <summary>The pixels that the last graphic painted may have touched, whatever the canvas's clip let through.</summary>
    internal Rect Drawn => _drawn;

    /// <summary>The pixels of each drawing that the last graphic painted, which <see cref="Drawn"/> bounds.</summary>
    internal ReadOnlySpan<Rect> Pieces => CollectionsMarshal.AsSpan(_pieces);

    /// <summary>
    /// Pixels that the last graphic painted left wholly opaque, whatever lay under it: the largest such rectangle of one of its
    /// drawings. Whatever it drew over them later can't let anything under the graphic show through either.
    /// </summary>
    internal SKRectI Cover => _cover;

    /// <summary>
    /// Whether the last graphic painted drew bitmaps alone, or rays in memory, each pixel of which comes out the same under any clip.
    /// Skia smooths the edges of shapes and text a little differently where a clip is not one rectangle.
    /// </summary>
    internal bool IsOnlyBitmaps => _isOnlyBitmaps;

    /// <summary>
    /// Whether the last graphic painted filled or stroked a shape with smoothed edges. Skia smooths those a little differently where
    /// even a rectangular clip cuts through them.
    /// </summary>
    internal bool IsSmooth => _isSmooth;

    /// <summary>Whether any of a rectangle can be seen, so that a graphic can skip work that nobody would see.</summary>
    public bool IsVisible(Rect rect) => rect.Transform(_toPixels).Overlaps(_visible);

    /// <summary>Limits the rest of this graphic's drawing to a rectangle.</summary>
    public void Clip(Rect rect) => ClipPixels(rect.Transform(_toPixels));

    /// <summary>Fills a rectangle, fading from <paramref name="color"/> at the top to <paramref name="bottom"/> if that is given.</summary>
    public void FillRect(Rect rect, Color color, float radius = 0, Color? bottom = null)
    {
        if (!IsVisible(rect) || Math.Max(color.A, bottom?.A ?? 0) <= 0)
        {
            return;
        }

        using var gradient = bottom is { } end
            ? SKShader.CreateLinearGradient(new(0, rect.Max.Y), new(0, rect.Y), [Shade(color), Shade(end)], SKShaderTileMode.Clamp)
            : null;
        Prepare(gradient is null ? Shade(color) : SKColors.White, _toPixels);
        Touch(rect.Transform(_toPixels));
        _isOnlyBitmaps = false;
        _paint.Shader = gradient;
        var isUpright = IsUpright(_toPixels);
        _paint.IsAntialias = radius > 0 || !isUpright;
        _isSmooth |= _paint.IsAntialias;
        if (isUpright && Math.Min(color.A, bottom?.A ?? 1) * _placement.Alpha >= 1)
        {
            HideRounded(rect.Transform(_toPixels), new Vector2(MathF.Abs(_toPixels.M11), MathF.Abs(_toPixels.M22)) * radius);
        }

        _canvas.DrawRoundRect(rect.ToSkia(), radius, radius, _paint);
    }

    /// <summary>Draws a line along the inside of a rectangle's edge.</summary>
    public void StrokeRect(Rect rect, Color color, float width, float radius = 0)
    {
        Prepare(Shade(color), _toPixels, width);
        Touch(rect.Transform(_toPixels));
        (_isOnlyBitmaps, _isSmooth) = (false, true);
        radius = Math.Max(radius - (width / 2), 0);
        _canvas.DrawRoundRect(rect.Grow(new Insets(-width / 2)).ToSkia(), radius, radius, _paint);
    }

    public void Dispose()
    {
        Bitmaps.Dispose();
        _blitter.Dispose();
        _cores.Dispose();
        _paint.Dispose();
        ForgetFilters();
    }

    internal void Begin(SKCanvas canvas, Matrix3x2 worldToPixels, Rect viewport, bool still)
    {
        (_canvas, _worldToPixels, _viewport, _bounds, _isStill) = (canvas, worldToPixels, viewport, viewport, still);
        _blitter.Begin(canvas);
        _blitter.Frame = Bitmaps.Frame;
    }

    /// <summary>
    /// Lets the graphics painted next skip what can't touch an area of pixels, which the caller clips the canvas to; with none, the
    /// whole viewport again.
    /// </summary>
    internal void Within(SKRectI? area) => _bounds = area is { } pixels
        ? new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height).Grow(new Insets(SmoothedEdge)).Intersect(_viewport)
        : _viewport;

    /// <summary>
    /// Tells the painter which pixels the graphics that it paints next may leave as they are where that is quicker, since opaque
    /// graphics above will cover them or they stay as they were; and which of those they must leave as they are, for they stay as
    /// they were and nothing else will draw them again. A graphic with pixels of the latter draws bitmaps alone.
    /// </summary>
    internal void Beneath(ReadOnlySpan<SKRectI> covered, ReadOnlySpan<SKRectI> unchanged = default)
    {
        covered.CopyTo(_covered);
        unchanged.CopyTo(_unchanged);
        (_coveredCount, _unchangedCount) = (covered.Length, unchanged.Length);
    }

    /// <summary>The pixels that the graphic being painted may leave as they are, as <see cref="Beneath"/> last gave them.</summary>
    internal ReadOnlySpan<SKRectI> Covered => _covered.AsSpan(0, _coveredCount);

    /// <summary>Whether a graphic leaves nothing of what was drawn before it.</summary>
    internal bool HidesAll(Graphic graphic, in Placement placement)
    {
        var toPixels = placement.ToWorld * _worldToPixels;
        if (!graphic.IsOpaque || graphic.Alpha * placement.Alpha < 1 || placement.Clip is not null || !IsUpright(toPixels))
        {
            return false;
        }

        var area = graphic.Bounds.Transform(toPixels).Grow(new Insets(0.25f));
        return area.Contains(_viewport.Min) && area.Contains(_viewport.Max);
    }

    internal void Paint(Graphic graphic, in Placement placement)
    {
        (_graphic, _placement, _visible, _drawn, _cover) = (graphic, placement, _bounds, default, default);
        (_isOnlyBitmaps, _isSmooth) = (true, false);
        _pieces.Clear();
        _toPixels = placement.ToWorld * _worldToPixels;
        var saved = _canvas.Save();
        try
        {
            LeaveUnchanged();
            if (placement.Clip is { } clip)
            {
                ClipPixels(clip.Transform(_worldToPixels));
            }

            // This frame will be drawn again, so the rest of it only has to find out what else is missing.
            if (Bitmaps.HasMissing)
            {
                _canvas.ClipRect(SKRect.Empty);
            }

            graphic.Paint(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        _canvas.RestoreToCount(saved);
    }

    /// <summary>Draws a layout moved by an offset. With an outline width, it draws the glyphs' thickened outlines instead.</summary>
    internal void DrawText(TextLayout layout, Vector2 offset, Color color, bool useOwnColors, float outline = 0)
    {
        var scale = layout.FontSize / FontSet.NominalSize;
        var matrix = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(offset) * _toPixels;
        _isOnlyBitmaps = false;
        for (var i = 0; i < layout.Blobs.Count; i++)
        {
            var (blob, own) = layout.Blobs[i];
            Prepare(Shade(useOwnColors && own is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color), matrix, 2 * outline / scale);
            var bounds = blob.Bounds;
            Touch(new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height).Grow(new Insets(outline / scale)).Transform(matrix));
            _canvas.DrawText(blob, 0, 0, _paint);
        }
    }

    private static bool IsUpright(Matrix3x2 matrix) => Math.Abs(matrix.M12) + Math.Abs(matrix.M21) < 1e-4 * Math.Abs(matrix.M11);

    /// <summary>Notes pixels that a drawing may touch, with one more all round for smoothed edges.</summary>
    private void Touch(Rect pixels)
    {
        var seen = pixels.Grow(new Insets(SmoothedEdge)).Intersect(_visible);
        if (seen.Width > 0 && seen.Height > 0)
        {
            _drawn = _drawn.Size == Vector2.Zero ? seen : _drawn.Union(seen);
            _pieces.Add(seen);
        }
    }

    // A rounded rectangle hides what lies under the middle of it, between the corners across or down. Its edges are smoothed, so the
    // row of pixels along each edge is left out too. Skia draws corners of no size or less as square ones.
    private void HideRounded(Rect pixels, Vector2 radius)
    {
        if (radius.X <= 0 || radius.Y <= 0)
        {
            Hide(pixels);
            return;
        }

        Hide(pixels.Grow(new Insets(-radius.X - SmoothedEdge, -SmoothedEdge)));
        Hide(pixels.Grow(new Insets(-SmoothedEdge, -radius.Y - SmoothedEdge)));
    }

    /// <summary>Notes pixels that a drawing hides, leaving them wholly opaque; a graphic keeps the largest rectangle.</summary>
    private void Hide(Rect pixels)
    {
        var inside = SKRectI.Floor(pixels.Intersect(_visible).ToSkia(), inwards: true);
        if (inside.Width > 0 && inside.Height > 0 && (long)inside.Width * inside.Height > (long)_cover.Width * _cover.Height)
        {
            _cover = inside;
        }
    }

    private void LeaveUnchanged()
    {
        if (_unchangedCount > 0)
        {
            _canvas.ResetMatrix();
            foreach (var pixels in _unchanged.AsSpan(0, _unchangedCount))
            {
                _canvas.ClipRect(pixels, SKClipOperation.Difference);
            }
        }
    }

    private void ClipPixels(Rect pixels)
    {
        _visible = _visible.Intersect(pixels);
        _canvas.ResetMatrix();
        _canvas.ClipRect(pixels.ToSkia());
    }

    private void Prepare(SKColor color, Matrix3x2 matrix, float strokeWidth = 0)
    {
        _canvas.SetMatrix(matrix.ToSkia());
        _paint.Reset();
        _paint.Color = color;
        _paint.IsAntialias = true;
        if (strokeWidth > 0)
        {
            _paint.IsStroke = true;
            _paint.StrokeWidth = strokeWidth;
            _paint.StrokeJoin = SKStrokeJoin.Round;
        }
    }

    private SKColor Shade(Color color)
    {
        if (_placement.IsGrey)
        {
            var level = Vector3.Dot(new Vector3(color.R, color.G, color.B), GreyWeights);
            color = new Color(level, level, level, color.A);
        }

        return color.WithAlpha(color.A * _placement.Alpha).ToSkia();
    }
}
