namespace Tubix.Game.Foundation.Themes;

/// <summary>Whether the player has a theme, and if not, what it takes to get it.</summary>
internal enum ThemeState
{
    Selected = 0,
    LockLevel = 1,
    LockCoin = 2,
    LockAd = 3,

    /// <summary>Owned, but not selected.</summary>
    Unlock = 4,
}
