namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>The coins that a run of wins earns.</summary>
internal sealed record LevelCoinsConfig : ModuleConfig, ICheckedConfig
{
    public int startlevel { get; init; }

    /// <summary>The wins needed for each reward in turn.</summary>
    public int[] wintimes { get; init; } = [];

    bool ICheckedConfig.IsUsable => wintimes is { Length: > 0 };
}
