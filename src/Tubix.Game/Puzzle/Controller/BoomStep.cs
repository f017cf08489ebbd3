namespace Tubix.Game.Puzzle.Controller;

/// <summary>The move budget of bomb levels with a given number of colours and slots per tube.</summary>
internal sealed record BoomStep(int Color, int Section, int Step);
