namespace Tubix.Game.Screens.Wheel;

/// <summary>What a segment of the wheel pays.</summary>
internal enum PropertyType
{
    Coin,
    Undo,
    Tube,
}
