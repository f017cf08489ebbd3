/*
 * Checks that lucky days are stored under the month of their own date and not under the month
 * being browsed. Each month is one integer in Prefs with one bit per day, the first day being the
 * lowest.
 */
using Orvex.Platform.Storage;
using Tubix.Game.Puzzle.Daily;
using Tubix.Testing;

namespace Tubix.Tests.Puzzle;

public sealed class DailyRecordTests
{
    [Fact]
    public void A_lucky_roll_is_kept_in_the_month_of_its_day_whichever_month_is_browsed()
    {
        using var host = new TestHost();
        var records = PlayerGlobalData.Instance.DailyChallengeData;
        // March is browsed throughout, while most of the records below are for February.
        records.SetDate(new DateTime(2027, 3, 10));
        records.UpdateLuckyRecord(new DateTime(2027, 3, 1), true);

        var february = new DateTime(2027, 2, 5);
        records.UpdateLuckyRecord(february, true);
        records.UpdatePlayLuckyRecord(february);

        // The fifth sets bit 4, which is 16, and the first sets bit 0, which is 1.
        Assert.Equal((16, 1, 16), (Prefs.GetInt("daily_challenge_lucky_2027_2_data"), Prefs.GetInt("daily_challenge_lucky_2027_3_data"),
            Prefs.GetInt("daily_challenge_play_lucky_2027_2_data")));
        // February 1 must be false although March 1 is set; a lookup in the browsed month would
        // find that bit and answer true.
        Assert.Equal((true, true, false), (records.SearchLuckyByDay(february), records.SearchPlayLuckyByDay(february),
            records.SearchLuckyByDay(new DateTime(2027, 2, 1))));
    }
}
