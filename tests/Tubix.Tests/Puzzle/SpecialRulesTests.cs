/*
 * Tries the rules that can change a level: hidden colours, bombs with a step budget, lucky coins
 * and the auto solver. Most tests start a TestGame from a GameSetup holding the remote values, lay
 * out a board with Deal, then tap or pour and compare what the game reports. A board string has
 * one group per tube, top ball first, with dots for the free places. Bomb boards go through
 * BombLevel, which fixes the bomb's colour, while StepCounts and Seen turn the balls into plain
 * text to compare.
 */
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Puzzle.Controller;
using Tubix.Testing;

namespace Tubix.Tests.Puzzle;

public sealed class SpecialRulesTests
{
    /// <summary>
    /// Starting at 4 with a beat of 1 covers level 4, which the pouring test plays.
    /// </summary>
    private static readonly GameSetup Hidden = GameSetup.Plain.With("question_rule", """{"enable":true,"start":4,"offset":1}""");

    /// <summary>
    /// From a start of 5, a beat of 3 gives 5, 8 and 11, and the next, 14, lies beyond the range
    /// tried. The sign makes no difference, and a beat of 0 leaves the start level alone.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 5, 8, 11 })]
    [InlineData(-3, new[] { 5, 8, 11 })]
    [InlineData(0, new[] { 5 })]
    public void Colours_are_hidden_at_a_steady_beat(int offset, int[] levels)
    {
        using var game = TestGame.AtLevel(2, new GameSetup().With("question_rule", $$"""{"enable":true,"start":5,"offset":{{offset}}}"""));

        Assert.Equal(levels, Enumerable.Range(1, 12).Where(game.Manager.IsQuestionMode));
    }

    [Fact]
    public void A_pour_stops_at_a_hidden_ball_and_reveals_it()
    {
        using var game = TestGame.AtLevel(4, Hidden).Deal("1122 2211 ....");
        Assert.Equal("1??? 2??? ", Seen(game));

        // The second ball is a 1 as well, but it is hidden, so one ball moves and the next is
        // uncovered. The second pour takes that one and uncovers the first 2.
        Assert.Equal("1?? 2??? 1", Seen(game.Pour(0, 2)));
        Assert.Equal("2? 2??? 11", Seen(game.Pour(0, 2)));
        Assert.Equal("2? 2??? 11", Seen(game.TapTube(2).TapTube(2)));
    }

    [Fact]
    public void A_daily_challenge_shows_a_colour_only_while_it_is_lifted_or_complete()
    {
        using var game = TestGame.AtDailyChallenge(GameSetup.Plain).Deal(".112 ...1 ...2");
        Assert.Equal("??? ? ?", Seen(game));

        // Lifting shows the top 1 alone. The pour therefore carries one ball, and both tubes are
        // hidden again at rest. The next pour brings all three 1s together, which completes the
        // colour although the tube has a free place.
        Assert.Equal("1?? ? ?", Seen(game.TapTube(0)));
        Assert.Equal("?? ?? ?", Seen(game.TapTube(1).Settle()));
        Assert.Equal("? 111 ?", Seen(game.Pour(0, 1)));
    }

    /// <summary>
    /// Each list is the default followed by the grants for play. The first of those repeats the
    /// budget, later ones lose 5 each down to a floor: 13 for 28, 20 for 40. From 8 it goes 3 and
    /// then 1, not -2.
    /// </summary>
    [Theory]
    [InlineData(28, new[] { 28, 28, 23, 18, 13, 13 })]
    [InlineData(40, new[] { 40, 40, 35, 30, 25, 20, 20 })]
    [InlineData(8, new[] { 8, 8, 3, 1, 1 })]
    public void Revives_shrink_to_a_floor_and_a_replay_starts_over(int budget, int[] grants)
    {
        // Level 3 has an entry of its own. The shape entry also fits the call but offers 99, so
        // using it by mistake would show.
        var steps = new BoomStepData($"3-{budget}", "4-6-99");

        int[] granted = [steps.GetDefaultStep(3, 4, 6), .. grants.Skip(1).Select(_ => steps.GetPlaySteps())];

        Assert.Equal(grants, granted);
        Assert.Equal([budget, budget], [steps.Restart(), steps.GetPlaySteps()]);
    }

