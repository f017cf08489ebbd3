namespace Tubix.Tools.Levels;

/// <summary>A win rate that falls from an early value towards a late one as the levels go by.</summary>
internal readonly record struct Ramp(double Early, double Late)
{
    /// <param name="halfway">The level at which half the fall is behind.</param>
    public double At(int level, int halfway) => Early + ((Late - Early) * level / (level + halfway));
}
