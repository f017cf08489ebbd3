using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Orvex.Platform.Rendering;

/// <summary>
/// Draws turned, scaled and tinted bitmaps, and turning light, into a canvas that lies in memory. Skia does the same in floating point,
/// and takes several times as long: too long for the stars behind a prize, or for a shower of confetti.
/// </summary>
internal sealed partial class Blitter : IDisposable
{
    // Positions in the bitmap are fixed-point numbers; of their fraction, the top byte weighs the neighbouring pixels.
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;
    private const int ByteBits = 8;
    private const ushort FullWeight = 1 << ByteBits;

    // A white bitmap notes which squares of this many pixels a side have anything in them, so that groups can skip empty ones.
    private const int BlockBits = 3;

    // Groups of four that step at most this many pixels across the bitmap can touch no more than two squares each way.
    private const int MostSkippingPace = 2 << FractionBits;

    // A picture drawn the same way in this many frames running is kept, so that later frames only lay it over what is there.
    private const int SteadyFrames = 2;
    private const int MostKept = 8;
    private const int LargestKept = 1 << 16;

    // Smaller bitmaps stay in the caches, or cost too little to matter.
    private const int LeastReadAhead = 1 << 16;
    private const int CacheLine = 64;

    private readonly SKPixmap _source = new();
    private readonly SKPixmap _target = new();
    private readonly ConditionalWeakTable<SKImage, Coverage> _coverages = [];
    private readonly List<Kept> _kept = [];
    private SKCanvas? _canvas;
    private SKSizeI _targetSize;
    private int _targetPitch;
    private int _readAhead;

    /// <summary>Whether a white bitmap is read from its alpha alone, which draws the same pixels sooner.</summary>
    internal bool ReadsWhiteAsAlpha { get; init; } = true;

    /// <summary>The frame being drawn, by which the blitter tells a picture that stays as it is from one drawn again in a frame.</summary>
    public long Frame { get; set; }

    public void Begin(SKCanvas canvas)
    {
        _canvas = canvas.Surface?.PeekPixels(_target) == true && _target.ColorType == SKImageInfo.PlatformColorType ? canvas : null;
        (_targetSize, _targetPitch) = _canvas is null ? default : (_target.Info.Size, _target.RowBytes);
        ForgetRays();
    }

    /// <summary>
    /// False, with nothing drawn, if the canvas is on the GPU or in another pixel format, or the bitmap is a mere line. Otherwise
    /// <paramref name="reach"/> holds the pixels that the bitmap may touch, which for a turned one can be well within its corners.
    /// Pixels within <paramref name="covered"/> are left as they are: what will be drawn over them hides them, or they stay as they were.
    /// </summary>
    public bool TryDraw(SKImage bitmap, Matrix3x2 toPixels, Color tint, ReadOnlySpan<SKRectI> covered, out Rect reach)
    {
        // For the many small sparks of a burst, asking Skia for each one's pixels and sizes took a tenth of the time; a white bitmap
        // that has been read once is drawn from what its coverage holds.
        reach = default;
        if (_canvas is null || CoverageOf(bitmap) is not { Size: { Width: > 1, Height: > 1 } } coverage)
        {
            return false;
        }

        var white = ReadsWhiteAsAlpha && coverage.IsWhite ? coverage : null;
        if (white is null && !bitmap.PeekPixels(_source))
        {
            return false;
        }

        if (Matrix3x2.Invert(toPixels, out var toBitmap))
        {
            var size = new Vector2(coverage.Size.Width, coverage.Size.Height);
            var stretch = new Vector2(float.Hypot(toPixels.M11, toPixels.M21), float.Hypot(toPixels.M12, toPixels.M22));
            var round = Rect.Around(Vector2.Transform(size / 2, toPixels), coverage.Reach * 2 * stretch);
            reach = new Rect(Vector2.Zero, size).Transform(toPixels).Intersect(round);
            var pixels = SKRectI.Intersect(SKRectI.Ceiling(reach.ToSkia(), outwards: true), SKRectI.Create(_targetSize));
            var area = SKRectI.Intersect(pixels, _canvas.DeviceClipBounds);

            // A draw that the clip leaves nothing of, as when a frame measures what changed, neither draws nor counts as drawn: a spark
            // measured before a still picture is drawn again would otherwise take the room that the picture needs to be kept.
            if (area.Width <= 0 || area.Height <= 0)
            {
                return true;
            }

            var weights = Weights(tint);
            if (Keep(bitmap, toPixels, weights, pixels) is { } kept)
            {
                kept.Colours ??= Colours(pixels, toBitmap, weights, coverage.Size, white);
                LayOver(kept, area, covered);
            }
            else
            {
                var target = _target.GetPixelSpan();
                Draw(area, (pixels.Left, pixels.Right), toBitmap, weights, coverage.Size, white, covered, target, _targetPitch, default);
            }
        }

        return true;
    }

