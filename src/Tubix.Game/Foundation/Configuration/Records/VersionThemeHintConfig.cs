namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>The pop-up that announces new themes.</summary>
internal sealed record VersionThemeHintConfig : ModuleConfig
{
    public int startlevel { get; init; }

    /// <summary>The levels to wait after the player has put it off.</summary>
    public int cdlevels { get; init; }
}
