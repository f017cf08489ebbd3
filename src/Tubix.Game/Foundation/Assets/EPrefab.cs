namespace Tubix.Game.Foundation.Assets;

/// <summary>The templates of a board skin.</summary>
internal enum EPrefab
{
    Tube = 0,
    Ball = 1,

    /// <summary>The cover of a ball whose colour is hidden.</summary>
    Question = 2,
}
