namespace Tubix.Game.Foundation.Player;

/// <summary>Which sequence of levels is being played.</summary>
internal enum E_GameMode
{
    None = -1,
    Normal = 0,

    /// <summary>The special levels offered between normal ones.</summary>
    Specified = 1,

    /// <summary>A special level with a bomb; it shares its level number with <see cref="Specified"/>.</summary>
    Boom = 2,
    DailyChallenge = 3,
}
