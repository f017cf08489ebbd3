namespace Tubix.Tools.Levels;

/// <summary>A pour from one tube into another.</summary>
internal readonly record struct Move(int From, int To);
