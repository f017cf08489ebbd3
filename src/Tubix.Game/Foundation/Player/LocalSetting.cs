namespace Tubix.Game.Foundation.Player;

/// <summary>The stored settings record. Member names are its storage format.</summary>
internal sealed class LocalSetting
{
    public bool Sound { get; set; }

    public bool Music { get; set; }

    /// <summary>Until the player sets the music switch by hand, it follows the remote configuration.</summary>
    public bool PlayerChangeMusic { get; set; }

    public bool Vibration { get; set; }

    public bool IsFail { get; set; }

    public bool Push { get; set; }

    public int Language { get; set; }

    public bool CheatMode { get; set; }
}
