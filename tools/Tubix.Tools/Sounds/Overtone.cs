namespace Tubix.Tools.Sounds;

/// <summary>One sine wave of an instrument's sound.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);
