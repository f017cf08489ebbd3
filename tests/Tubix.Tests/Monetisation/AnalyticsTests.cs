/*
 * Checks the analytics events that play and ad revenue produce. Play is driven through TestGame,
 * while revenue and display callbacks are fed straight to ADRevenueData. Results are read from the
 * recorded events or, in the first test, from the JSON lines on disk. Counters and flags are kept
 * in preferences, so totals carry over a restart.
 */
using System.Text.Json.Nodes;
using Orvex.LocalServices.Journal;
using Orvex.Platform.Services.Ads;
using Tubix.Game.Foundation.Storage;
using Tubix.Game.Monetisation.Ads;
using Tubix.Testing;

namespace Tubix.Tests.Monetisation;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_short_game_leaves_its_events_in_the_analytics_file_in_order()
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain with { StandIns = new() });
        // Both values must be read now, because winning replaces LevelData with that of level 8;
        // the last expected event reads the new puzzle's id for that reason.
        var puzzle = game.Data.LevelData!.PuzzleId;
        var moves = game.Solution.Count;

        // The reset ends the first attempt with result=exit and step=2, although one of the two
        // moves was undone. The replay then counts as play_count=2 and is won with the full
        // solution.
        game.PlaySolution(moves: 2).Settle().Tap("UndoBtn").Settle().Tap("ResetBtn").Wait(1).WinAndGoOn().Wait(1);

        const string Level = "level=7 level_name=main_7 item_category=main";
        string[] expected =
        [
            "play_clk",
            $"level_start {Level} start_type=play item_id={puzzle} play_count=1",
            $"undo_clk level=7 puzzle_id={puzzle}",
            $"level_end {Level} result=exit revive=0 item_id={puzzle} step=2",
            $"replay_clk level=7 puzzle_id={puzzle}",
            $"level_start {Level} start_type=replay item_id={puzzle} play_count=2",
            $"level_end {Level} result=success revive=0 item_id={puzzle} step={moves}",
            $"level_end_success_1 {Level} success=true result=success item_id={puzzle} step={moves} tube=0 undo=0 puzzle_id={puzzle}",
            "result_next_clk",
            $"level_enter level_name=main_8 level=8 puzzle_id={game.Data.LevelData!.PuzzleId} item_category=main",
        ];
        var written = WrittenEvents(game).ToList();
        Assert.Single(written, $"level_enter level_name=main_7 level=7 puzzle_id={puzzle} item_category=main");
        // Only texts that equal an expected one are kept, so unrelated events are ignored while a
        // missing, repeated or misplaced one still fails.
        Assert.Equal(expected, written.Where(expected.Contains));
    }

    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    [InlineData(99, true)]
    public void Past_the_first_fifty_wins_only_round_numbers_are_milestones(int winsBefore, bool reported)
    {
        // The win in the test is number winsBefore + 1: the 50th and 100th are reported, the 51st
        // is not.
        using var game = TestGame.AtLevel(3, GameSetup.Plain with { Profile = player => player.BPlay = winsBefore });

        game.Win();

        Assert.Equal(reported, game.Events($"level_end_success_{winsBefore + 1}").Any());
    }

    [Fact]
    public void Revenue_adds_up_across_launches_and_only_a_milestone_s_first_firing_is_a_conversion()
    {
        using var game = TestGame.AtHome(2);
        // The 5.01 payment must not count, which leaves 0.08, short of the 0.1 that ad_rev_01
        // needs.
        Earn(0.04, 5.01, 0.04);
        Assert.Empty(game.Events("ad_rev_01"));

        game.Restart().Wait(2);
        // The stored 0.08 becomes 0.12, which fires and leaves 0.02; adding 0.09 gives 0.11 and
        // fires again. The 0.21 earned in all is enough for one ad_rev_02 but for no ad_rev_05.
        Earn(0.04, 0.09);
        game.Wait(1);

        Assert.Equal((2, 1, 0), (game.Events("ad_rev_01").Count, game.Events("ad_rev_02").Count, game.Events("ad_rev_05").Count));
        // ad_rev_01 fired twice, but the social service may hear of it only the first time.
        Assert.Single(game.StandIns.Journal.Events("ad_rev_01", Service.Social));

        static void Earn(params double[] payments) => Array.ForEach(
            payments, revenue => ADRevenueData.Instance.OnAdRevenuePaidEvent(new AdInfo("unit", AdFormat.Banner) { Revenue = revenue }));
    }

    [Fact]
    public void Every_fifth_and_every_tenth_display_is_a_milestone()
    {
        using var game = TestGame.AtHome(2);

        // Displays 5, 10 and 15 reach the five-step milestone and display 10 the ten-step one,
        // hence 3 and 1.
        for (var shown = 0; shown < 15; shown++)
        {
            ADRevenueData.Instance.OnInterstitialDisplayEvent(new AdInfo("unit", AdFormat.Interstitial));
        }

        Assert.Equal((3, 1), (game.Events("iads_5_times").Count, game.Events("iads_10_times").Count));
        Assert.Empty(game.Events("rads_5_times"));
    }

    [Fact]
    public void The_totals_counts_and_flags_are_the_preferences_of_their_own_names()
    {
        using var game = TestGame.AtHome(2);
        var data = ADRevenueData.Instance;
        // A stored 2 must read as false, so the flag is not simply "anything but zero".
        StorageTool.SetInt("HadSend05", 2);
        // One display short of five: the next one resets Iad5 to 0 and sets HadIad5, while Iad10
        // only goes from 0 to 1.
        data.Iad5 = 4;
        var earned = data.TchAD01RevValue;

        // Reaching the milestone takes 0.1 off the total and keeps the rest, so 0.25 adds 0.15.
        data.CalcAdsTch01Value(0.25);
        data.OnInterstitialDisplayEvent(new AdInfo("unit", AdFormat.Interstitial));

        Assert.Equal(earned + 0.15, data.TchAD01RevValue, 6);
        Assert.Equal((true, false, false), (data.HadSend01, data.HadSend02, data.HadSend05));
        Assert.Equal((0, 1, true, false), (data.Iad5, data.Iad10, data.HadIad5, data.HadIad10));
        Assert.Equal(1, StorageTool.GetInt("HadIad5"));
    }

    // Each event as its name and parameters, without the durations.
    private static IEnumerable<string> WrittenEvents(TestGame game) =>
        from line in File.ReadLines(Path.Combine(game.DataFolder, "logs", "cloud-analytics.jsonl"))
        let call = JsonNode.Parse(line)!
        where (string?)call["call"] == ServiceCall.Event
        let parameters = (call["data"]?.AsObject() ?? []).Where(pair => !pair.Key.EndsWith("duration", StringComparison.Ordinal))
        select string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}").Prepend($"{call["name"]}"));
}
