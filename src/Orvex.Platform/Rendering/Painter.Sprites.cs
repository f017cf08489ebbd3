using System.Numerics;
using SkiaSharp;

namespace Orvex.Platform.Rendering;

public sealed partial class Painter
{
    private const int LargestBitmap = 8192;
    private const int MostFilters = 64;

    // A bitmap may be blown up this much while its size is changing before a larger one is made.
    private const float Headroom = 1.4f;

    // Pictures that lie halfway between two pixels must all round the same way, whatever the arithmetic's last digit.
    private static readonly Vector2 TieBreak = new(0.01f);

    private static readonly Vector3 GreyWeights = new(0.26f, 0.5f, 0.1f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> _filters = [];

    private Vector2 PixelsPerUnit => new(float.Hypot(_toPixels.M11, _toPixels.M12), float.Hypot(_toPixels.M21, _toPixels.M22));

    /// <summary>Draws a picture stretched over a rectangle; its slices, if it has any, at <paramref name="sliceScale"/>.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, float sliceScale = 1)
    {
        if (sprite.Slices == default)
        {
            var scale = rect.Size / sprite.Size;
            Draw(new BitmapRecipe(sprite), rect.Grow(sprite.Bleed.Scale(scale.X, scale.Y)), tint);
            return;
        }

        var border = BorderScale(sprite, rect.Size, sliceScale);
        var outer = rect.Grow(sprite.Bleed.Scale(border, border));
        if (border > 0)
        {
            Draw(new BitmapRecipe(sprite, ImageFit.Stretch, Vector2.Round(outer.Size / border)), outer, tint);
        }
    }

    /// <summary>Draws a picture enlarged to cover a rectangle, keeping its foot at a focus of 0 and its top at 1.</summary>
    public void DrawCover(Sprite sprite, Rect rect, Color tint, float cornerRadius, float focus) =>
        Draw(new BitmapRecipe(sprite, ImageFit.Cover, Vector2.Round(rect.Size), cornerRadius, focus), rect, tint);

    /// <summary>Repeats a picture so that the rectangle shows the range <paramref name="tiles"/>, counted from the bottom left.</summary>
    public void DrawTiles(Sprite sprite, Rect rect, Rect tiles, Color tint)
    {
        // Tiles of a whole number of pixels are plain copies, and meet without a seam.
        var tile = Vector2.Max(Vector2.Round(rect.Size / tiles.Size * PixelsPerUnit), Vector2.One) / PixelsPerUnit;
        var first = rect.Min - ((tiles.Min - Vector2.Round(tiles.Min, MidpointRounding.ToNegativeInfinity)) * tile);
        var count = (rect.Max - first) / tile;
        Clip(rect);
        for (var row = 0; row < count.Y; row++)
        {
            for (var column = 0; column < count.X; column++)
            {
                Draw(new BitmapRecipe(sprite), new Rect(first + (new Vector2(column, row) * tile), tile), tint);
            }
        }
    }

    /// <summary>Draws one of many small copies of a picture from a single bitmap of <paramref name="size"/>.</summary>
    internal void DrawParticle(Sprite sprite, Vector2 size, Matrix3x2 transform, Color tint)
    {
        var rect = Rect.Around(Vector2.Zero, size);
        if (IsVisible(rect.Transform(transform)) && Bitmaps.Get(new BitmapRecipe(sprite), InPixels(size * PixelsPerUnit)) is { } bitmap)
        {
            DrawBitmap(bitmap, Onto(bitmap, rect) * transform * _toPixels, tint, Smooth);
        }
    }

    // A picture sliced in one direction only follows the rectangle in the other; borders that don't fit shrink together.
    private static float BorderScale(Sprite sprite, Vector2 size, float wanted)
    {
        var (slices, bleed) = (sprite.Slices, sprite.Bleed);
        var scale = slices.Horizontal == 0 ? size.X / sprite.Size.X : slices.Vertical == 0 ? size.Y / sprite.Size.Y : wanted;
        var borders = Vector2.Max(new Vector2(slices.Horizontal - bleed.Horizontal, slices.Vertical - bleed.Vertical), new Vector2(1e-3f));
        return Math.Min(scale, Math.Min(size.X / borders.X, size.Y / borders.Y));
    }

    private static (int Width, int Height) InPixels(Vector2 size) =>
        ((int)Math.Min(MathF.Round(size.X), LargestBitmap), (int)Math.Min(MathF.Round(size.Y), LargestBitmap));

    private static Matrix3x2 Onto(SKImage bitmap, Rect rect) =>
        new(rect.Width / bitmap.Width, 0, 0, -rect.Height / bitmap.Height, rect.X, rect.Max.Y);

    private void Draw(BitmapRecipe recipe, Rect rect, Color tint)
    {
        if (tint.A <= 0 || !IsVisible(rect))
        {
            return;
        }

        var wanted = InPixels(rect.Size * PixelsPerUnit);
        if (BitmapFor(recipe, rect.Size, wanted) is not { } bitmap)
        {
            return;
        }

        var matrix = Onto(bitmap, rect) * _toPixels;
        var isSharp = (bitmap.Width, bitmap.Height) == wanted;
        var isTrueToSize = Math.Abs(matrix.M11 - 1) < 0.25f && Math.Abs(matrix.M22 - 1) < 0.25f;
        if (isSharp && IsUpright(matrix) && isTrueToSize && wanted.Width < LargestBitmap)
        {
            // On whole pixels this is a plain copy, which is what keeps software drawing fast.
            DrawBitmap(bitmap, Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation + TieBreak)), tint, Exact);
            return;
        }

