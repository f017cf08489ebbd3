namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>Where the newest map of the normal levels can be downloaded.</summary>
internal sealed record MapConfig : MapDesc
{
    /// <summary>The level from which updates are looked for.</summary>
    public int start_level { get; init; }
}
