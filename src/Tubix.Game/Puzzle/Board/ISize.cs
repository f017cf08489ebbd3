using System.Numerics;

namespace Tubix.Game.Puzzle.Board;

/// <summary>A board object that can be resized.</summary>
internal interface ISize
{
    void SetSize(Vector2 size);
}
