using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvex.Platform.Rendering;

/// <summary>
/// For each bitmap, a large rectangle of its pixels about its middle that are all wholly opaque: where it is drawn, nothing under it
/// shows, so what lies under it need not be drawn there.
/// </summary>
internal sealed class OpaqueCores : IDisposable
{
    // Premultiplied, in either byte order, alpha is the top byte of a pixel.
    private const uint LeastOpaque = 0xFF000000;

    private readonly ConditionalWeakTable<SKImage, StrongBox<SKRectI>> _cores = [];
    private readonly SKPixmap _pixels = new();

    /// <summary>The opaque core of a bitmap in its own pixels; empty if it has none or can't be read.</summary>
    public SKRectI Of(SKImage bitmap)
    {
        if (!_cores.TryGetValue(bitmap, out var core))
        {
            _cores.AddOrUpdate(bitmap, core = Find(bitmap));
        }

        return core.Value;
    }

    public void Dispose() => _pixels.Dispose();

    private StrongBox<SKRectI> Find(SKImage bitmap)
    {
        if (!bitmap.PeekPixels(_pixels) || _pixels.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888)
            || _pixels.RowBytes % sizeof(uint) != 0)
        {
            return new(SKRectI.Empty);
        }

        var image = new Pixels(MemoryMarshal.Cast<byte, uint>(_pixels.GetPixelSpan()), _pixels.RowBytes / sizeof(uint), _pixels.Width,
            _pixels.Height);
        if (image.Rows.Length < image.Pitch * image.Height)
        {
            return new(SKRectI.Empty);
        }

        var largest = SKRectI.Empty;
        foreach (var growth in (ReadOnlySpan<Growth>)[Growth.AcrossFirst, Growth.DownFirst, Growth.Evenly])
        {
            var core = Core(image, growth);
            largest = Size(core) > Size(largest) ? core : largest;
        }

        return new(largest);

        static long Size(SKRectI rect) => (long)rect.Width * rect.Height;
    }

    // Grows a rectangle from the middle pixel for as long as it stays opaque: across as far as it goes and then down, the other way
    // about, or a pixel each way in turn, which suits a round shape best.
    private static SKRectI Core(in Pixels image, Growth growth)
    {
        var (x, y) = (image.Width / 2, image.Height / 2);
        if (!image.IsOpaque(x, y, x + 1, y + 1))
        {
            return SKRectI.Empty;
        }

        var core = new SKRectI(x, y, x + 1, y + 1);
        var (across, down) = (growth != Growth.DownFirst, growth != Growth.AcrossFirst);
        while (across || down)
        {
            var (wider, taller) = (across && GrowAcross(image, ref core), down && GrowDown(image, ref core));
            (across, down) = growth switch
            {
                Growth.AcrossFirst => (wider, !wider && (taller || across)),
                Growth.DownFirst => (!taller && (wider || down), taller),
                _ => (wider, taller),
            };
        }

        return core;

        static bool GrowAcross(in Pixels image, ref SKRectI core)
        {
            var left = core.Left > 0 && image.IsOpaque(core.Left - 1, core.Top, core.Left, core.Bottom);
            var right = core.Right < image.Width && image.IsOpaque(core.Right, core.Top, core.Right + 1, core.Bottom);
            (core.Left, core.Right) = (core.Left - (left ? 1 : 0), core.Right + (right ? 1 : 0));
            return left || right;
        }

        static bool GrowDown(in Pixels image, ref SKRectI core)
        {
            var top = core.Top > 0 && image.IsOpaque(core.Left, core.Top - 1, core.Right, core.Top);
            var bottom = core.Bottom < image.Height && image.IsOpaque(core.Left, core.Bottom, core.Right, core.Bottom + 1);
            (core.Top, core.Bottom) = (core.Top - (top ? 1 : 0), core.Bottom + (bottom ? 1 : 0));
            return top || bottom;
        }
    }

    private enum Growth
    {
        AcrossFirst,
        DownFirst,
        Evenly,
    }

    private readonly ref struct Pixels(ReadOnlySpan<uint> rows, int pitch, int width, int height)
    {
        public ReadOnlySpan<uint> Rows { get; } = rows;

        public int Pitch { get; } = pitch;

        public int Width { get; } = width;

        public int Height { get; } = height;

        public bool IsOpaque(int left, int top, int right, int bottom)
        {
            for (var y = top; y < bottom; y++)
            {
                if (Rows.Slice((y * Pitch) + left, right - left).IndexOfAnyInRange(0u, LeastOpaque - 1) >= 0)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
