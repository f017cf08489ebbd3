namespace Tubix.Game.Foundation.Utilities;

/// <summary>The days of the month in which a date lies.</summary>
internal static class CalendarExtension
{
    public static int DaysInMonth(this DateTime date) => DateTime.DaysInMonth(date.Year, date.Month);

    /// <summary>Every date of the month, and the weekday of its first, from Sunday as 0.</summary>
    public static List<DateTime> DaysInMonth(this DateTime date, out int weekday)
    {
        var first = new DateTime(date.Year, date.Month, 1);
        weekday = (int)first.DayOfWeek;
        return [.. Enumerable.Range(0, date.DaysInMonth()).Select(day => first.AddDays(day))];
    }
}