    [Fact]
    public void A_bomb_level_without_a_budget_of_its_own_is_budgeted_by_shape()
    {
        using var host = new TestHost();
        var steps = new BoomStepData("1-28", "4-6-25, 4-8-30,12-6-60");

        // Level 25 is not in the first list, so colours and sections decide: 4 and 8 find 30. No
        // entry fits 3 and 3, which gets 60. The two calls together log a single error.
        Assert.Equal(30, steps.GetDefaultStep(25, colours: 4, sections: 8));
        Assert.Equal(60, steps.GetDefaultStep(25, colours: 3, sections: 3));
        Assert.Single(host.Errors);
    }

    [Fact]
    public void The_step_count_shows_only_on_the_balls_of_a_live_bomb()
    {
        using var game = BombLevel(budget: 9, ".121 .212 ....");
        // The board holds three balls of colour 1, hence three labels.
        Assert.Equal(["9", "9", "9"], StepCounts(game));

        Assert.Equal(["8", "8", "8"], StepCounts(game.Pour(0, 2)));
        Assert.Equal(["9", "9", "9"], StepCounts(game.Tap("UndoBtn")));

        game.Deal(".112 ...1 ...2").Pour(0, 1);
        Assert.Empty(StepCounts(game));
        // The pour brought the last 1s together, so the labels go, and the event counts that one
        // pour.
        Assert.Equal(1L, Assert.Single(game.Events("bomb_full"))["step"]);

        // The bomb's balls go back to the pool, and the next level gets them.
        game.Deal(".121 .212 ....");
        EventMgr.Trigger(GEvent.GE_Next, E_GameMode.Normal);
        Assert.Empty(StepCounts(game));
    }

    [Fact]
    public void A_bomb_that_runs_out_locks_the_board_until_it_is_revived_or_replayed()
    {
        using var game = BombLevel(budget: 1, ".121 .212 ....");

        // The first two taps spend the single step. The third tap and the undo come too late and
        // must leave the board as the pour left it.
        game.TapTube(0).TapTube(2).TapTube(1).Tap("UndoBtn").Settle();
        Assert.Equal(("..21 .212 ...1", true), (game.Board, game.IsOpen(EUIPanel.FailedView)));

        game.Choose("ReplayBtn");
        Assert.Equal((".121 .212 ....", 1), (game.Board, game.Manager.RemainBoomStep));
    }

    [Fact]
    public void The_last_step_still_defuses_the_bomb_when_an_earlier_fast_pour_lands_first()
    {
        using var game = BombLevel(budget: 2, "..11 ..11 ..23 ...2 ...3", GameSetup.Plain.Enabling("fastmove"));

        // Settle comes after both pours, so the 2 is still on its way when the 1s set off.
        // Together they use up the budget of 2, and the landing of the 2 must not count as a
        // failure while the 1s are about to complete.
        game.TapTube(2).TapTube(3).TapTube(0).TapTube(1).Settle();

        Assert.Equal((false, false), (game.Manager.HasBoom, game.HasPopUp));
    }

    [Fact]
    public void Winning_a_bomb_level_reports_it_and_leaves_the_normal_level_alone()
    {
        using var game = TestGame.AtSpecialLevel(5, GameSetup.Plain);
        Assert.Equal(E_GameMode.Boom, game.Mode);

        game.Win();

        Assert.Equal((E_GameMode.Specified, 26), (game.Mode, game.Level));
        // Event numbers are compared as long, hence the cast.
        Assert.Equal((long)game.Solution.Count, Assert.Single(game.Events("bomb_step_win"))["step"]);
    }

