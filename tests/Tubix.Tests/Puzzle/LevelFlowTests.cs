/*
 * Plays the game from level to level through its buttons and checks what the player sees, what is
 * saved and which analytics events are logged. Most tests start a TestGame at a chosen level, act
 * through chained calls that return the same game, and then read labels, counters or events.
 * WinAndGoOn carries a test from one level to the next. Time passes only when the game is told to
 * wait or run frames, so durations can be asserted closely.
 */
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Puzzle.Controller;
using Tubix.Testing;

namespace Tubix.Tests.Puzzle;

public sealed class LevelFlowTests
{
    [Fact]
    public void The_guide_leads_through_the_first_level_and_the_progress_survives_a_kill()
    {
        using var game = TestGame.Fresh();
        var firstText = game.TextOf("Guide");
        Assert.All(["SettingBtn", "ResetBtn", "UndoBtn", "AddTubeBtn", "GameView/CoinArea"], name => Assert.False(game.IsShowing(name)));

        // The first tap on tube 0 leaves the text alone; it has changed after the two taps on tube
        // 1, and one more tap on tube 0 ends the guide.
        Assert.Equal(firstText, game.TapTube(0).TextOf("Guide"));
        Assert.NotEqual(firstText, game.TapTube(1).TapTube(1).TextOf("Guide"));
        game.TapTube(0);
        Assert.False(game.IsShowing("Guide") || game.IsShowing("Hand"));

        game.Choose("NextBtn");
        Assert.True(game.IsShowing("Guide"));
        // The guide is shown again on the second level, yet the tutorial is logged as begun and
        // completed only once.
        Assert.Equal((1, 1), (game.Events("tutorial_begin").Count, game.Events("tutorial_complete").Count));

        // Nothing is saved by hand before the kill, so the level and the undos must already have
        // been stored.
        game.Restart(kill: true).Play();
        Assert.Equal(("Level 2", 5, 2), (game.TextOf("GameView/LevelTex"), game.Undos, game.Tubes));
        Assert.False(game.WinAndGoOn().IsShowing("Guide"));
    }

    [Fact]
    public void Thirty_levels_are_won_in_a_row_through_whatever_comes_between()
    {
        using var game = TestGame.Fresh();

        for (var level = 1; level <= 30; level++)
        {
            // Checked before each win, so a pop-up or side level that does not lead back to the
            // right level fails at once and by number.
            Assert.Equal($"Level {level}", game.TextOf("GameView/LevelTex"));
            game.WinAndGoOn();
        }

        Assert.Equal(30, game.Events("level_end").Count(end => end["result"] is "success"));
    }

    [Theory]
    [InlineData(E_GameMode.Normal, 1999)]
    [InlineData(E_GameMode.Normal, 2000)]
    [InlineData(E_GameMode.Specified, 399)]
    [InlineData(E_GameMode.Boom, 400)]
    [InlineData(E_GameMode.DailyChallenge, 0)]
    internal void A_late_level_of_each_kind_is_won_by_taps(E_GameMode mode, int level)
    {
        using var game = mode switch
        {
            E_GameMode.Normal => TestGame.AtLevel(level),
            E_GameMode.DailyChallenge => TestGame.AtDailyChallenge(),
            _ => TestGame.AtSpecialLevel(level),
        };

        // AtSpecialLevel serves both Specified and Boom, and the number decides which: 399 gives
        // the one and 400 the other.
        Assert.Equal(mode, game.Mode);
        Assert.True(game.Win().IsOpen(EUIPanel.Success));
    }

