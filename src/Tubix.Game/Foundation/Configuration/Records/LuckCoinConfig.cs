namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>The lucky coin that hides among the balls.</summary>
internal sealed record LuckCoinConfig : ModuleConfig, ICheckedConfig
{
    public int start { get; init; }

    public float probability { get; init; }

    /// <summary>The least and the most that one is worth.</summary>
    public int[] coins { get; init; } = [];

    /// <summary>The balance from which <see cref="limit_prob"/> is the probability.</summary>
    public int limit { get; init; }

    public float limit_prob { get; init; }

    bool ICheckedConfig.IsUsable => !enable || coins is [>= 0, >= 0, ..];
}