    [Fact]
    public void A_lucky_level_stays_lucky_until_its_coins_are_collected_which_pays_once()
    {
        // The default setup is used for its lucky coins. Hidden colours are turned off because
        // they would stop the pour after one ball.
        using var game = TestGame.AtLevel(5, new GameSetup().Disabling("question_rule"));
        game.Restart().Play().Deal("..33 ..33 ..12 ..21");
        Assert.Equal(3, game.Manager.LuckyCoinIndex);

        game.Pour(0, 1).Wait(3);
        var reward = game.Coins;
        Assert.InRange(reward, 10, 20);

        // Completing the colour again after an undo, and then resetting the level, must neither
        // pay again nor bring the coin back.
        game.Tap("UndoBtn").Pour(0, 1).Tap("ResetBtn");
        Assert.Equal((reward, GameMgr.NoColour), (game.Coins, game.Manager.LuckyCoinIndex));
    }

    [Fact]
    public void Without_the_golden_colour_the_coin_is_the_commonest_one_and_never_the_bomb()
    {
        var lucky = GameSetup.Plain.With("luckycoins_config", """{"enable":true,"start":1,"probability":1,"limit":9,"coins":[1,1]}""");
        using var game = BombLevel(budget: 9, "1111 1222 ..44", lucky);
        // Colour 1 leads with five balls but is the bomb, so 2 with three balls wins over 4 with
        // two. On the next board 1 is the only colour, which leaves none for the coin.
        Assert.Equal((2, 2), (game.Manager.LuckyCoinIndex, game.Manager.GetLuckyCoinBallIndex()));

        Assert.Equal(GameMgr.NoColour, game.Deal("..11 ..11").Manager.LuckyCoinIndex);
    }

    [Fact]
    public void Thirteen_levels_without_luck_make_the_next_one_lucky()
    {
        var unlucky = GameSetup.Plain.With("luckycoins_config", """{"enable":true,"start":1,"limit":9,"coins":[1,1]}""");
        using var game = TestGame.AtLevel(2, unlucky);

        // Levels 2 to 14 are the thirteen without luck, so 15 is the lucky one and the count is
        // back at 0. The bound of 20 ends the loop if luck fails to come.
        while (game.Manager.LuckyCoinIndex == GameMgr.NoColour && game.Level < 20)
        {
            EventMgr.Trigger(GEvent.GE_Skip);
        }

        Assert.Equal((15, 0), (game.Level, game.Data.LuckyCoinProbCount));
    }

    [Fact]
    public void The_auto_solver_wins_the_level_and_keeps_the_player_out_meanwhile()
    {
        using var game = TestGame.AtLevel(4, GameSetup.Plain).PlaySolution(moves: 2);
        var isDone = false;

        game.Manager.AutoStep(() => isDone = true);
        // These taps fall while the solver is at work and must have no effect.
        game.Wait(0.2).TapTube(0).TapTube(1);
        Assert.False(game.CanTap("ResetBtn"));

        game.WaitUntil(() => isDone, atMost: 60);
        // The two moves made beforehand count too, so the total equals the whole solution.
        Assert.Equal((5, game.Solution.Count), (game.Level, game.Manager.sumStep));
    }

    /// <summary>A bomb level in which the bomb has colour 1.</summary>
    private static TestGame BombLevel(int budget, string board, GameSetup? setup = null)
    {
        // guide_step gives special level 6 its own budget.
        var bomb = $$"""{"enable":true,"start":1,"offset":1,"guide_step":"6-{{budget}}","step":"4-6-25"}""";
        var game = TestGame.AtSpecialLevel(6, (setup ?? GameSetup.Plain).With("bomb_config", bomb));

        // The colour is chosen on entering the level, and kept by a replay.
        game.Data.ChangeGameMode(E_GameMode.Specified);
        // The first deal leaves 1 as the one colour to choose from, and the second lays out the
        // board under test. Swapped or merged, the bomb could take another colour.
        return game.Deal("1").Deal(board);
    }

    private static List<string> StepCounts(TestGame game) =>
        [.. game.Manager.BallParentTran.InChildren<Label>().Where(label => label.IsShown).Select(label => label.Text)];

    /// <summary>
    /// An empty tube gives an empty string, which is why some expected texts end in a blank.
    /// </summary>
    private static string Seen(TestGame game) => string.Join(
        ' ', game.Manager.Tubes.Select(tube => string.Concat(tube.Balls.Select(ball => ball.IsOpenQuestion ? "?" : $"{ball.Index}"))));
}