    [Fact]
    public void The_level_clock_runs_from_the_first_move_and_counts_no_stretch_twice()
    {
        using var game = TestGame.AtLevel(4, GameSetup.Plain).Deal("..11 ..11 ..22 ..22").Wait(5);

        // Only the waits of 10 and 2 seconds count, plus a little over one second for the pours.
        // The 5 seconds before the first move and the 3 minutes away do not.
        game.Pour(0, 1).Wait(10).LeaveFor(TimeSpan.FromMinutes(3)).Wait(2).Pour(2, 3);

        // The cast unboxes, so the event must hold a long; an int of the same value would throw.
        Assert.InRange((long)Assert.Single(game.Events("level_end"))["duration"]!, 13_000, 13_500);
    }

    [Fact]
    public void A_delay_runs_its_action_after_the_wait_and_may_have_none()
    {
        using var game = TestGame.AtLevel(4);
        var runs = new List<string>();
        GameMgr.Delay(0, () => runs.Add("next frame"));
        GameMgr.Delay(0.5f, () => runs.Add("half a second"));
        // Comes due during the last wait and must pass without an exception.
        GameMgr.Delay(0.2f, null);

        game.Frames(2);
        Assert.Equal(["next frame"], runs);

        game.Wait(1);
        Assert.Equal(["next frame", "half a second"], runs);
    }

    [Fact]
    public void A_reset_needs_a_move_and_only_a_serious_attempt_counts_towards_a_skip()
    {
        using var game = TestGame.AtLevel(9, GameSetup.Plain);
        var start = game.Board;

        game.Tap("ResetBtn");
        Assert.Empty(game.Events("replay_clk"));

        // Four moves count as a replay but not towards a skip, and the fifth below makes the
        // difference.
        game.PlaySolution(moves: 4).Tap("ResetBtn");
        Assert.Equal((start, 1, 0), (game.Board, game.Manager.ReplayTimes, game.Manager.SkipReplay));

        game.PlaySolution(moves: 5).Tap("ResetBtn");
        Assert.Equal((start, 2, 1), (game.Board, game.Manager.ReplayTimes, game.Manager.SkipReplay));
        // The board was reset twice, but only one start of type replay has been logged by now.
        Assert.Equal(["play", "replay"], game.Events("level_start").Select(start => start["start_type"]));

        game.WinAndGoOn();
        Assert.Equal((0, 0), (game.Manager.ReplayTimes, game.Manager.SkipReplay));
    }

    [Fact]
    public void A_special_level_is_offered_played_and_followed_by_the_normal_level()
    {
        using var game = TestGame.AtLevel(5, GameSetup.Plain.Disabling("getcoins_config")).Win();

        // Winning level 5 has already moved the normal level on, so after the special level the
        // game continues with 6.
        game.Choose("NextBtn").Choose("EnterSpeLevelBtn");
        Assert.Equal("Special Level", game.TextOf("GameView/LevelTex"));

        Assert.Equal("Level 6", game.WinAndGoOn().TextOf("GameView/LevelTex"));
    }

    [Fact]
    public void A_special_level_that_does_not_exist_gives_way_to_the_normal_level()
    {
        // Special levels start only at 50 here, so level 7 has none to offer.
        var beforeTheFirst = GameSetup.Plain.With("specified_level_config", """{"enable":true,"start":50,"offset":5}""");
        using var game = TestGame.AtLevel(7, beforeTheFirst);
        var board = game.Board;

        // Asks for the special level by event, without the button that would normally lead there.
        // Mode, board and title must all stay as they were.
        EventMgr.Trigger(GEvent.GE_Next, E_GameMode.Specified);

        Assert.Equal((E_GameMode.Normal, board, "Level 7"), (game.Mode, game.Board, game.TextOf("GameView/LevelTex")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Music_follows_the_remote_setting_until_the_player_has_chosen(bool hasChosen)
    {
        // Profile prepares the saved player before the game starts; the remote setting may then
        // switch the music on only if the flag is false.
        var setup = GameSetup.Plain.Enabling("music_config") with { Profile = player => player.PlayerChangeMusic = hasChosen };
        using var game = TestGame.AtLevel(3, setup);

        Assert.Equal(!hasChosen, game.WinAndGoOn().Data.Music);
    }
}