    /// <summary>Whether the blitter keeps the colours that a bitmap lays over each pixel, as it does once it stays as it is.</summary>
    internal bool Keeps(SKImage bitmap) => _kept.Exists(kept => ReferenceEquals(kept.Bitmap, bitmap) && kept.Colours is not null);

    public void Dispose()
    {
        _source.Dispose();
        _target.Dispose();
    }

    // Null for a bitmap whose pixels Skia can't hand over, which is asked again each time that it is drawn.
    private Coverage? CoverageOf(SKImage bitmap)
    {
        if (!_coverages.TryGetValue(bitmap, out var coverage) && bitmap.PeekPixels(_source))
        {
            _coverages.AddOrUpdate(bitmap, coverage = Coverage.Of(_source));
        }

        return coverage;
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

    /// <summary>
    /// The kept picture for a bitmap drawn just so, once it has been drawn so for long enough that keeping it pays; null before, or
    /// if it is too large to keep.
    /// </summary>
    private Kept? Keep(SKImage bitmap, Matrix3x2 toPixels, Vector128<ushort> tint, SKRectI pixels)
    {
        if ((long)pixels.Width * pixels.Height is <= 0 or > LargestKept)
        {
            return null;
        }

        var (kept, spare) = ((Kept?)null, -1);
        for (var i = 0; i < _kept.Count && kept is null; i++)
        {
            kept = _kept[i].Is(bitmap, toPixels, tint, pixels) ? _kept[i] : null;
            spare = spare < 0 && _kept[i].IsSpare(Frame) ? i : spare;
        }

        if (kept is null)
        {
            // Sparks and the like, which move in every frame, make way for one another but not for what stays as it is.
            if (spare < 0 && _kept.Count < MostKept)
            {
                (spare, _kept.Capacity) = (_kept.Count, MostKept);
                _kept.Add(new Kept());
            }

            if (spare >= 0)
            {
                _kept[spare].Try(bitmap, toPixels, tint, pixels, Frame);
            }

            return null;
        }

        kept.Seen(Frame);

        return kept.Frames >= SteadyFrames ? kept : null;
    }

    // Drawn over nothing, each pixel is the colour that it lays over whatever is there.
    private uint[] Colours(SKRectI pixels, Matrix3x2 toBitmap, Vector128<ushort> tint, SKSizeI size, Coverage? white)
    {
        var colours = new uint[pixels.Width * pixels.Height];
        var rows = MemoryMarshal.AsBytes(colours.AsSpan());
        var (reach, origin) = ((pixels.Left, pixels.Right), new SKPointI(pixels.Left, pixels.Top));
        Draw(pixels, reach, toBitmap, tint, size, white, [], rows, pixels.Width * sizeof(uint), origin);
        return colours;
    }

    /// <summary>Lays a kept picture over the canvas within an area, as drawing it again would, four pixels at a time.</summary>
    private void LayOver(Kept kept, SKRectI area, ReadOnlySpan<SKRectI> covered)
    {
        var target = _target.GetPixelSpan();
        var colours = kept.Colours.AsSpan();
        var (pitch, pixels) = (_targetPitch, kept.Pixels);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var over = colours.Slice((y - pixels.Top) * pixels.Width, pixels.Width);
            var row = MemoryMarshal.Cast<byte, uint>(target[(y * pitch)..]);
            for (var (left, right) = Uncovered(area.Left, area.Right, y, covered); left < right;
                (left, right) = Uncovered(right, area.Right, y, covered))
            {
                LayOver(over[(left - pixels.Left)..(right - pixels.Left)], row[left..right]);
            }
        }

        static void LayOver(ReadOnlySpan<uint> colours, Span<uint> row)
        {
            var fours = Sse2.IsSupported ? row.Length & ~3 : 0;
            var opaque = Vector128.Create(0xFF00_0000u).AsByte();
            for (var i = 0; i < fours; i += 4)
            {
                // Where all four are opaque, as inside most pictures, each simply takes the place of what lies under it.
                var colour = Vector128.Create(colours.Slice(i, 4)).AsByte();
                if ((colour & opaque) == opaque)
                {
                    colour.AsUInt32().CopyTo(row.Slice(i, 4));
                }
                else if (colour != Vector128<byte>.Zero)
                {
                    var (ground, zero) = (Vector128.Create(row.Slice(i, 4)).AsByte(), Vector128<byte>.Zero);
                    var low = Blend(Sse2.UnpackLow(colour, zero).AsUInt16(), Sse2.UnpackLow(ground, zero).AsUInt16());
                    var high = Blend(Sse2.UnpackHigh(colour, zero).AsUInt16(), Sse2.UnpackHigh(ground, zero).AsUInt16());
                    Sse2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16()).AsUInt32().CopyTo(row.Slice(i, 4));
                }
            }

            for (var i = fours; i < row.Length; i++)
            {
                row[i] = colours[i] == 0 ? row[i] : Over(Widen(colours[i]), Widen(row[i]));
            }
        }
    }

    private void Draw(
        SKRectI area,
        (int Left, int Right) reach,
        Matrix3x2 toBitmap,
        Vector128<ushort> tint,
        SKSizeI size,
        Coverage? white,
        ReadOnlySpan<SKRectI> covered,
        Span<byte> target,
        int targetPitch,
        SKPointI origin)
    {
        // A white bitmap is read from its alpha alone; any other from the pixels that the caller has just peeked.
        var source = white is null ? _source.GetPixelSpan() : default;
        if (white is not null)
        {
            ReadAhead(white.Alpha, size.Width, size.Height, area, toBitmap);
        }

        var pace = new Vector2(toBitmap.M11, toBitmap.M12);
        var half = new Vector2(0.5f);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(0, y) + half, toBitmap);
            var inside = Within(Within(reach, start.X, pace.X, size.Width), start.Y, pace.Y, size.Height);

            // Each run steps on from the first pixel of the row that the bitmap reaches, so that a pixel reads the same place whatever
            // the clip or the covers leave out before it.
            var anchor = (int)MathF.Ceiling(inside.From);
            var (from, to) = (Math.Max(anchor, area.Left), Math.Min((int)MathF.Ceiling(inside.To), area.Right));
            if (from >= to)
            {
                continue;
            }

            var (first, step) = ((start + (pace * anchor) - half) * One, pace * One);
            var (at, steps) = (((int)first.X, (int)first.Y), ((int)step.X, (int)step.Y));
            for (var (left, right) = Uncovered(from, to, y, covered); left < right; (left, right) = Uncovered(right, to, y, covered))
            {
                var row = MemoryMarshal.Cast<byte, uint>(target[((y - origin.Y) * targetPitch)..])[(left - origin.X)..(right - origin.X)];
                var begin = (at.Item1 + ((left - anchor) * steps.Item1), at.Item2 + ((left - anchor) * steps.Item2));
                if (white is null)
                {
                    DrawRow(row, source, size, begin, steps, tint);
                }
                else
                {
                    DrawWhiteRow(row, white, size, begin, steps, tint);
                }
            }
        }
    }

    // From one frame to the next, the caches forget a bitmap, and a turned one is read across its rows, which the processor can't
    // foresee to fetch ahead. Reading the rows that an area needs in order first brings them in at once, and took a quarter or so off
    // the time that a large turned bitmap of light took to draw.
    private void ReadAhead(ReadOnlySpan<byte> pixels, int pitch, int height, SKRectI area, Matrix3x2 toBitmap)
    {
        if (pixels.Length < LeastReadAhead || area.IsEmpty)
        {
            return;
        }

        var (left, right) = (area.Left * toBitmap.M12, area.Right * toBitmap.M12);
        var (top, bottom) = (area.Top * toBitmap.M22, area.Bottom * toBitmap.M22);
        var first = toBitmap.M32 + Math.Min(left, right) + Math.Min(top, bottom);
        var last = toBitmap.M32 + Math.Max(left, right) + Math.Max(top, bottom);

        // With the row below each, which smoothing reads too.
        var rows = ((int)Math.Clamp(first - 1, 0, height), (int)Math.Clamp(last + 2, 0, height));
        var read = 0;
        for (var i = rows.Item1 * pitch; i < Math.Min(rows.Item2 * pitch, pixels.Length); i += CacheLine)
        {
            read += pixels[i];
        }

        // Kept, so that the reads aren't left out as having no use.
        _readAhead = read;
    }

    /// <summary>The first run of a row's pixels from <paramref name="from"/> up to <paramref name="to"/> that nothing covers.</summary>
    private static (int Left, int Right) Uncovered(int from, int to, int y, ReadOnlySpan<SKRectI> covered)
    {
        for (var i = 0; i < covered.Length && from < to; i++)
        {
            var cover = covered[i];
            if (y >= cover.Top && y < cover.Bottom && from >= cover.Left && from < cover.Right)
            {
                (from, i) = (cover.Right, -1);
            }
        }

        var right = to;
        foreach (var cover in covered)
        {
            if (y >= cover.Top && y < cover.Bottom && cover.Left > from && cover.Left < right)
            {
                right = cover.Left;
            }
        }

        return from < to ? (from, right) : default;
    }

    private static void DrawRow(
        Span<uint> row, ReadOnlySpan<byte> source, SKSizeI size, (int X, int Y) start, (int X, int Y) pace, Vector128<ushort> tint)
    {
        var (x, y, paceX, paceY) = (start.X, start.Y, pace.X, pace.Y);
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

    // The same arithmetic as above on one channel, which for white stands for all four. Where every pixel and its neighbours lie
    // inside the bitmap, groups of four are drawn at a time; the rest one by one, clamped to the edges.
    private static void DrawWhiteRow(
        Span<uint> row, Coverage white, SKSizeI size, (int X, int Y) at, (int X, int Y) step, Vector128<ushort> tint)
    {
        var last = (((size.Width - 1) << FractionBits) - 1, ((size.Height - 1) << FractionBits) - 1);
        var (pitch, alpha) = (size.Width, white.Alpha);
        var blocks = BlocksOf(size.Width) * BlocksOf(size.Height);
        if (alpha is null || alpha.Length < pitch * size.Height || white.Blocks.Length < blocks)
        {
            return;
        }

        ref var first = ref MemoryMarshal.GetReference(alpha);
        var across = Inside(at.X, step.X, last.Item1, (0, row.Length));
        var (from, to) = Sse2.IsSupported ? Inside(at.Y, step.Y, last.Item2, across) : default;
        var fours = from + ((to - from) & ~3);
        DrawWhiteOnes(row[..from], ref first, pitch, at, step, last, tint);
        if (fours > from)
        {
            var skips = Math.Abs(step.X) <= MostSkippingPace && Math.Abs(step.Y) <= MostSkippingPace;
            DrawWhiteFours(row[from..fours], ref first, pitch, Advance(at, step, from), step, tint, skips ? white.Blocks : []);
        }

        DrawWhiteOnes(row[fours..], ref first, pitch, Advance(at, step, fours), step, last, tint);

        static (int X, int Y) Advance((int X, int Y) at, (int X, int Y) step, int count) =>
            (at.X + (count * step.X), at.Y + (count * step.Y));
    }

    /// <summary>Narrows a range of steps to those at which <c>start + step * pace</c> lies between 0 and <paramref name="last"/>.</summary>
    private static (int From, int To) Inside(int start, int pace, int last, (int From, int To) steps)
    {
        if (pace == 0)
        {
            return start >= 0 && start <= last ? steps : default;
        }

        var (enters, leaves) = pace > 0
            ? (Ceiling(-start, pace), Floor(last - start, pace))
            : (Ceiling(last - start, pace), Floor(-start, pace));
        var (from, to) = ((int)Math.Clamp(enters, steps.From, steps.To), (int)Math.Clamp(leaves + 1, steps.From, steps.To));
        return from < to ? (from, to) : default;

        static long Floor(long numerator, long denominator) => (long)Math.Floor(numerator / (double)denominator);

        static long Ceiling(long numerator, long denominator) => (long)Math.Ceiling(numerator / (double)denominator);
    }

    private static void DrawWhiteOnes(
        Span<uint> row, ref byte first, int pitch, (int X, int Y) at, (int X, int Y) pace, (int X, int Y) last, Vector128<ushort> tint)
    {
        var (x, y) = at;
        foreach (ref var pixel in row)
        {
            var (u, v) = (Math.Min(Math.Max(x, 0), last.X), Math.Min(Math.Max(y, 0), last.Y));
            (x, y) = (x + pace.X, y + pace.Y);

            ref var near = ref Unsafe.Add(ref first, ((v >> FractionBits) * pitch) + (u >> FractionBits));
            var (upper, lower) = (Unsafe.ReadUnaligned<ushort>(ref near), Unsafe.ReadUnaligned<ushort>(ref Unsafe.Add(ref near, pitch)));
            if ((upper | lower) != 0)
            {
                var down = (v >> ByteBits) & byte.MaxValue;
                var left = Mix(upper & byte.MaxValue, lower & byte.MaxValue, down);
                var sample = Mix(left, Mix(upper >> ByteBits, lower >> ByteBits, down), (u >> ByteBits) & byte.MaxValue);
                pixel = Over((Vector128.Create((ushort)sample) * tint) >> ByteBits, Widen(pixel));
            }
        }

        static int Mix(int from, int to, int weight) => ((from * (FullWeight - weight)) + (to * weight) + (FullWeight / 2)) >> ByteBits;
    }

    /// <summary>
    /// Draws a row whose length is a multiple of four, four pixels at a time, all of which read inside the bitmap. Each weighted sum
    /// of two neighbours is a single multiply-add of 16-bit pairs, which also finds where in the bitmap each pixel reads. With
    /// <paramref name="blocks"/>, a group that reads only empty squares is passed over at once.
    /// </summary>
    private static void DrawWhiteFours(
        Span<uint> row,
        ref byte first,
        int pitch,
        (int X, int Y) at,
        (int X, int Y) pace,
        Vector128<ushort> tint,
        ReadOnlySpan<byte> blocks)
    {
        var (skips, blockPitch) = (!blocks.IsEmpty, BlocksOf(pitch));
        ref var block = ref MemoryMarshal.GetReference(blocks);
        var (us, vs) = (Vector128.Create(at.X, at.X + pace.X, at.X + (2 * pace.X), at.X + (3 * pace.X)),
            Vector128.Create(at.Y, at.Y + pace.Y, at.Y + (2 * pace.Y), at.Y + (3 * pace.Y)));
        var (paceUs, paceVs) = (Vector128.Create(4 * pace.X), Vector128.Create(4 * pace.Y));
        var strides = Vector128.Create(1 | (pitch << 16)).AsInt16();
        var (byteMask, full) = (Vector128.Create<int>(byte.MaxValue), Vector128.Create<int>(FullWeight));
        var (half, rows) = (Vector128.Create(FullWeight / 2), Vector128.Create(~0xFFFF));
        ref var target = ref Unsafe.As<uint, byte>(ref MemoryMarshal.GetReference(row));
        var (x, y, spanX, spanY) = (at.X, at.Y, 3 * pace.X, 3 * pace.Y);
        var isGrey = tint == Vector128.Create(tint.ToScalar());
        for (var i = 0; i < row.Length; i += 4)
        {
            var (u, v) = (us, vs);
            (us, vs) = (us + paceUs, vs + paceVs);
            var (firstX, firstY) = (x, y);
            (x, y) = (x + (4 * pace.X), y + (4 * pace.Y));
            if (skips && IsEmpty(ref block, blockPitch, (firstX, firstY), (firstX + spanX, firstY + spanY)))
            {
                continue;
            }

            // Column and row as a pair of 16-bit numbers, which one multiply-add turns into an offset.
            var offsets = Sse2.MultiplyAddAdjacent(((u >> FractionBits) | (v & rows)).AsInt16(), strides).AsUInt64();
            var (low, high) = (offsets.ToScalar(), Sse2.UnpackHigh(offsets, offsets).ToScalar());
            var pairs = Pairs(ref first, ref Unsafe.Add(ref first, pitch), low, high);
            if (pairs == Vector128<byte>.Zero)
            {
                continue;
            }

            var ups = Sse2.UnpackLow(pairs, Vector128<byte>.Zero).AsInt16();
            var downs = Sse2.UnpackHigh(pairs, Vector128<byte>.Zero).AsInt16();
            var (across, down) = ((u >> ByteBits) & byteMask, (v >> ByteBits) & byteMask);
            var (acrossWeights, downWeights) = (((full - across) | (across << 16)).AsInt16(), (full - down) | (down << 16));
            var (firstWeights, lastWeights) = (Sse2.UnpackLow(downWeights, downWeights), Sse2.UnpackHigh(downWeights, downWeights));
            var leftRight = Sse2.PackSignedSaturate(
                (Sse2.MultiplyAddAdjacent(Sse2.UnpackLow(ups, downs), firstWeights.AsInt16()) + half) >> ByteBits,
                (Sse2.MultiplyAddAdjacent(Sse2.UnpackHigh(ups, downs), lastWeights.AsInt16()) + half) >> ByteBits);
            var samples = (Sse2.MultiplyAddAdjacent(leftRight, acrossWeights) + half) >> ByteBits;

            // Each sample in the four lanes of its pixel, two pixels to a vector, as the destination widens. In a grey tint every
            // channel is the alpha, so all four pixels are tinted at once and the alpha needs no shuffle of its own.
            var each = Sse2.PackSignedSaturate(samples, samples).AsUInt16();
            each = isGrey ? (each * tint) >> ByteBits : each;
            var twice = Sse2.UnpackLow(each, each).AsUInt32();
            ref var pixels = ref Unsafe.Add(ref target, i * sizeof(uint));
            var (firstColour, lastColour) = (Sse2.UnpackLow(twice, twice).AsUInt16(), Sse2.UnpackHigh(twice, twice).AsUInt16());
            var ground = Unsafe.ReadUnaligned<Vector128<byte>>(ref pixels);
            Unsafe.WriteUnaligned(ref pixels, LayFour(firstColour, lastColour, ground, tint, isGrey));
        }

        // The first and the last of the group bound the squares that all four read.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static bool IsEmpty(ref byte block, int pitch, (int X, int Y) first, (int X, int Y) last)
        {
            var (left, top) = (first.X >> (FractionBits + BlockBits), first.Y >> (FractionBits + BlockBits));
            var (right, bottom) = (last.X >> (FractionBits + BlockBits), last.Y >> (FractionBits + BlockBits));
            return (Unsafe.Add(ref block, (top * pitch) + left) | Unsafe.Add(ref block, (top * pitch) + right)
                | Unsafe.Add(ref block, (bottom * pitch) + left) | Unsafe.Add(ref block, (bottom * pitch) + right)) == 0;
        }

        // Each pixel's pair from the row above, then each one's from the row below, inserted straight into one vector.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<byte> Pairs(ref byte upper, ref byte lower, ulong low, ulong high)
        {
            var (a, b, c, d) = ((int)low, (int)(low >> 32), (int)high, (int)(high >> 32));
            var pairs = Vector128.CreateScalarUnsafe(Unsafe.ReadUnaligned<ushort>(ref Unsafe.Add(ref upper, a)));
            pairs = Sse2.Insert(pairs, Unsafe.ReadUnaligned<ushort>(ref Unsafe.Add(ref upper, b)), 1);
            pairs = Sse2.Insert(pairs, Unsafe.ReadUnaligned<ushort>(ref Unsafe.Add(ref upper, c)), 2);
            pairs = Sse2.Insert(pairs, Unsafe.ReadUnaligned<ushort>(ref Unsafe.Add(ref upper, d)), 3);
            pairs = Sse2.Insert(pairs, Unsafe.ReadUnaligned<ushort>(ref Unsafe.Add(ref lower, a)), 4);
            pairs = Sse2.Insert(pairs, Unsafe.ReadUnaligned<ushort>(ref Unsafe.Add(ref lower, b)), 5);
            pairs = Sse2.Insert(pairs, Unsafe.ReadUnaligned<ushort>(ref Unsafe.Add(ref lower, c)), 6);
            return Sse2.Insert(pairs, Unsafe.ReadUnaligned<ushort>(ref Unsafe.Add(ref lower, d)), 7).AsByte();
        }

    }

    /// <summary>
    /// Lays four colours over four pixels, two to a vector, each in the four lanes of its pixel: colours that are grey already, or white
    /// ones that the tint colours here. No channel passes 255, so saturating as they narrow changes nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<byte> LayFour(
        Vector128<ushort> firstColour, Vector128<ushort> lastColour, Vector128<byte> ground, Vector128<ushort> tint, bool isGrey)
    {
        var (firstGround, lastGround) = (Sse2.UnpackLow(ground, Vector128<byte>.Zero), Sse2.UnpackHigh(ground, Vector128<byte>.Zero));
        var (firstTwo, lastTwo) = isGrey
            ? (Blend(firstColour, firstColour, firstGround.AsUInt16()), Blend(lastColour, lastColour, lastGround.AsUInt16()))
            : (Blend((firstColour * tint) >> ByteBits, firstGround.AsUInt16()),
                Blend((lastColour * tint) >> ByteBits, lastGround.AsUInt16()));
        return Sse2.PackUnsignedSaturate(firstTwo.AsInt16(), lastTwo.AsInt16());
    }

    // Over for two pixels; no channel passes 255, so saturating as it narrows changes nothing.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Blend(Vector128<ushort> colour, Vector128<ushort> ground) =>
        Blend(colour, Sse2.ShuffleHigh(Sse2.ShuffleLow(colour, 0b11_11_11_11), 0b11_11_11_11), ground);

    // The same, with each channel's alpha in its lane.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Blend(Vector128<ushort> colour, Vector128<ushort> alpha, Vector128<ushort> ground) =>
        colour + ((ground * (Vector128.Create(FullWeight) - alpha)) >> ByteBits);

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

    private static int BlocksOf(int pixels) => (pixels >> BlockBits) + 1;

    /// <summary>
    /// A bitmap's size, and how far from its centre its pixels reach, with the neighbour that smoothing reads; and, if it is white
    /// throughout, as it mostly is when drawn in a tint, the alpha of each pixel and which squares of it have anything in them.
    /// </summary>
    private sealed class Coverage(SKSizeI size, float reach, byte[]? alpha, byte[] blocks)
    {
        public SKSizeI Size => size;

        public float Reach => reach;

        [MemberNotNullWhen(true, nameof(Alpha))]
        public bool IsWhite => alpha is not null;

        public byte[]? Alpha => alpha;

        /// <summary>For each square, whether anything is found by a pixel that reads it with its neighbours right and below.</summary>
        public byte[] Blocks => blocks;

        public static Coverage Of(SKPixmap bitmap)
        {
            var (width, height, pitch) = (bitmap.Width, bitmap.Height, bitmap.RowBytes / sizeof(uint));
            var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            var alpha = pitch == width ? new byte[width * height] : null;
            var (centre, reach) = (new Vector2(width, height) / 2, 0f);
            for (var y = 0; y < height && pixels.Length >= (y * pitch) + width; y++)
            {
                var row = pixels.Slice(y * pitch, width);
                if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                {
                    reach = Math.Max(reach, Math.Max(Farthest(first, y), Farthest(row.LastIndexOfAnyExcept(0u), y)));
                }

                for (var x = 0; alpha is not null && x < width; x++)
                {
                    // Premultiplied, white is the alpha in every channel.
                    var pixel = row[x];
                    alpha = pixel == (pixel >> 24) * 0x01010101u ? alpha : null;
                    alpha?[(y * width) + x] = (byte)(pixel >> 24);
                }
            }

            return new Coverage(new SKSizeI(width, height), reach + 1, alpha, alpha is null ? [] : BlocksFor(alpha, width, height));

            static byte[] BlocksFor(byte[] alpha, int width, int height)
            {
                var (across, blocks) = (BlocksOf(width), new byte[BlocksOf(width) * BlocksOf(height)]);
                for (var y = 0; y < height; y++)
                {
                    for (var x = 0; x < width; x++)
                    {
                        if (alpha[(y * width) + x] != 0)
                        {
                            // Read from its own place, and as the neighbour of the pixels above it and to its left.
                            foreach (var (column, row) in (ReadOnlySpan<(int, int)>)[(x, y), (x - 1, y), (x, y - 1), (x - 1, y - 1)])
                            {
                                if (column >= 0 && row >= 0)
                                {
                                    blocks[((row >> BlockBits) * across) + (column >> BlockBits)] = 1;
                                }
                            }
                        }
                    }
                }

                return blocks;
            }

            // The corner of a pixel farthest from the centre.
            float Farthest(int x, int y) =>
                Vector2.Max(Vector2.Abs(new Vector2(x, y) - centre), Vector2.Abs(new Vector2(x + 1, y + 1) - centre)).Length();
        }
    }

    /// <summary>A bitmap as it was last drawn, and once it has stayed so, the colour that it lays over each of its pixels.</summary>
    private sealed class Kept
    {
        private Matrix3x2 _toPixels;
        private Vector128<ushort> _tint;

        public SKImage? Bitmap { get; private set; }

        public SKRectI Pixels { get; private set; }

        public long LastFrame { get; private set; }

        public int Frames { get; private set; }

        public uint[]? Colours { get; set; }

        /// <summary>Whether this may make way for another: not drawn in the last frame, or only tried in an earlier one.</summary>
        public bool IsSpare(long frame) => LastFrame < frame - 1 || (Colours is null && LastFrame < frame);

        public bool Is(SKImage bitmap, Matrix3x2 toPixels, Vector128<ushort> tint, SKRectI pixels) =>
            ReferenceEquals(Bitmap, bitmap) && _toPixels == toPixels && _tint == tint && Pixels == pixels;

        /// <summary>Starts following another way of drawing a bitmap, drawn so once in this frame.</summary>
        public void Try(SKImage bitmap, Matrix3x2 toPixels, Vector128<ushort> tint, SKRectI pixels, long frame)
        {
            (Bitmap, _toPixels, _tint, Pixels, LastFrame, Frames, Colours) = (bitmap, toPixels, tint, pixels, frame, 1, null);
        }

        /// <summary>Notes that the bitmap was drawn so again; a frame counts once, and a frame missed starts the count over.</summary>
        public void Seen(long frame)
        {
            if (LastFrame != frame)
            {
                (Frames, LastFrame) = (LastFrame == frame - 1 ? Frames + 1 : 1, frame);
            }
        }
    }
}
