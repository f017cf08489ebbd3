namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>The pop-up that points out a theme the player can afford.</summary>
internal sealed record EnoughCoinsConfig : ModuleConfig
{
    public int startlevel { get; init; }

    /// <summary>The levels between two showings.</summary>
    public int cdlevels { get; init; }
}
