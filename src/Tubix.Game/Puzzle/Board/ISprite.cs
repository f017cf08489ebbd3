using Orvex.Platform.Rendering;

namespace Tubix.Game.Puzzle.Board;

/// <summary>A board object whose picture follows the selected theme.</summary>
internal interface ISprite
{
    /// <summary>Shows the sprite; without one the present picture stays.</summary>
    void SetSprite(Sprite? sprite);
}
