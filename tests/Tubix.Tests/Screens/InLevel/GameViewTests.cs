/*
 * Plays levels through the buttons of the level screen and checks the board, the counts of undos,
 * tubes and coins, the ads shown and the events reported. Many tests deal a small board as text:
 * tubes are separated by spaces, a digit is a ball, a dot is an empty slot and the leftmost
 * character is the top. Boards are compared in the same notation, which shows both the balls and
 * the size of an extra tube. Most expected counts add up over several taps, so the steps within a
 * test cannot be reordered.
 */
using Orvex.LocalServices;
using Orvex.Platform.Ui;
using Orvex.Sdk;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Screens.InLevel;
using Tubix.Testing;

namespace Tubix.Tests.Screens.InLevel;

public sealed class GameViewTests
{
    [Fact]
    public void Undo_is_paid_only_when_a_move_is_taken_back()
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain, undos: 5);
        // There is no move to take back yet, so the tap must leave the count alone.
        Assert.Equal(5, game.Tap("UndoBtn").Undos);

        var afterOneMove = game.PlaySolution(moves: 1).Board;
        // Makes the second move of the solution by source and target. Undo is then tapped without
        // Settle, while the pour is under way, and must cost nothing.
        game.TapTube(game.Solution[1][0]).TapTube(game.Solution[1][1]);
        Assert.Equal(5, game.Tap("UndoBtn").Undos);

        // The second tap of a double tap takes nothing back.
        game.Settle().Tap("UndoBtn").Tap("UndoBtn");
        Assert.Equal((afterOneMove, 4, "4"), (game.Board, game.Undos, game.TextOf("UndoCount")));
    }

    [Fact]
    public void Profiles_in_the_old_undo_mode_start_every_level_with_five()
    {
        using var game = TestGame.AtLevel(3, GameSetup.Plain with { Profile = player => player.UndoTag = false }, undos: 1);
        using var newGame = TestGame.AtLevel(3, GameSetup.Plain, undos: 1);

        // The old mode lifts the stored 1 to 5, while the other profile starts with the 1 it had.
        Assert.Equal((5, 1), (game.Undos, newGame.Undos));
    }

    [Fact]
    public void The_extra_tube_grows_slot_by_slot_up_to_the_limit()
    {
        var twoTubes = GameSetup.Plain.With("custom_ad_tube_num", """{"enable":true,"value":2}""");
        using var game = TestGame.AtLevel(4, twoTubes, tubes: 20).Deal("112 221");

        Assert.Equal("112 221 .", game.Tap("AddTubeBtn").Board);
        // Pouring tube 0 into tube 2 turns 112 into .12 and the single slot into 1; the tap then
        // adds a slot on top, giving .1.
        Assert.Equal(".12 221 .1", game.Pour(0, 2).Tap("AddTubeBtn").Board);
        Assert.Equal(".12 221 ..1 .", game.Tap("AddTubeBtn").Tap("AddTubeBtn").Board);
        // The second extra tube is full size after two of these taps, and the third hits the limit
        // of two tubes.
        Assert.Equal(".12 221 ..1 ...", game.Tap("AddTubeBtn").Tap("AddTubeBtn").Tap("AddTubeBtn").Board);
        // Seven taps were made but only six added a slot, so 20 - 6 leaves 14: a tap at the limit
        // is free.
        Assert.Equal((14, "14"), (game.Tubes, game.TextOf("TubeCount")));

        Assert.Equal("112 221", game.Tap("ResetBtn").Board);
    }

    [Fact]
    public void A_special_level_gets_a_whole_tube_at_once()
    {
        using var game = TestGame.AtSpecialLevel(1, GameSetup.Plain).Deal("112 221");

        Assert.Equal("112 221 ...", game.Tap("AddTubeBtn").Board);
    }

    [Fact]
    public void In_the_ads_edition_extra_slots_outlast_a_reset()
    {
        using var game = TestGame.AtLevel(4, GameSetup.AdsEdition).Deal("112 221");

        game.Tap("AddTubeBtn").Tap("AddTubeBtn").Pour(0, 2).Tap("ResetBtn");
        // The poured ball returns to its tube, yet both slots bought before the reset remain.
        Assert.Equal("112 221 ..", game.Board);

        // A tube won elsewhere goes straight on the board.
        EventMgr.Trigger(GEvent.GE_AddTubeCount, 1);
        Assert.Equal("112 221 ...", game.Board);
    }

    [Fact]
    public void The_full_edition_sells_what_has_run_out()
    {
        // 300 coins cover exactly one refill of undos and one tube at 150 each, which is why the
        // test ends at zero.
        using var game = TestGame.AtLevel(4, GameSetup.Plain, undos: 0, tubes: 0, coins: 300).Deal("112 221");

        game.Tap("UndoBtn").Wait(0.5).Tap("CoinBtn");
        Assert.Equal("5", game.TextOf("UndoCount"));

        game.Tap("AddTubeBtn").Wait(0.5).Tap("CoinBtn");
        Assert.Equal(("112 221 .", 0, 0), (game.Board, game.Tubes, game.Coins));
    }

    [Fact]
    public void The_ads_edition_trades_an_ad_for_what_has_run_out()
    {
        using var game = TestGame.AtLevel(4, GameSetup.AdsEdition, undos: 0, tubes: 0).Deal("112 221");

        Assert.Equal(0, game.Tap("UndoBtn").CloseAd().Undos);
        // The closed ad gave nothing, and another has to load before the button can offer one
        // again. Both showings are listed under the same placement.
        Assert.Equal(5, game.WaitUntil(() => OrvexSDK.IsRewardAdReady).Tap("UndoBtn").WatchAd().Undos);
        Assert.Equal(["undo_new", "undo_new"], game.RewardedAds);

        game.ChangeServices(services => services with { RewardedAds = ServiceBehaviour.Empty });
        // With no rewarded ad to be had, an interstitial takes its place, and closing it still
        // earns the slot.
        Assert.Equal("112 221 .", game.Tap("AddTubeBtn").CloseAd().Board);
        Assert.Equal(["tube_add_segment"], game.Interstitials);

        game.ChangeServices(services => services with { InterstitialAds = ServiceBehaviour.Empty });
        // With neither kind of ad the board stays as it was, and the tap is reported once as
        // rads_not_ready.
        Assert.Equal("112 221 .", game.Tap("AddTubeBtn").Board);
        Assert.Equal("tube_add_segment", Assert.Single(game.Events("rads_not_ready"))["item_category"]);
    }

    [Fact]
    public void Skip_is_offered_after_the_third_serious_attempt_and_costs_an_ad()
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            // Checked after zero, one and two attempts, so the button may appear only once the
            // third has been reset.
            Assert.False(game.IsShowing("GameView/SkipBtn"));
            game.PlaySolution(moves: 5).Tap("ResetBtn");
        }

        game.Tap("GameView/SkipBtn").WatchAd();

        Assert.Equal((8, false), (game.Level, game.IsShowing("GameView/SkipBtn")));
        // A skipped level is reported as failed with a duration of zero, although the player moves
        // on to level 8.
        Assert.Equal(("fail", 0L), (game.Events("level_end")[^1]["result"], game.Events("level_end")[^1]["duration"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lucky_coin_on_the_winning_move_holds_the_win_back_until_it_has_landed(bool hasCounter)
    {
        var setup = new GameSetup().Disabling("question_rule").With("ingameicon_config", hasCounter ? """{"shop_enable":true}""" : "{}");
        using var game = TestGame.AtLevel(5, setup).Deal("..33 ..33");

        // One pour completes the only colour. Reset and undo are tapped while the win is held
        // back, and neither may disturb the finished board.
        game.Pour(0, 1).Tap("ResetBtn").Tap("UndoBtn");
        // The coin area shows in both cases, so that the coin has somewhere to land even when the
        // counter is switched off.
        Assert.Equal((".... 3333", false, true), (game.Board, game.HasPopUp, game.IsShowing("GameView/CoinArea")));

        game.WaitUntil(() => game.IsOpen(EUIPanel.Success)).PassPopUps().Wait(1);
        Assert.InRange(game.Coins, 10, 20);
        // After the landing, the counter stays only where the setup enabled it.
        Assert.Equal((6, hasCounter), (game.Level, game.IsShowing("GameView/CoinArea")));
    }

    [Fact]
    public void Going_home_and_back_keeps_the_board_and_a_special_level_asks_first()
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain).PlaySolution(moves: 3);
        var board = game.Board;

        Assert.False(game.Tap("GameView/SettingBtn").Wait(0.5).IsShowing("GameView"));
        Assert.Equal(board, game.Play().Board);
        game.PlaySolution(moves: 1);

        // Moves straight into a special level, where the button that led home without a question
        // now opens QuitView.
        EventMgr.Trigger(GEvent.GE_Next, E_GameMode.Specified);
        game.PlaySolution(moves: 1).Tap("GameView/SettingBtn").Choose("QuitView/OkBtn");
        Assert.Equal((E_GameMode.Normal, "exit"), (game.Mode, game.Events("level_end")[^1]["result"]));
    }

    [Theory]
    [InlineData(8, false, false)]
    [InlineData(9, true, false)]
    [InlineData(15, true, true)]
    public void The_wheel_and_the_calendar_appear_with_their_levels(int level, bool wheel, bool calendar)
    {
        using var game = TestGame.AtLevel(level);

        Assert.Equal((wheel, calendar), (game.CanTap("FortuneBtn"), game.CanTap("DailyChallengeBtn")));
    }

    [Fact]
    public void A_hard_level_is_announced_for_a_moment()
    {
        using var game = TestGame.AtLevel(400);
        var badge = game.Find("LevelHard").Get<Group>();

        // Tuple items are evaluated from left to right, so the half second passes before Alpha is
        // read; the same holds for the next check.
        Assert.Equal(("Expert Level", 1), (game.Wait(0.5).TextOf("LevelHard"), badge.Alpha));
        Assert.Equal((true, 0), (game.Wait(3).IsShowing("Emo"), badge.Alpha));
    }

    [Fact]
    public void A_board_at_rest_draws_nothing_and_allocates_nothing()
    {
        // Puts the hint count at its total of two, so the hand cannot appear and disturb a board
        // that should be at rest.
        using var game = TestGame.AtSpecialLevel(5, new GameSetup { Profile = _ => UIAdsHint.AdsHintShownNum = 2 });
        // The long wait lets animations end, and drawing once settles pending work before anything
        // is measured.
        game.PlaySolution(moves: 2).Wait(15).Render().Dispose();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(5);

        // The byte count is read first, before the assertion can allocate anything itself. It
        // covers the current thread only.
        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - allocated, game.Stage.NeedsDrawing));
    }
}
