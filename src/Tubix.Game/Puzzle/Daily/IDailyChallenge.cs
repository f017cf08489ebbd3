namespace Tubix.Game.Puzzle.Daily;

/// <summary>The month that the calendar is showing: its progress, its neighbours and the records kept for its days.</summary>
internal interface IDailyChallenge
{
    /// <summary>The month and year, in the player's language.</summary>
    string MonthName { get; }

    int Month { get; }

    /// <summary>There is no earlier month to show.</summary>
    bool IsAchieveBeginTime { get; }

    /// <summary>There is no later month to show.</summary>
    bool IsAchieveEndTime { get; }

    /// <summary>The finished share of the month, from 0 to 1.</summary>
    float AchieveProgress { get; }

    int DayNumInMonth { get; }

    int FinishDayNumInMonth { get; }

    /// <summary>The weekday of day 1, Sunday being 0.</summary>
    int Week { get; }

    void UpdateFinishStateByDay(int day, bool isFinish);

    /// <summary>Marks a date as finished, whichever month is being browsed.</summary>
    void UpdateFinishRecord(DateTime date);

    void UpdatePlayRecord(int day);

    void UpdateLuckyRecord(DateTime date, bool isLucky);

    void UpdatePlayLuckyRecord(DateTime date);

    void LastMonth();

    void NextMonth();

    IReadOnlyList<DateTime> GetDaysByMonth();

    /// <summary>Sets the earliest month that can be browsed, as year × 12 + month.</summary>
    void UpdateBeginTimeValue(int value);

    void UpdateWatchAdByDay(int day);
}
