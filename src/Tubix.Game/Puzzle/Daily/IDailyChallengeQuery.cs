namespace Tubix.Game.Puzzle.Daily;

/// <summary>What is on record for a day. A day number means a day of the browsed month; a date means that very date.</summary>
internal interface IDailyChallengeQuery
{
    /// <summary>The browsed date.</summary>
    DateTime Date { get; }

    /// <summary>The last date that can be played, which is today.</summary>
    DateTime EndDate { get; }

    bool SearchFinishStateByDay(int day);

    bool SearchWatchAdByDay(int day);

    bool SearchPlayByDay(int day);

    /// <summary>The day's level has a lucky coin.</summary>
    bool SearchLuckyByDay(DateTime date);

    /// <summary>The roll for the day's lucky coin has been made.</summary>
    bool SearchPlayLuckyByDay(DateTime date);
}
