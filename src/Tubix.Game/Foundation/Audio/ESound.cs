namespace Tubix.Game.Foundation.Audio;

/// <summary>The game's sounds.</summary>
internal enum ESound
{
    Ball = 0,
    BtnClk = 1,
    Success = 2,

    /// <summary>The music; it cannot be played as an effect.</summary>
    Background = 3,
}
