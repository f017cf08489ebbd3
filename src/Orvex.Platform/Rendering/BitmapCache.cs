using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Orvex.Platform.Rendering;

/// <summary>Rasterises each picture once per size that it is shown at, and keeps the bitmaps within a memory budget.</summary>
internal sealed class BitmapCache : IDisposable
{
    private readonly Dictionary<BitmapRecipe, List<Entry>> _bitmaps = [];
    private readonly Dictionary<Sprite, SKPicture?> _pictures = [];
    private long _bytes;
    private long _frame;

    /// <summary>The bitmap of exactly this size; null if there is nothing to draw.</summary>
    public SKImage? Get(BitmapRecipe recipe, (int Width, int Height) size)
    {
        if (Nearest(recipe, size, headroom: 1) is { } cached && (cached.Width, cached.Height) == size)
        {
            return cached;
        }

        if (size.Width < 1 || size.Height < 1 || Picture(recipe.Sprite) is not { } picture)
        {
            return null;
        }

        var entry = new Entry(recipe, Rasterise(recipe, picture, new Vector2(size.Width, size.Height))) { LastUsed = _frame };
        _bitmaps.TryAdd(recipe, []);
        _bitmaps[recipe].Add(entry);
        _bytes += entry.Bytes;
        return entry.Image;
    }

    /// <summary>The bitmap closest to a size among those that need enlarging by no more than <paramref name="headroom"/>.</summary>
    public SKImage? Nearest(BitmapRecipe recipe, (int Width, int Height) size, float headroom)
    {
        if (!_bitmaps.TryGetValue(recipe, out var entries))
        {
            return null;
        }

        Entry? best = null;
        foreach (var entry in entries)
        {
            var isLargeEnough = entry.Width * headroom >= size.Width && entry.Height * headroom >= size.Height;
            if (isLargeEnough && (best is null || entry.DistanceTo(size) < best.DistanceTo(size)))
            {
                best = entry;
            }
        }

        best?.LastUsed = _frame;
        return best?.Image;
    }

    /// <summary>Drops the bitmaps drawn longest ago until the rest fit the budget; never one that this frame has drawn.</summary>
    public void EndFrame(long budget)
    {
        if (_bytes > budget)
        {
            Trim(budget);
        }

        _frame++;
    }

    public void Dispose()
    {
        _frame++;
        Trim(0);
        foreach (var picture in _pictures.Values)
        {
            picture?.Dispose();
        }
    }

    private void Trim(long budget)
    {
        var idle = _bitmaps.Values.SelectMany(entries => entries).Where(entry => entry.LastUsed < _frame).OrderBy(entry => entry.LastUsed);
        foreach (var entry in idle.TakeWhile(_ => _bytes > budget))
        {
            _bytes -= entry.Bytes;
            entry.Image.Dispose();
            if (_bitmaps[entry.Recipe].Remove(entry) && _bitmaps[entry.Recipe].Count == 0)
            {
                _bitmaps.Remove(entry.Recipe);
            }
        }
    }

    private SKPicture? Picture(Sprite sprite)
    {
        if (!_pictures.TryGetValue(sprite, out var picture) && sprite.File is not null)
        {
            // Entered first, so that a file that fails to parse is reported once and not on every frame.
            _pictures[sprite] = null;
            using var file = File.OpenRead(sprite.File);
            _pictures[sprite] = picture = new SKSvg().Load(file);
        }

        return picture;
    }

    private SKImage Rasterise(BitmapRecipe recipe, SKPicture picture, Vector2 size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        var natural = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        var zoom = size / natural;
        if (recipe.Fit == ImageFit.Cover)
        {
            var radius = recipe.CornerRadius * size.X / recipe.Shape.X;
            using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), radius);
            canvas.ClipRoundRect(outline, antialias: radius > 0);
            zoom = new Vector2(Math.Max(zoom.X, zoom.Y));
            canvas.Translate((size.X - (natural.X * zoom.X)) / 2, (size.Y - (natural.Y * zoom.Y)) / 2);
        }
        else if (recipe.Shape != default)
        {
            DrawSliced(canvas, recipe, size);
            return surface.Snapshot();
        }

        canvas.Scale(zoom.X, zoom.Y);
        canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private void DrawSliced(SKCanvas canvas, BitmapRecipe recipe, Vector2 size)
    {
        var sprite = recipe.Sprite;
        var wholeSize = Vector2.Max(Vector2.Round(sprite.ViewBox * size / recipe.Shape), Vector2.One);
        var whole = Get(new BitmapRecipe(sprite), ((int)wholeSize.X, (int)wholeSize.Y))!;
        var borders = sprite.Slices.Scale(wholeSize.X / sprite.ViewBox.X, wholeSize.Y / sprite.ViewBox.Y);
        var (left, top) = ((int)borders.Left, (int)borders.Top);
        var middle = new SKRectI(left, top, Math.Max(whole.Width - (int)borders.Right, left + 1), Math.Max(whole.Height - (int)borders.Bottom, top + 1));
        canvas.DrawImageNinePatch(whole, middle, SKRect.Create(size.X, size.Y), SKFilterMode.Linear);
    }

    private sealed class Entry(BitmapRecipe recipe, SKImage image)
    {
        public BitmapRecipe Recipe => recipe;

        public SKImage Image => image;

        public int Width { get; } = image.Width;

        public int Height { get; } = image.Height;

        public long Bytes => (long)Width * Height * sizeof(uint);

        public long LastUsed { get; set; }

        public int DistanceTo((int Width, int Height) size) => Math.Abs(Width - size.Width) + Math.Abs(Height - size.Height);
    }
}
