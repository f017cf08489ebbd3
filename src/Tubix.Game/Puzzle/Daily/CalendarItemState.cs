namespace Tubix.Game.Puzzle.Daily;

/// <summary>What a calendar cell shows.</summary>
internal enum CalendarItemState
{
    /// <summary>A day that can be played.</summary>
    UnLock,

    Finish,

    /// <summary>A day that is still to come.</summary>
    Lock,

    /// <summary>A cell before the month's first day or after its last.</summary>
    Close,
}
