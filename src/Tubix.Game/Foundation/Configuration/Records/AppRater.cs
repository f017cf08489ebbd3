namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>When the player is asked for a rating.</summary>
internal sealed record AppRater
{
    /// <summary>The launch days needed first.</summary>
    public int gap_days { get; init; }

    /// <summary>The days between two prompts.</summary>
    public int last_pop_gap_days { get; init; }

    /// <summary>The normal level must be above this.</summary>
    public int finish_games { get; init; }

    /// <summary>The levels between a rating in the game and the store's own review prompt.</summary>
    public int iar_pop_levels { get; init; }
}
