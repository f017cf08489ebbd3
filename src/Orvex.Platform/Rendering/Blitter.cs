using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Orvex.Platform.Rendering;

/// <summary>
/// Draws turned, scaled and tinted bitmaps into a canvas that lies in memory. Skia does the same in floating point, and takes several
/// times as long: too long for the turning light behind a prize, or for a shower of confetti.
/// </summary>
internal sealed class Blitter : IDisposable
{
    // Positions in the bitmap are fixed-point numbers; of their fraction, the top byte weighs the neighbouring pixels.
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;
    private const int ByteBits = 8;
    private const ushort FullWeight = 1 << ByteBits;

    private readonly SKPixmap _source = new();
    private readonly SKPixmap _target = new();
    private SKCanvas? _canvas;

    public void Begin(SKCanvas canvas) =>
        _canvas = canvas.Surface?.PeekPixels(_target) == true && _target.ColorType == SKImageInfo.PlatformColorType ? canvas : null;

    /// <summary>False, with nothing drawn, if the canvas is on the GPU or in another pixel format, or the bitmap is a mere line.</summary>
    public bool TryDraw(SKImage bitmap, Matrix3x2 toPixels, Color tint)
    {
        if (_canvas is null || !bitmap.PeekPixels(_source) || _source is not { Width: > 1, Height: > 1 })
        {
            return false;
        }

        if (Matrix3x2.Invert(toPixels, out var toBitmap))
        {
            var area = SKRectI.Ceiling(new Rect(0, 0, _source.Width, _source.Height).Transform(toPixels).ToSkia(), outwards: true);
            Draw(SKRectI.Intersect(area, _canvas.DeviceClipBounds), toBitmap, Weights(tint));
        }

        return true;
    }

    public void Dispose()
    {
        _source.Dispose();
        _target.Dispose();
    }

    private static Vector128<ushort> Weights(Color tint)
    {
        var (first, third) = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? (tint.B, tint.R) : (tint.R, tint.B);
        var premultiplied = Vector128.Create(first, tint.G, third, 1) * tint.A;
        var channels = Vector128.ClampNative(premultiplied, Vector128<float>.Zero, Vector128<float>.One);
        var weights = Vector128.ConvertToUInt32(Vector128.Round(channels * FullWeight));
        return Vector128.Narrow(weights, weights);
    }

    /// <summary>Narrows a range of steps to those at which <c>start + step * pace</c> lies within a length.</summary>
    private static (float From, float To) Within((float From, float To) steps, float start, float pace, float length)
    {
        if (pace == 0)
        {
            return start >= 0 && start < length ? steps : default;
        }

        var (enters, leaves) = (-start / pace, (length - start) / pace);
        return (Math.Max(steps.From, Math.Min(enters, leaves)), Math.Min(steps.To, Math.Max(enters, leaves)));
    }

    private void Draw(SKRectI area, Matrix3x2 toBitmap, Vector128<ushort> tint)
    {
        var source = _source.GetPixelSpan();
        var target = _target.GetPixelSpan();
        var (size, targetPitch) = (_source.Size, _target.RowBytes);
        var pace = new Vector2(toBitmap.M11, toBitmap.M12);
        var half = new Vector2(0.5f);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(0, y) + half, toBitmap);
            var inside = Within(Within((area.Left, area.Right), start.X, pace.X, size.Width), start.Y, pace.Y, size.Height);
            var (from, to) = ((int)MathF.Ceiling(inside.From), (int)MathF.Ceiling(inside.To));
            if (from < to)
            {
                var row = MemoryMarshal.Cast<byte, uint>(target[(y * targetPitch)..])[from..to];
                DrawRow(row, source, size, (start + (pace * from) - half) * One, pace * One, tint);
            }
        }
    }

    private static void DrawRow(
        Span<uint> row, ReadOnlySpan<byte> source, SKSizeI size, Vector2 start, Vector2 pace, Vector128<ushort> tint)
    {
        var (x, y, paceX, paceY) = ((int)start.X, (int)start.Y, (int)pace.X, (int)pace.Y);
        var (lastX, lastY) = (((size.Width - 1) << FractionBits) - 1, ((size.Height - 1) << FractionBits) - 1);
        var pitch = size.Width * sizeof(uint);
        if (source.Length < pitch * size.Height)
        {
            return;
        }

        // The clamps keep both pairs inside the bitmap, so the reads need no checks of their own.
        ref var first = ref MemoryMarshal.GetReference(source);
        foreach (ref var pixel in row)
        {
            var (u, v) = (Math.Min(Math.Max(x, 0), lastX), Math.Min(Math.Max(y, 0), lastY));
            (x, y) = (x + paceX, y + paceY);

            // Two neighbouring pixels from each of two rows.
            ref var at = ref Unsafe.Add(ref first, ((v >> FractionBits) * pitch) + ((u >> FractionBits) * sizeof(uint)));
            var (upper, lower) = (Unsafe.ReadUnaligned<ulong>(ref at), Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref at, pitch)));
            if ((upper | lower) != 0)
            {
                var pair = Mix(Widen(upper), Widen(lower), v);
                var sample = Mix(pair, Right(pair), u);
                pixel = Over((sample * tint) >> ByteBits, Widen(pixel));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int position) =>
        ((from << ByteBits) + ((to - from) * (byte)(position >> ByteBits)) + Vector128.Create<ushort>(FullWeight / 2)) >> ByteBits;

    // The native build makes a general shuffle a call for each pixel where it can't prove the processor's support, so on x86 these
    // take the SSE2 instructions that every such processor has.

    /// <summary>The right-hand pixel of a pair, in the left-hand lanes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Right(Vector128<ushort> pair) => Sse2.IsSupported
        ? Sse2.UnpackHigh(pair.AsUInt64(), pair.AsUInt64()).AsUInt16()
        : Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1UL, 0)).AsUInt16();

    /// <summary>The alpha of the pixel in the left-hand lanes, in each of them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> AlphaOf(Vector128<ushort> colour) => Sse2.IsSupported
        ? Sse2.ShuffleLow(colour, 0b11_11_11_11)
        : Vector128.Shuffle(colour, Vector128.Create<ushort>(3));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(Vector128<ushort> colour, Vector128<ushort> ground)
    {
        var alpha = AlphaOf(colour);
        var blend = colour + ((ground * (Vector128.Create(FullWeight) - alpha)) >> ByteBits);
        return Vector128.Narrow(blend, blend).AsUInt32().ToScalar();
    }
}
