namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>A switch, and the base of the records that add values to one.</summary>
internal record LevelLbConfig
{
    public bool enable { get; init; }
}
