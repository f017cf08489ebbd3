using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Orvex.Platform.Rendering;

/// <summary>Turns pictures into bitmaps, reading each file once. Several threads may use it at a time.</summary>
internal sealed class Rasteriser : IDisposable
{
    // A larger bitmap is cut into bands of about this many pixels, which are drawn side by side.
    private const int BandPixels = 1 << 16;

    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> _pictures = [];
    private Task _readingAhead = Task.CompletedTask;
    private volatile bool _isDisposed;

    /// <summary>Reads every picture below a folder, on a thread of its own.</summary>
    public Task ReadAhead(DirectoryInfo folder) => _readingAhead = Task.Run(() =>
    {
        foreach (var file in folder.EnumerateFiles("*.svg", SearchOption.AllDirectories).TakeWhile(_ => !_isDisposed))
        {
            PictureOf(file.FullName);
        }
    });

    /// <summary>Null if the picture's file is missing or damaged, which is reported once.</summary>
    public SKImage? Rasterise(BitmapRecipe recipe, (int Width, int Height) size)
    {
        if (recipe.Sprite.File is not { } file || PictureOf(file) is not { } picture)
        {
            return null;
        }

        var area = new Vector2(size.Width, size.Height);
        return recipe.Fit == ImageFit.Cover ? Paint(area, canvas => DrawCover(canvas, picture, recipe, area))
            : recipe.Shape != default ? Slice(picture, recipe, area)
            : Stretch(picture, area);
    }

    public void Dispose()
    {
        _isDisposed = true;
        Task.WaitAny(_readingAhead);
        foreach (var picture in _pictures.Values)
        {
            picture.Value?.Dispose();
        }
    }

    internal static SKPicture? Parse(Stream svg) => new SKSvg().Load(svg);

    private static SKPicture? Read(string file)
    {
        SKPicture? picture = null;
        Log.Guard(() =>
        {
            using var svg = File.OpenRead(file);
            picture = Parse(svg);
        });
        return picture;
    }

    private static SKImage Stretch(SKPicture picture, Vector2 size) => Paint(size, canvas =>
    {
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });

    private static void DrawCover(SKCanvas canvas, SKPicture picture, BitmapRecipe recipe, Vector2 size)
    {
        var natural = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        var (shape, radius) = (recipe.Shape, recipe.CornerRadius);
        var zoom = Math.Max(shape.X / natural.X, shape.Y / natural.Y);

        // Cropped to the shape and only then scaled, so that a card that flips over keeps its crop.
        canvas.Scale(size.X / shape.X, size.Y / shape.Y);
        using var outline = new SKRoundRect(SKRect.Create(shape.X, shape.Y), radius);
        canvas.ClipRoundRect(outline, antialias: radius > 0);
        canvas.Translate((shape.X - (natural.X * zoom)) / 2, (shape.Y - (natural.Y * zoom)) * (1 - recipe.Focus));
        canvas.Scale(zoom);
        canvas.DrawPicture(picture);
    }

    private static SKImage Slice(SKPicture picture, BitmapRecipe recipe, Vector2 size)
    {
        var sprite = recipe.Sprite;
        var wholeSize = Vector2.Max(Vector2.Round(sprite.ViewBox * size / recipe.Shape), Vector2.One);
        using var whole = Stretch(picture, wholeSize);
        var borders = sprite.Slices.Scale(wholeSize.X / sprite.ViewBox.X, wholeSize.Y / sprite.ViewBox.Y);
        var (left, top) = ((int)borders.Left, (int)borders.Top);
        var (right, bottom) = (whole.Width - (int)borders.Right, whole.Height - (int)borders.Bottom);
        var middle = new SKRectI(left, top, Math.Max(right, left + 1), Math.Max(bottom, top + 1));
        return Paint(size, canvas => canvas.DrawImageNinePatch(whole, middle, SKRect.Create(size.X, size.Y), SKFilterMode.Linear));
    }

    private static SKImage Paint(Vector2 size, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var rows = BandPixels / bitmap.Width;
        Parallel.For(0, (bitmap.Height + rows - 1) / rows, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, band * rows, size.X, rows));
            canvas.Clear();
            draw(canvas);
        });

        // An immutable bitmap hands its pixels to the image instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKPicture? PictureOf(string file) => _pictures.GetOrAdd(file, static file => new(() => Read(file))).Value;
}
