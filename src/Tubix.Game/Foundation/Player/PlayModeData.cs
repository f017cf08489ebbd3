namespace Tubix.Game.Foundation.Player;

/// <summary>How often one level has been started, which tells a replay from a first attempt.</summary>
internal sealed class PlayModeData
{
    public string? LevelName { get; set; }

    public int Count { get; set; }
}
