using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Orvex.Platform.Rendering;

// Turning light, drawn from its shape rather than from a turned bitmap. Each pixel keeps where it lies about the centre, as a share
// of the turn from one ray to the next, and how far out, so a frame only has to add the angle of the turn to find how much of a ray
// covers it: a few operations a pixel in place of four reads of a bitmap and their smoothing.
internal sealed partial class Blitter
{
    // A whole turn from one ray to the next, in steps of a 16-bit number; each ray is as wide as the gap that follows it.
    private const int RaySteps = 1 << 16;
    private const short HalfRay = RaySteps / 4;

    // Coverage in 256ths: half covered on the edge of a ray, which blends into the gap over a pixel and a half, as it does in a
    // smoothed picture of the rays that is turned.
    private const short HalfCovered = FullWeight / 2;
    private const float EdgeWidth = 1.5f;

    // The larger the rays, the more a ray's reach is halved to fit 16 bits, and its coverage doubled back.
    private const short LargestReach = short.MaxValue;
    private const int MostReachHalvings = 7;

    // Centres and lengths are rounded to this fraction of a pixel, so that arithmetic's last digit doesn't build the tables again.
    private const float RayGrid = 256;

    // Each graphic of rays keeps one table while it is drawn in every frame, and gives it up once it isn't.
    private readonly Dictionary<object, RayTable> _rayTables = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> _forgotten = [];

    /// <summary>The light's opacity at the centre, halfway out, and at the end of its reach, between which it fades evenly.</summary>
    internal static ReadOnlySpan<float> RayFade => [0.75f, 0.28f, 0];

    /// <summary>
    /// Draws <paramref name="count"/> rays of light about a centre in pixels, each as wide as the gap after it, fading out to nothing
    /// at <paramref name="radius"/>; <paramref name="angle"/>, in radians, is the direction of a ray's middle. The tables that they are
    /// drawn from are kept for <paramref name="owner"/>. False, with nothing drawn, if the canvas is on the GPU or in another pixel
    /// format. Otherwise <paramref name="reach"/> holds the pixels touched.
    /// </summary>
    public bool TryDrawRays(
        object owner, Vector2 centre, float radius, float angle, int count, Color tint, ReadOnlySpan<SKRectI> covered, out Rect reach)
    {
        reach = default;
        if (_canvas is null)
        {
            return false;
        }

        (centre, radius) = (Vector2.Round(centre * RayGrid) / RayGrid, MathF.Round(radius * RayGrid) / RayGrid);
        if (count < 1 || !(radius >= 1))
        {
            return true;
        }

        reach = Rect.Around(centre, new Vector2(2 * radius));
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(reach.ToSkia(), outwards: true), SKRectI.Create(_targetSize));
        var area = SKRectI.Intersect(pixels, _canvas.DeviceClipBounds);
        if (area.Width <= 0 || area.Height <= 0)
        {
            return true;
        }

