namespace Tubix.Tools;

/// <summary>
/// Random numbers (SplitMix64) for output that is committed. Unlike the base library's generator, its sequence is ours and can't
/// change with the runtime.
/// </summary>
internal sealed class SeededDice(ulong seed)
{
    private const ulong GoldenGamma = 0x9E3779B97F4A7C15;

    private ulong _state = Mix(seed);

    /// <summary>Scrambles a value so that every input bit affects every output bit.</summary>
    public static ulong Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }

    /// <summary>A whole number from 0 up to, but not including, <paramref name="bound"/>.</summary>
    public int Next(int bound) => (int)(((NextBits() >> 32) * (ulong)bound) >> 32);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public double NextDouble() => (NextBits() >> 11) / (double)(1UL << 53);

    private ulong NextBits() => Mix(_state += GoldenGamma);
}
