using System.Numerics;

namespace Tubix.Game.Foundation.Utilities;

/// <summary>Flags inside one integer. Positions count from 1 at the lowest bit, and are clamped to 1 to 32.</summary>
internal static class BitOperator
{
    public static int NumberOf1(int n) => BitOperations.PopCount((uint)n);

    /// <summary>The bit at a position: 0 or 1, except that a set sign bit reads as -1.</summary>
    public static int LastIndexOf(int n, int position) => (n & Mask(position)) >> Shift(position);

    public static int SetLastIndexValue(int n, int position, int value) => value > 0 ? n | Mask(position) : n & ~Mask(position);

    private static int Shift(int position) => Math.Clamp(position, 1, 32) - 1;

    private static int Mask(int position) => 1 << Shift(position);
}
