namespace Tubix.Game.Screens.Widgets.Movement;

/// <summary>Which coordinates a <see cref="UI_Move"/> changes: those in the world, or those in the parent.</summary>
internal enum MoveType
{
    Move = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 3,
    MoveLocal = 4,
    MoveLocalX = 5,
    MoveLocalY = 6,
    MoveLocalZ = 7,
}
