namespace Tubix.Game.Foundation.Player;

/// <summary>The three goods that a player can own.</summary>
internal enum BoosterType
{
    Coin = 0,
    Undo = 1,
    Tube = 2,
}
