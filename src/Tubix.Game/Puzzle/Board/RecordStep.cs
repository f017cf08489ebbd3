namespace Tubix.Game.Puzzle.Board;

/// <summary>One pour, as the undo history keeps it.</summary>
/// <param name="ChangeCount">The number of balls that moved.</param>
internal readonly record struct RecordStep(ITube OriginTube, ITube TargetTube, int ChangeCount);
