using System.Numerics;

namespace Tubix.Tools.Levels;

/// <summary>Up to eight balls packed four bits each, the top ball lowest, so that a search can copy and compare tubes cheaply.</summary>
internal readonly record struct Tube(uint Bits)
{
    private const int BitsPerBall = 4;
    private const uint BallMask = 0xF;
    private const uint EverySlot = 0x11111111;

    public bool IsEmpty => Bits == 0;

    public int Count => (32 - BitOperations.LeadingZeroCount(Bits) + BitsPerBall - 1) / BitsPerBall;

    /// <summary>The top ball's colour, or 0.</summary>
    public int Top => (int)(Bits & BallMask);

    /// <summary>How many balls of the top colour lie together at the top.</summary>
    public int Run => IsEmpty ? 0 : BitOperations.TrailingZeroCount(Bits ^ ((uint)Top * EverySlot)) / BitsPerBall;

    /// <summary>No two of its balls differ.</summary>
    public bool IsPure => Run == Count;

    /// <summary>The colour that lies this many balls below the top, or 0.</summary>
    public int this[int depth] => Pop(depth).Top;

    public Tube Pop(int count) => new((uint)((ulong)Bits >> (count * BitsPerBall)));

    /// <summary>The tube with one of its balls in another colour.</summary>
    public Tube With(int depth, int colour) => new(Bits ^ ((uint)(this[depth] ^ colour) << (depth * BitsPerBall)));

    public Tube Push(int colour, int count = 1)
    {
        var shift = count * BitsPerBall;
        return new Tube((uint)(((ulong)Bits << shift) | (((uint)colour * EverySlot) & ((1UL << shift) - 1))));
    }
}
