namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>The daily challenge.</summary>
internal sealed record DailyChallengeConfig
{
    public bool enable { get; init; }

    /// <summary>The normal level that unlocks it.</summary>
    public int start { get; init; }

    /// <summary>Whether the months before the player's first visit can be browsed.</summary>
    public bool month_switch { get; init; }

    /// <summary>Whether a day can cost a rewarded ad.</summary>
    public bool rv { get; init; }
}
