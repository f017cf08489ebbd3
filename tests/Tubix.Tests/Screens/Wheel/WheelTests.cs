/*
 * Spins the fortune wheel in a running game and checks its prizes, its daily count, its ads and
 * what happens when it is closed or the game is killed midway. AtWheel opens the panel, Spin waits
 * out a turn and Claim waits out the payment; both press the same button, so they have to
 * alternate. Rigged fixes the segment by giving it the whole weight. The first prize is a welcome
 * gift of 200 coins whatever the weights say, so tests of a segment need a second spin.
 */
using Orvex.LocalServices;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Screens.Wheel;
using Tubix.Testing;

namespace Tubix.Tests.Screens.Wheel;

public sealed class WheelTests
{
    [Theory]
    [InlineData(0, 25, 0, 0)]
    [InlineData(1, 0, 0, 1)]
    [InlineData(2, 1000, 0, 0)]
    [InlineData(3, 50, 0, 0)]
    [InlineData(4, 100, 0, 0)]
    [InlineData(5, 50, 0, 0)]
    [InlineData(6, 200, 0, 0)]
    [InlineData(7, 0, 4, 0)]
    public void After_the_welcome_prize_the_pointer_stops_on_what_is_paid(int segment, int coins, int undos, int tubes)
    {
        // The player has no coins, 5 undos and 2 tubes at first. Segment 2 therefore ends at 200 +
        // 1000 = 1200 coins, and segment 7 at 5 + 4 = 9 undos.
        using var game = AtWheel(Rigged(GameSetup.Plain, segment));
        Claim(Spin(game));
        Assert.Equal(200, game.Coins);

        Spin(game, withAd: true);

        // The prize shown is found by position, as the one whose centre is nearest to the pointer.
        // That ties the picture on the wheel to what is really paid.
        var pointer = Player.CentreOf(game.Find("FortuneWheelView/Pointer"));
        var shown = game.Find("Rewards").Children.MinBy(prize => (Player.CentreOf(prize) - pointer).Length())!;
        Assert.Equal(coins > 0 ? $"{coins}" : $"×{undos + tubes}", shown.Get<Label>("Text").Text);
        Assert.Equal((200 + coins, 5 + undos, 2 + tubes), (game.Coins, game.Undos, game.Tubes));

        // The labels on the board are compared after closing, as they could lag behind the data
        // checked above.
        Claim(game).Tap("CloseBtn");
        Assert.Equal(($"{200 + coins}", $"{5 + undos}"), (game.TextOf("GameView/CoinArea"), game.TextOf("UndoBtn")));
    }

    [Fact]
    public void The_spins_run_out_and_come_back_at_midnight()
    {
        // One free spin and three with ads use up the day. They take about half a minute of the
        // two that are left, so the timer reads 0h 1m, and waiting up to 120 seconds crosses
        // midnight.
        using var game = AtWheel(GameSetup.Plain with { Now = new DateTimeOffset(2026, 3, 18, 23, 58, 0, TimeSpan.FromHours(8)) });
        Claim(Spin(game));
        for (var i = 0; i < 3; i++)
        {
            Claim(Spin(game, withAd: true));
        }

        Assert.False(game.IsShowing("SpinBtn"));
        Assert.Contains("0h 1m", game.TextOf("Timer"), StringComparison.Ordinal);

        game.WaitFor("SpinBtn", atMost: 120);
        Assert.Equal(("Free Spin", 4), (game.TextOf("SpinBtn"), game.Data.FortuneWheelCount));
    }

    [Fact]
    public void No_spin_is_used_without_a_finished_ad()
    {
        using var game = AtWheel(GameSetup.Plain);
        // The free spin brings the count from 4 to 3. Neither the closed ad nor the lack of both
        // kinds of ad may lower it further.
        Claim(Spin(game)).Tap("SpinBtn").CloseAd();
        game.ChangeServices(services => services with { RewardedAds = ServiceBehaviour.Empty, InterstitialAds = ServiceBehaviour.Empty });
        game.Tap("SpinBtn").Wait(0.5);

        Assert.Equal((3, "Spin"), (game.Data.FortuneWheelCount, game.TextOf("SpinBtn")));
        Assert.NotEmpty(game.TextOf("TipView"));
    }

    [Fact]
    public void The_ads_edition_pays_coins_for_undos_that_would_not_fit()
    {
        // The same segment that pays 4 undos in the plain edition pays 25 coins here: 200 + 25 =
        // 225, with the undos still at 5.
        using var game = AtWheel(Rigged(GameSetup.AdsEdition, segment: 7));
        Spin(Claim(Spin(game)), withAd: true);
        Assert.Equal((225, 5), (game.Coins, game.Undos));
    }