        DrawBitmap(bitmap, matrix, tint, Smooth);
        if (!isSharp)
        {
            _graphic.Touch();
        }
    }

    private void DrawBitmap(SKImage bitmap, Matrix3x2 matrix, Color tint, SKSamplingOptions sampling)
    {
        if (tint.A * _placement.Alpha >= 1 && IsUpright(matrix))
        {
            HideUnder(bitmap, matrix, isExact: sampling == Exact);
        }

        var isCopy = sampling == Exact && tint.WithAlpha(1) == Color.White;
        var shade = tint.WithAlpha(tint.A * _placement.Alpha);
        if (!isCopy && !_placement.IsGrey && _blitter.TryDraw(bitmap, matrix, shade, Covered, out var reach))
        {
            Touch(reach);
            return;
        }

        Touch(new Rect(0, 0, bitmap.Width, bitmap.Height).Transform(matrix));
        _isOnlyBitmaps &= isCopy;
        PrepareTinted(tint, matrix);
        _canvas.DrawImage(bitmap, 0, 0, sampling, _paint);
    }

    // Smoothing mixes the pixels around the core into its edge: one of the bitmap's, and one of the canvas's all round.
    private void HideUnder(SKImage bitmap, Matrix3x2 matrix, bool isExact)
    {
        var core = _cores.Of(bitmap);
        var mixed = isExact ? 0 : 1;
        var inner = new Rect(core.Left + mixed, core.Top + mixed, core.Width - (2 * mixed), core.Height - (2 * mixed));
        if (inner.Width > 0 && inner.Height > 0)
        {
            Hide(inner.Transform(matrix).Grow(new Insets(-mixed)));
        }
    }

    private SKImage? BitmapFor(BitmapRecipe recipe, Vector2 size, (int Width, int Height) wanted)
    {
        var before = _graphic.TrackPixelSize(wanted, Bitmaps.Frame);
        if (_isStill || wanted == before || wanted.Width < 1 || wanted.Height < 1)
        {
            return Bitmaps.Get(recipe, wanted);
        }

        var atRest = InPixels(size * _placement.RestScale * _worldToPixels.M11);
        var roomy = before == default ? wanted : InPixels(new Vector2(wanted.Width, wanted.Height) * Headroom);
        var isRestEnough = atRest.Width * Headroom >= wanted.Width && atRest.Height * Headroom >= wanted.Height;
        return Bitmaps.GetNear(recipe, wanted, Headroom, otherwise: isRestEnough ? atRest : roomy);
    }

    private void PrepareTinted(Color tint, Matrix3x2 matrix)
    {
        Prepare(Color.White.WithAlpha(tint.A * _placement.Alpha).ToSkia(), matrix);
        _paint.IsAntialias = false;
        var key = (Tint: tint.WithAlpha(1).ToSkia(), _placement.IsGrey);
        if (key == (SKColors.White, false))
        {
            return;
        }

        if (!_filters.TryGetValue(key, out var filter))
        {
            if (_filters.Count == MostFilters)
            {
                ForgetFilters();
            }

            _filters[key] = filter = key.IsGrey ? GreyFilter(tint) : SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        }

        _paint.ColorFilter = filter;
    }

    private static SKColorFilter GreyFilter(Color tint)
    {
        float[] row = [GreyWeights.X * tint.R, GreyWeights.Y * tint.G, GreyWeights.Z * tint.B, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]);
    }

    private void ForgetFilters()
    {
        foreach (var filter in _filters.Values)
        {
            filter.Dispose();
        }

        _filters.Clear();
    }
}
