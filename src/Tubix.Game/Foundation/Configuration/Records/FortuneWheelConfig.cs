namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>The lucky-spin wheel.</summary>
internal sealed record FortuneWheelConfig : LevelLbConfig, ICheckedConfig
{
    public const int SectorCount = 8;

    /// <summary>The first level at which the wheel is offered.</summary>
    public int start { get; init; }

    /// <summary>Whether it may open by itself.</summary>
    public bool popup { get; init; }

    /// <summary>The free spins and the ad spins of one day.</summary>
    public int[] times { get; init; } = [];

    /// <summary>The weight of each sector.</summary>
    public float[] probability { get; init; } = [];

    /// <summary>All spins of one day.</summary>
    public int Count => int.CreateSaturating(times.Sum(spins => (long)spins));

    bool ICheckedConfig.IsUsable => times is { Length: >= 2 } && probability is { Length: SectorCount };
}
