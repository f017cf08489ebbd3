/*
 * Starts a level on a profile whose calendar is already partly filled in, then steps back month by
 * month for the pictures. FinishSomeDays prepares two months; the third picture relies on it
 * leaving the month before those alone.
 */
using Tubix.Game.Foundation.Player;
using Tubix.Game.Puzzle.Daily;
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>The calendar, with a month in progress, a finished one and an untouched one.</summary>
internal static class CalendarTour
{
    public static void Run(Studio studio)
    {
        using var game = TestGame.AtLevel(17, studio.Plain with { Profile = FinishSomeDays });
        studio.Shoot(game.Tap("DailyChallengeBtn").Wait(1), "this-month");
        studio.Shoot(game.Tap("LastMonthBtn").Wait(0.2), "finished-month");
        studio.Shoot(game.Tap("LastMonthBtn").Wait(0.2), "untouched-month");
    }

    private static void FinishSomeDays(GData player)
    {
        var month = PlayerGlobalData.Instance.DCData;
        // Takes only days before today and skips every fourth: on the 10th it finishes 1, 2, 3, 5,
        // 6, 7 and 9. On the 1st the range is empty.
        foreach (var day in Enumerable.Range(1, player.DailyChallengeDate.Day - 1).Where(day => day % 4 != 0))
        {
            month.UpdateFinishStateByDay(day, isFinish: true);
        }

        month.LastMonth();
        foreach (var date in month.GetDaysByMonth())
        {
            month.UpdateFinishStateByDay(date.Day, isFinish: true);
        }
    }
}
