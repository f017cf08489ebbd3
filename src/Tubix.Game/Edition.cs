namespace Tubix.Game;

/// <summary>The two editions of the game.</summary>
public enum Edition
{
    Full,

    /// <summary>Offers ads wherever the full edition offers its shop.</summary>
    Ads,
}
