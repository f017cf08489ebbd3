namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>When the banner shows.</summary>
internal sealed record BadsConfig
{
    /// <summary>It stays away up to and including this level.</summary>
    public int win_count { get; init; }
}
