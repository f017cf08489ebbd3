using System.Numerics;

namespace Tubix.Game.Puzzle.Board;

/// <summary>A board object that can be put in a place.</summary>
internal interface IPos
{
    void SetPos(Vector2 position);
}
