namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>Something that recurs every few levels: the special-level offer, or hidden colours.</summary>
internal sealed record SpecifiedLevelConfig
{
    public bool enable { get; init; }

    public int start { get; init; }

    /// <summary>The levels from one occurrence to the next.</summary>
    public int offset { get; init; }
}
