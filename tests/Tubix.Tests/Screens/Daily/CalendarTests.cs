/*
 * Plays daily challenges through the calendar screen, with the clock set to a chosen day.
 * AtCalendar starts a game at normal level 17 and opens the calendar; the tests then tap days,
 * play or leave, and compare the month, the progress and the selected day. Finished days are
 * stored per month as bits of one number, with day d at bit d - 1, so tests read that preference
 * directly or fill it through Finished. Cell and SelectedDay both rely on Days, which leaves out
 * the blank cells.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Storage;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Puzzle.Daily;
using Tubix.Testing;

namespace Tubix.Tests.Screens.Daily;

public sealed class CalendarTests
{
    /// <summary>
    /// The month has no leading zero. Day 18 alone is stored as 1 &lt;&lt; 17, or 131072.
    /// </summary>
    private const string FinishedInMarch = "daily_challenge_2026_3_data";

    [Fact]
    public void Today_is_played_for_free_and_comes_back_with_a_star_and_the_day_before_selected()
    {
        using var game = AtCalendar("2026-03-18");
        Assert.Equal(("March 2026", "0/31", 18), (game.TextOf("MonthTex"), game.TextOf("AchieveTex"), SelectedDay(game)));

        game.Tap("DailyChallengeView/PlayBtn").Wait(0.5);
        Assert.Equal((E_GameMode.DailyChallenge, false), (game.Mode, game.HasPopUp));

        game.Win().Choose("NextBtn").Wait(1);
        // Day 18 is done and later days are locked, so the selection falls back to 17.
        Assert.Equal(("1/31", 17, 1 << 17), (game.TextOf("AchieveTex"), SelectedDay(game), Prefs.GetInt(FinishedInMarch)));
        Assert.True(Cell(game, 18).Child("StarIcon").IsActive);

        game.Tap("DailyChallengeView/CloseBtn");
        // The daily win must not advance the normal level.
        Assert.Equal((E_GameMode.Normal, 17, false), (game.Mode, game.Level, game.HasPopUp));
    }

    [Fact]
    public void An_earlier_day_costs_one_ad_and_is_free_from_then_on()
    {
        using var game = AtCalendar("2026-03-18");
        // Closing the ad early earns nothing, so the day still asks for one.
        game.Tap(Cell(game, 9)).Tap("DailyChallengeView/PlayBtn").CloseAd();
        Assert.True(game.IsShowing("PlayBtn/Ad"));

        game.Wait(2).Tap("DailyChallengeView/PlayBtn").WatchAd();
        Assert.Equal((E_GameMode.DailyChallenge, new DateTime(2026, 3, 9)), (game.Mode, game.Data.DailyChallengeDate));
        Assert.Equal(new DateTime(2026, 3, 9), game.Data.curDateTime);
        Assert.Equal("daily_play", game.RewardedAds[^1]);

        // The restart shows that the unlocked day is stored and not just held in memory.
        game.Restart().Wait(1).Play().Tap("DailyChallengeBtn").Wait(0.5);
        game.Tap(Cell(game, 9)).Tap("DailyChallengeView/PlayBtn");
        Assert.Equal((E_GameMode.DailyChallenge, 0), (game.Mode, game.Events("dailychallenge_start").Count));
    }

    [Fact]
    public void With_no_ad_to_watch_an_earlier_day_does_not_start()
    {
        using var game = AtCalendar("2026-03-18", GameSetup.Plain.WithoutAds());
        game.Tap(Cell(game, 9)).Tap("DailyChallengeView/PlayBtn");

        Assert.Equal(("No ad is ready. Try again soon.", true), (game.TextOf("TipView"), game.IsOpen(EUIPanel.DailyChallengeView)));
    }

    /// <summary>
    /// Column 0 is Monday. 1 March 2026 is a Sunday, so its 31 days need 6 + 31 = 37 places, which
    /// takes a sixth row.
    /// </summary>
    [Theory]
    [InlineData("2026-03-31", 6)]
    [InlineData("2026-06-30", 0)]
    [InlineData("2026-08-31", 5)]
    public void Weeks_start_on_Monday_and_the_last_day_always_fits(string today, int firstColumn)
    {
        using var game = AtCalendar(today);

        // Day 1 is in the first row, so its place among its siblings is its column.
        Assert.Equal((firstColumn, DateTime.Parse(today).Day), (Cell(game, 1).SiblingIndex, SelectedDay(game)));
    }

    [Fact]
    public void Only_days_to_come_are_locked_also_after_browsing_through_a_shorter_month()
    {
        using var game = AtCalendar("2026-03-30");
        Assert.False(game.IsShowing("NextMonthBtn"));
        Assert.Equal(("February 2026", 1), (game.Tap("LastMonthBtn").TextOf("MonthTex"), SelectedDay(game)));

        // February fills 28 cells, so those for 29 to 31 have to be usable again in March. The tap
        // on 31 is a day ahead and must leave 30 selected.
        game.Tap("NextMonthBtn").Tap(Cell(game, 30)).Tap(Cell(game, 31));
        Assert.Equal(30, SelectedDay(game));
    }

    [Fact]
    public void Without_the_month_switch_the_calendar_reaches_back_to_the_first_visit()
    {
        using var game = AtCalendar("2025-05-20", GameSetup.Plain.With("daily_challenge", """{"enable":true}"""));
        // The first visit is stored as year * 12 + month: 2025 * 12 + 5 = 24305.
        Assert.Equal((24305, false), (Prefs.GetInt("LocalBeginTimeValue"), game.IsShowing("LastMonthBtn")));

        // Thirty days on it is 19 June, so there is one month to go back to and none before it.
        game.Restart(away: TimeSpan.FromDays(30)).Wait(1).PassPopUps().Play().PassPopUps();
        game.Tap("DailyChallengeBtn").Wait(0.5).Tap("LastMonthBtn");
        Assert.Equal(("May 2025", false), (game.TextOf("MonthTex"), game.IsShowing("LastMonthBtn")));
    }

    /// <summary>
    /// With 11 and 12 done, 13 is next. When today is the 10th nothing later is open, so the search
    /// goes back past 9 to 8. With all the others done, the selection stays on 10.
    /// </summary>
    [Theory]
    [InlineData("2026-03-18", new[] { 11, 12 }, 13)]
    [InlineData("2026-03-10", new[] { 9 }, 8)]
    [InlineData("2026-03-10", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }, 10)]
    public void Finishing_the_tenth_selects_the_next_open_day_or_else_the_one_before(string today, int[] finished, int selected)
    {
        using var game = AtCalendar(today, Finished(finished));
        // With this flag on, tapping a day is enough to finish it.
        PlayerGlobalData.IsOpenCheat = true;

        Assert.Equal(selected, SelectedDay(game.Tap(Cell(game, 10))));
    }

    [Fact]
    public void The_last_open_day_of_a_month_fills_the_crown()
    {
        // Day 31 is the one left open, so winning it completes the month and leaves no other day
        // to select.
        using var game = AtCalendar("2026-03-31", Finished(Enumerable.Range(1, 30)));
        game.Tap("DailyChallengeView/PlayBtn").Wait(0.5).Win().Choose("NextBtn").Wait(0.6);

        Assert.Equal(("31/31", 31, true), (game.TextOf("AchieveTex"), SelectedDay(game), game.IsShowing("ApertureEffect")));
        Assert.Equal(3L, Assert.Single(game.Events("completed_daily"))["month"]);
    }

    [Theory]
    [InlineData("2026-03-18", "March 2026", 19)]
    [InlineData("2026-12-31", "January 2027", 1)]
    public void A_day_that_begins_while_the_game_runs_is_selected_and_free(string yesterday, string month, int day)
    {
        using var game = AtCalendar(yesterday);
        // The calendar is closed before midnight and opened after it, so it has to look up the day
        // anew. The second case crosses into a new year.
        game.Tap("DailyChallengeView/CloseBtn").LeaveFor(TimeSpan.FromDays(1)).Wait(2).Tap("DailyChallengeBtn").Wait(0.5);
        Assert.Equal((month, day), (game.TextOf("MonthTex"), SelectedDay(game)));

        game.Tap("DailyChallengeView/PlayBtn");
        Assert.Equal((E_GameMode.DailyChallenge, DateTime.Parse(yesterday).AddDays(1)), (game.Mode, game.Data.DailyChallengeDate));
    }

    /// <summary>
    /// A win begun on the 18th marks the 18th and selects the new day, 19. One begun on 31 March
    /// leaves April empty and keeps March on screen with 30 selected, while the button to the next
    /// month appears.
    /// </summary>
    [Theory]
    [InlineData(18, 19, false)]
    [InlineData(31, 30, true)]
    public void A_win_after_midnight_goes_to_the_day_that_was_started_and_opens_the_new_one(int day, int selected, bool hasNextMonth)
    {
        using var game = AtCalendar($"2026-03-{day}");
        game.Tap("DailyChallengeView/PlayBtn").LeaveFor(TimeSpan.FromDays(1)).Wait(2).Win().Choose("NextBtn").Wait(1);

        Assert.Equal((1 << (day - 1), 0), (Prefs.GetInt(FinishedInMarch), Prefs.GetInt("daily_challenge_2026_4_data")));
        Assert.Equal(("1/31", selected, hasNextMonth), (game.TextOf("AchieveTex"), SelectedDay(game), game.IsShowing("NextMonthBtn")));
    }

    [Fact]
    public void A_win_keeps_its_star_when_the_game_is_killed_before_the_calendar_and_giving_up_earns_none()
    {
        using var game = AtCalendar("2026-03-18");
        game.Tap("DailyChallengeView/PlayBtn").Wait(0.5).Tap("SettingBtn").Wait(0.5).Tap("QuitView/OkBtn").CloseAd().Wait(1);
        Assert.Equal((E_GameMode.Normal, 0), (game.Mode, Prefs.GetInt(FinishedInMarch)));

        // The kill comes right after the win, so the star has to be stored by then and not when
        // the calendar opens.
        game.Tap("DailyChallengeBtn").Wait(0.5).Tap("DailyChallengeView/PlayBtn").Wait(0.5).Win().Restart(kill: true);
        Assert.Equal(1 << 17, Prefs.GetInt(FinishedInMarch));
    }

    [Fact]
    public void A_lucky_roll_is_kept_under_its_own_month_whichever_is_being_browsed()
    {
        using var game = TestGame.Fresh();
        var records = PlayerGlobalData.Instance.DailyChallengeData;
        records.UpdateLuckyRecord(new DateTime(2026, 3, 2), isLucky: true);
        records.UpdateLuckyRecord(new DateTime(2026, 1, 31), isLucky: true);

        Assert.Equal(1 << 1, Prefs.GetInt("daily_challenge_lucky_2026_3_data"));
        Assert.Equal(1 << 30, Prefs.GetInt("daily_challenge_lucky_2026_1_data"));
        // Day 2 was lucky in March. Finding it in January would mean that the months share a
        // record.
        Assert.False(records.SearchLuckyByDay(new DateTime(2026, 1, 2)));
    }

    /// <summary>
    /// Adding the bits works as long as no day is repeated: day 3 given twice would make 4 + 4 = 8,
    /// which is day 4.
    /// </summary>
    private static GameSetup Finished(IEnumerable<int> days) =>
        GameSetup.Plain with { Profile = _ => Prefs.SetInt(FinishedInMarch, days.Sum(day => 1 << (day - 1))) };

    private static TestGame AtCalendar(string today, GameSetup? setup = null) =>
        TestGame.AtLevel(17, (setup ?? GameSetup.Plain) with { Now = DateTimeOffset.Parse(today + "T10:00:00+01:00") })
            .Tap("DailyChallengeBtn").Wait(0.5);

    /// <summary>
    /// Cells without a day have their image disabled, so the first one left is day 1.
    /// </summary>
    private static List<Node> Days(TestGame game) => [.. game.FindAll("CalendarItem").Where(cell => cell.Get<Image>().Enabled)];

    private static Node Cell(TestGame game, int day) => Days(game)[day - 1];

    /// <summary>
    /// Exactly one selection mark may exist. If it sat on a blank cell, IndexOf would give -1 and
    /// the result would be 0, which is no day.
    /// </summary>
    private static int SelectedDay(TestGame game) => Days(game).IndexOf(Assert.Single(game.FindAll("CalendarItem/Select")).Parent!) + 1;
}