    [Fact]
    public void Closing_during_the_claim_ends_it_so_that_it_cant_interrupt_the_next_spin()
    {
        // With times at 3,0 the second spin needs no ad and can start right after reopening. A
        // claim left running from the first spin would disturb it; the total of 200 + 25 and the
        // two counted spins show that it does not.
        using var game = AtWheel(Rigged(GameSetup.Plain, segment: 0, times: "3,0"));
        Spin(game).Tap("SpinBtn").Tap("CloseBtn").Tap("FortuneBtn").Choose("SpinBtn").Wait(3).Tap("SpinBtn").Wait(3);

        Assert.Equal((225, 2), (game.Coins, game.Data.PlayFortuneWheelTimer));
    }

    /// <summary>
    /// A wait of 2 seconds cuts the turn short and 5.4 lets it finish, in both cases before a
    /// claim. The prize must be there after the first restart and must not be paid again after the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(5.4, true)]
    [InlineData(5.4, false)]
    public void A_spin_is_paid_once_even_when_the_game_is_killed_while_the_wheel_turns(double turning, bool kill)
    {
        using var game = AtWheel(GameSetup.Plain);
        game.Tap("SpinBtn").Wait(turning);

        game.Restart(kill).Wait(1);
        Assert.Equal(("200", 3, 1), (game.TextOf("MainView/CoinArea"), game.Data.FortuneWheelCount, game.Data.PlayFortuneWheelTimer));

        Assert.Equal(200, game.Restart(kill: true).Wait(1).Coins);
    }

    [Fact]
    public void A_turning_wheel_keeps_its_pop_up_and_pays_once_even_when_something_else_closes_it()
    {
        using var game = AtWheel(Rigged(GameSetup.Plain, segment: 0));
        // The tap goes to the button's place on the screen, as a player's finger would, while the
        // wheel turns.
        game.Tap("SpinBtn").Wait(1).TapAt(Player.CentreOf(game.Find("FortuneWheelView/CloseBtn")));
        Assert.True(game.IsOpen(EUIPanel.FortuneWheelView), "The close button works during the turn.");

        // Closing through UIMgr gets past the blocked button. The spin is used up, the coins are
        // still 0 a second later, and the 200 arrive within the next 4 seconds.
        UIMgr.Instance.Close(EUIPanel.FortuneWheelView);
        Assert.Equal((3, 0), (game.Data.FortuneWheelCount, game.Wait(1).Coins));
        Assert.Equal(200, game.Wait(4).Coins);

        Spin(game.Tap("FortuneBtn").Wait(1.2), withAd: true);
        Assert.Equal((225, 2, 2), (game.Coins, game.Data.FortuneWheelCount, game.Data.PlayFortuneWheelTimer));
        Assert.Equal(225, game.Restart(kill: true).Wait(1).Coins);
    }

    /// <summary>
    /// The weights add up to the bounds 23, 31, 32, 49.5, 64.5, 82, 91 and 100. A bound belongs to
    /// the segment after it, so 22.99 gives 0 and 23 gives 1; 100 lies past the last one and gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData(22.99f, 0)]
    [InlineData(23, 1)]
    [InlineData(99.9f, 7)]
    [InlineData(100, null)]
    public void A_roll_falls_into_its_segment(float roll, int? segment) =>
        Assert.Equal(segment, FortuneWheelView.SegmentAt(roll, [23, 8, 1, 17.5f, 15, 17.5f, 9, 9]));

    /// <summary>
    /// One weight is 1 and the other seven are 0, so the draw can only land on the given segment.
    /// The default times of 1,3 go with one free spin and three by ad.
    /// </summary>
    private static GameSetup Rigged(GameSetup setup, int segment, string times = "1,3")
    {
        var weights = string.Join(',', Enumerable.Range(0, 8).Select(i => i == segment ? 1 : 0));
        return setup.With("luckyspin_config", $$"""{"enable":true,"start":9,"times":[{{times}}],"probability":[{{weights}}]}""");
    }

    /// <summary>
    /// The check here makes a wheel that did not open fail at once instead of in a later wait.
    /// </summary>
    private static TestGame AtWheel(GameSetup setup)
    {
        var game = TestGame.AtLevel(12, setup).Tap("FortuneBtn").Wait(1.2);
        Assert.True(game.IsOpen(EUIPanel.FortuneWheelView));
        return game;
    }

    /// <summary>
    /// 5.4 seconds cover the whole turn; a shorter wait would leave Claim pressing the button while
    /// the wheel still moves.
    /// </summary>
    private static TestGame Spin(TestGame game, bool withAd = false) =>
        (withAd ? game.Tap("SpinBtn").WatchAd() : game.Tap("SpinBtn")).Wait(5.4);

    /// <summary>
    /// After a turn the spin button takes the prize, and 2.6 seconds let the payment finish before
    /// the next step.
    /// </summary>
    private static TestGame Claim(TestGame game) => game.Tap("SpinBtn").Wait(2.6);
}
