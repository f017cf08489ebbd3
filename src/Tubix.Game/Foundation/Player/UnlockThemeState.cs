namespace Tubix.Game.Foundation.Player;

/// <summary>How the player left the last theme-unlock pop-up.</summary>
internal enum UnlockThemeState
{
    None = 0,
    Skip = 1,
    Claim = 2,
}
