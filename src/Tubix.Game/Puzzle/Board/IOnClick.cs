namespace Tubix.Game.Puzzle.Board;

/// <summary>Receives the taps of a <see cref="BaseClick"/>.</summary>
internal interface IOnClick
{
    void OnClick();
}
