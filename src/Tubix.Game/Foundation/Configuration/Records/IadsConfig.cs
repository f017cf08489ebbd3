namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>When interstitials show.</summary>
internal sealed record IadsConfig
{
    /// <summary>None shows up to and including this normal level.</summary>
    public int win_count { get; init; }

    /// <summary>One shows after a win.</summary>
    public bool game_new { get; init; }

    /// <summary>One shows on a replay.</summary>
    public bool game_replay { get; init; }

    /// <summary>The one after a win shows when the level-complete pop-up opens, not when it is left.</summary>
    public bool show_beforenext { get; init; }
}
