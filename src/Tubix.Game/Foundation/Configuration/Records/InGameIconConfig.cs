namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>Which shortcuts the in-level screen shows.</summary>
internal sealed record InGameIconConfig
{
    public bool skin_enable { get; init; }

    public bool shop_enable { get; init; }
}
