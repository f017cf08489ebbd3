namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>A switch with one number.</summary>
internal sealed record ValueConfig : LevelLbConfig
{
    public int value { get; init; }
}
