namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>Whether undos are kept from level to level or refilled at each start.</summary>
internal sealed record UndoConfig : ModuleConfig
{
    /// <summary>Lets <see cref="refresh"/> decide for every player, whatever their profile says.</summary>
    public bool refresh_enable { get; init; }

    public bool refresh { get; init; }
}
