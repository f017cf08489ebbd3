using Orvex.Platform;
using Orvex.Platform.Storage;
using Tubix.Game.Foundation.Utilities;

namespace Tubix.Game.Puzzle.Daily;

/// <summary>The player's daily-challenge records, kept as one bit per day in a preference per month, and the month being browsed.</summary>
internal sealed class DailyChallengeData : IDailyChallenge, IDailyChallengeQuery
{
    private const string DCSaveKey = "daily_challenge_{0}_{1}_data";
    private const string DCADSaveKey = "daily_challenge_watch_ad_{0}_{1}_data";
    private const string DCPlayKey = "play_daily_challenge_{0}_{1}_data";
    private const string DCLuckyKey = "daily_challenge_lucky_{0}_{1}_data";
    private const string DCPlayLuckyKey = "daily_challenge_play_lucky_{0}_{1}_data";
    private const int LongestMonth = 31;

    /// <summary>The day of the very first challenge.</summary>
    public static readonly DateTime BeginTime = new(2022, 1, 1);

    private int _beginTimeValue = MonthValue(BeginTime);

    public DateTime Date { get; private set; } = Clock.LocalNow;

    public DateTime EndDate => Clock.LocalNow.Date;

    public string MonthName =>
        string.Format(GetLocalization(TextKeys.YearMonth), Date.Year, GetLocalization(TextKeys.Month(Month)));

    public int Month => Date.Month;

    public bool IsAchieveBeginTime => MonthValue(Date) <= _beginTimeValue;

    public bool IsAchieveEndTime => MonthValue(Date) >= MonthValue(EndDate);

    public float AchieveProgress => (float)FinishDayNumInMonth / DayNumInMonth;

    public int DayNumInMonth => Date.DaysInMonth();

    public int FinishDayNumInMonth => BitOperator.NumberOf1(Prefs.GetInt(KeyOf(DCSaveKey, Date)));

    public int Week => (int)new DateTime(Date.Year, Date.Month, 1).DayOfWeek;

    /// <summary>Numbers the months so that they can be compared and stored: January 2022 is 24265.</summary>
    public static int MonthValue(DateTime date) => (date.Year * 12) + date.Month;

    public void SetDate(DateTime date) => Date = date;

    public void LastMonth() => SetDate(Date.AddMonths(-1));

    public void NextMonth() => SetDate(Date.AddMonths(1));

    public IReadOnlyList<DateTime> GetDaysByMonth() => Date.DaysInMonth(out _);

    public void UpdateBeginTimeValue(int value) => _beginTimeValue = value;

    public bool SearchFinishStateByDay(int day) => Read(DCSaveKey, Date, day);

    public bool SearchWatchAdByDay(int day) => Read(DCADSaveKey, Date, day);

    public bool SearchPlayByDay(int day) => Read(DCPlayKey, Date, day);

    // The lucky rolls are read and written in the month of the day they belong to, whichever month the calendar shows: mixing
    // the shown month's bits into another month's record would hand out or take away rolls of days never played.
    public bool SearchLuckyByDay(DateTime date) => Read(DCLuckyKey, date, date.Day);

    public bool SearchPlayLuckyByDay(DateTime date) => Read(DCPlayLuckyKey, date, date.Day);

    public void UpdateFinishStateByDay(int day, bool isFinish) => Write(DCSaveKey, Date, day, isFinish);

    public void UpdateFinishRecord(DateTime date) => Write(DCSaveKey, date, date.Day, true);

    public void UpdateWatchAdByDay(int day) => Write(DCADSaveKey, Date, day, true);

    public void UpdatePlayRecord(int day) => Write(DCPlayKey, Date, day, true);

    public void UpdateLuckyRecord(DateTime date, bool isLucky) => Write(DCLuckyKey, date, date.Day, isLucky);

    public void UpdatePlayLuckyRecord(DateTime date) => Write(DCPlayLuckyKey, date, date.Day, true);

    private static bool Read(string record, DateTime month, int day) =>
        BitOperator.LastIndexOf(Prefs.GetInt(KeyOf(record, month)), BitOf(day)) != 0;

    private static void Write(string record, DateTime month, int day, bool isSet)
    {
        var key = KeyOf(record, month);
        Prefs.SetInt(key, BitOperator.SetLastIndexValue(Prefs.GetInt(key), BitOf(day), isSet ? 1 : 0));
    }

    private static string KeyOf(string record, DateTime month) => string.Format(record, month.Year, month.Month);

    private static int BitOf(int day) => Math.Clamp(day, 1, LongestMonth);
}
