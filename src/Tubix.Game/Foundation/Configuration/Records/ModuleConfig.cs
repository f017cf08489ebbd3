namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>A feature's switch, and the base of the records that add values to one.</summary>
internal record ModuleConfig
{
    public bool enable { get; init; }
}
