namespace Tubix.Game;

/// <summary>What the host may decide about a launch.</summary>
public sealed record TubixOptions
{
    /// <summary>The edition to run, in place of the one that the packaged configuration names.</summary>
    public Edition? Edition { get; init; }
}