        var table = RaysOver(owner, pixels, centre, radius, count);
        var turn = (short)(int)MathF.Round(angle / MathF.Tau * count * RaySteps);
        var target = _target.GetPixelSpan();
        var weights = Weights(tint);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(target[(y * _targetPitch)..]);
            var first = ((y - pixels.Top) * table.Pitch) - pixels.Left;
            for (var (left, right) = Uncovered(area.Left, area.Right, y, covered); left < right;
                (left, right) = Uncovered(right, area.Right, y, covered))
            {
                DrawRayRun(row[left..right], table, first + left, turn, weights);
            }
        }

        return true;
    }

    /// <summary>Whether the blitter keeps tables for the rays of an owner.</summary>
    internal bool KeepsRaysFor(object owner) => _rayTables.ContainsKey(owner);

    // Rays that stay where they are keep their table; rays that grow or move fill theirs again.
    private RayTable RaysOver(object owner, SKRectI pixels, Vector2 centre, float radius, int count)
    {
        if (!_rayTables.TryGetValue(owner, out var table))
        {
            _rayTables[owner] = table = new RayTable();
        }

        if (!table.Is(pixels, centre, radius, count))
        {
            table.Fill(pixels, centre, radius, count);
        }

        table.LastFrame = Frame;
        return table;
    }

    // Tables of rays that weren't drawn in either of the last two frames, as when their pop-up has gone, are let go. This runs as a
    // frame begins, before the painter tells the blitter which frame it is.
    private void ForgetRays()
    {
        foreach (var (owner, table) in _rayTables)
        {
            if (table.LastFrame < Frame - 1)
            {
                _forgotten.Add(owner);
            }
        }

        foreach (var owner in _forgotten)
        {
            _rayTables.Remove(owner);
        }

        _forgotten.Clear();
    }

    /// <summary>Draws rays over a run of pixels, eight at a time where the processor allows, from their tables.</summary>
    private static void DrawRayRun(Span<uint> row, RayTable table, int from, short turn, Vector128<ushort> tint)
    {
        ReadOnlySpan<short> phases = table.Phases.AsSpan(from, row.Length);
        ReadOnlySpan<short> reaches = table.Reaches.AsSpan(from, row.Length);
        ReadOnlySpan<short> fades = table.Fades.AsSpan(from, row.Length);
        var halvings = table.Halvings;
        var isGrey = tint == Vector128.Create(tint.ToScalar());
        var eights = Sse2.IsSupported ? row.Length & ~7 : 0;
        var (turns, halfRay, halfCovered) = (Vector128.Create(turn), Vector128.Create(HalfRay), Vector128.Create(HalfCovered));
        var limit = Vector128.Create((short)(HalfCovered >> halvings));
        ref var target = ref Unsafe.As<uint, byte>(ref MemoryMarshal.GetReference(row));
        for (var i = 0; i < eights; i += 8)
        {
            var fade = Vector128.Create(fades.Slice(i, 8));
            if (fade == Vector128<short>.Zero)
            {
                continue;
            }

            // How far inside the nearest ray's edge each pixel lies, as a share of the turn, then in pixels, as its coverage.
            var phase = Vector128.Create(phases.Slice(i, 8)) - turns;
            var inside = halfRay - Sse2.Max(phase, Vector128<short>.Zero - phase);
            var across = Sse2.MultiplyHigh(inside, Vector128.Create(reaches.Slice(i, 8)));
            var covered = (Sse2.Min(Sse2.Max(across, -limit), limit) << halvings) + halfCovered;
            var alpha = (covered.AsUInt16() * fade.AsUInt16()) >> ByteBits;
            alpha = isGrey ? (alpha * tint) >> ByteBits : alpha;
            if (alpha == Vector128<ushort>.Zero)
            {
                continue;
            }

            // Each alpha in the four lanes of its pixel, two pixels to a vector.
            var (low, high) = (Sse2.UnpackLow(alpha, alpha).AsUInt32(), Sse2.UnpackHigh(alpha, alpha).AsUInt32());
            var (first, second) = (Sse2.UnpackLow(low, low).AsUInt16(), Sse2.UnpackHigh(low, low).AsUInt16());
            var (third, fourth) = (Sse2.UnpackLow(high, high).AsUInt16(), Sse2.UnpackHigh(high, high).AsUInt16());
            ref var pixels = ref Unsafe.Add(ref target, i * sizeof(uint));
            ref var next = ref Unsafe.Add(ref pixels, Vector128<byte>.Count);
            var (near, far) = (Unsafe.ReadUnaligned<Vector128<byte>>(ref pixels), Unsafe.ReadUnaligned<Vector128<byte>>(ref next));
            Unsafe.WriteUnaligned(ref pixels, LayFour(first, second, near, tint, isGrey));
            Unsafe.WriteUnaligned(ref next, LayFour(third, fourth, far, tint, isGrey));
        }

        // The same arithmetic on one pixel, so that a pixel comes out the same whichever way the clip and the covers cut its row.
        for (var i = eights; i < row.Length; i++)
        {
            if (fades[i] == 0)
            {
                continue;
            }

            var phase = (short)(phases[i] - turn);
            var inside = (short)(HalfRay - Math.Max(phase, (short)-phase));
            var across = (inside * reaches[i]) >> 16;
            var most = HalfCovered >> halvings;
            var alpha = ((HalfCovered + (Math.Clamp(across, -most, most) << halvings)) * fades[i]) >> ByteBits;
            row[i] = alpha == 0 ? row[i] : Over((Vector128.Create((ushort)alpha) * tint) >> ByteBits, Widen(row[i]));
        }
    }

    /// <summary>For each pixel of the square that rays reach: where it lies about their centre, how far out, and the light there.</summary>
    private sealed class RayTable
    {
        private Vector2 _centre;
        private float _radius;
        private int _count;

        public SKRectI Pixels { get; private set; }

        /// <summary>Pixels from one row of the tables to the next: the width, rounded up to whole groups of eight.</summary>
        public int Pitch { get; private set; }

        public long LastFrame { get; set; }

        /// <summary>Where each pixel lies about the centre, as a share of the turn from one ray to the next.</summary>
        public short[] Phases { get; private set; } = [];

        /// <summary>How far each pixel lies from the centre, in units that turn a share of the turn into pixels across it.</summary>
        public short[] Reaches { get; private set; } = [];

        /// <summary>The light's opacity at each pixel, in 255ths.</summary>
        public short[] Fades { get; private set; } = [];

        /// <summary>How many times the reaches were halved to fit.</summary>
        public int Halvings { get; private set; }

        public bool Is(SKRectI pixels, Vector2 centre, float radius, int count) =>
            Pixels == pixels && _centre == centre && _radius == radius && _count == count;

        public void Fill(SKRectI pixels, Vector2 centre, float radius, int count)
        {
            (Pixels, _centre, _radius, _count, Pitch) = (pixels, centre, radius, count, (pixels.Width + 7) & ~7);
            var size = Pitch * pixels.Height;
            if (Phases.Length < size)
            {
                // Rays that grow as they come in would otherwise ask for new tables in every frame.
                var room = size + (size / 4);
                (Phases, Reaches, Fades) = (new short[room], new short[room], new short[room]);
            }

            // A pixel's distance across the edge of a ray is its distance out times the angle between them.
            var perPixel = MathF.Tau / count / RaySteps * FullWeight * (1 << 16) / EdgeWidth;
            var halvings = 0;
            while (halvings < MostReachHalvings && radius * perPixel / (1 << halvings) > LargestReach)
            {
                halvings++;
            }

            Halvings = halvings;
            var (steps, reachScale) = (Vector128.Create((float)count * RaySteps), Vector128.Create(perPixel / (1 << halvings)));
            var toFade = Vector128.Create(1 / radius);
            var (inner, middle, outer) = (Vector128.Create(RayFade[0]), Vector128.Create(RayFade[1]), Vector128.Create(RayFade[2]));
            var (half, fourth, largest) = (Vector128.Create(0.5f), Vector128.Create(0f, 1, 2, 3), Vector128.Create((float)LargestReach));
            for (var y = 0; y < pixels.Height; y++)
            {
                // Only the groups that the light's circle reaches are measured; the rest have none of it.
                var across = pixels.Top + y + 0.5f - centre.Y;
                var dy = Vector128.Create(across);
                var reachAcross = MathF.Sqrt(Math.Max((radius * radius) - (across * across), 0)) + 1;
                var first = Math.Clamp((int)MathF.Floor(centre.X - reachAcross) - pixels.Left, 0, Pitch) & ~7;
                var last = Math.Clamp((int)MathF.Ceiling(centre.X + reachAcross) - pixels.Left, first, Pitch);
                last = Math.Abs(across) < radius + 1 ? first + ((last - first + 7) & ~7) : first;
                var fades = Fades.AsSpan(y * Pitch, Pitch);
                fades[..first].Clear();
                fades[last..].Clear();
                for (var x = first; x < last; x += 8)
                {
                    var (near, far) = (Measure(x), Measure(x + 4));
                    var at = (y * Pitch) + x;
                    Vector128.Narrow(near.Phase, far.Phase).CopyTo(Phases.AsSpan(at, 8));
                    Vector128.Narrow(near.Reach, far.Reach).CopyTo(Reaches.AsSpan(at, 8));
                    Vector128.Narrow(near.Fade, far.Fade).CopyTo(fades.Slice(x, 8));
                }

                [MethodImpl(MethodImplOptions.AggressiveInlining)]
                (Vector128<int> Phase, Vector128<int> Reach, Vector128<int> Fade) Measure(int x)
                {
                    var dx = Vector128.Create(pixels.Left + x + 0.5f - centre.X) + fourth;
                    var distance = Vector128.Sqrt((dx * dx) + (dy * dy));
                    var phase = Vector128.ConvertToInt32Native(Turns(dx, dy) * steps) & Vector128.Create((int)ushort.MaxValue);
                    var reach = Vector128.ConvertToInt32Native(Vector128.MinNative(distance * reachScale, largest));

                    // Evenly from the centre to halfway, and from there to the end of the reach, beyond which there is none.
                    var t = distance * toFade;
                    var (twice, one) = (t + t, Vector128<float>.One);
                    var opacity = Vector128.ConditionalSelect(
                        Vector128.LessThan(t, half), inner + ((middle - inner) * twice), middle + ((outer - middle) * (twice - one)));
                    opacity = Vector128.ConditionalSelect(Vector128.LessThan(t, one), Vector128.MaxNative(opacity, default), default);
                    return (phase, reach, Vector128.ConvertToInt32Native((opacity * byte.MaxValue) + half));
                }
            }
        }

        /// <summary>The direction of each point from the centre as a share of a whole turn, from -1/2 to 1/2; y grows downwards.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector128<float> Turns(Vector128<float> dx, Vector128<float> dy)
        {
            var (acrossX, acrossY) = (Vector128.Abs(dx), Vector128.Abs(dy));
            var longer = Vector128.MaxNative(Vector128.MaxNative(acrossX, acrossY), Vector128.Create(1e-20f));
            var ratio = Vector128.MinNative(acrossX, acrossY) / longer;
            var square = ratio * ratio;

            // The arctangent, close enough that an edge 500 pixels out lies within a hundredth of a pixel of its place.
            var (first, third, fifth) = (Vector128.Create(0.9998660f), Vector128.Create(-0.3302995f), Vector128.Create(0.1801410f));
            var (seventh, ninth) = (Vector128.Create(-0.0851330f), Vector128.Create(0.0208351f));
            var angle = ratio * (first + (square * (third + (square * (fifth + (square * (seventh + (square * ninth))))))));
            angle = Vector128.ConditionalSelect(Vector128.GreaterThan(acrossY, acrossX), Vector128.Create(MathF.PI / 2) - angle, angle);
            angle = Vector128.ConditionalSelect(Vector128.LessThan(dx, Vector128<float>.Zero), Vector128.Create(MathF.PI) - angle, angle);
            angle = Vector128.ConditionalSelect(Vector128.LessThan(dy, Vector128<float>.Zero), -angle, angle);
            return angle * (1 / MathF.Tau);
        }
    }
}
