namespace Tubix.Game.Puzzle.Controller;

/// <summary>The hand-picked move budget of one bomb level.</summary>
internal sealed record BoomGuideStep(int Level, int Step);
