/*
 * Checks which coin counter can be seen as panels open and close, and how a burst of flying coins
 * counts it up. Counters lists the panels whose counter has an alpha above zero, so a counter that
 * exists but is faded out is left out. Burst adds the coins to the player data first and then
 * starts the animation, so the label trails the data until the coins land.
 */
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Screens.Widgets.Coins;
using Tubix.Testing;

namespace Tubix.Tests.Screens.Widgets;

public sealed class CoinCounterTests
{
    [Fact]
    public void Only_the_counter_of_the_panel_in_front_shows_however_the_player_got_there()
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain);
        // Each line goes on from the panel the line before it left in front, so the order of these
        // checks is part of the test.
        Assert.Equal(["ThemeView"], Counters(game.Tap("GameView/ThemeBtn")));
        Assert.Equal(["GameView"], Counters(game.Tap("BackButton")));
        Assert.Equal(["MainView"], Counters(game.Tap("SettingBtn")));
        Assert.Equal(["MainView"], Counters(game.Tap("SettingBtn").Tap("CloseBtn")));
        Assert.Equal(["GameView"], Counters(game.Play()));
        Assert.Equal(["MainView"], Counters(game.Tap("SettingBtn")));
    }

    [Fact]
    public void A_wheel_that_opens_by_itself_has_the_counter_until_it_is_closed()
    {
        // A day away makes the wheel open on its own after the restart, without a tap on its
        // button.
        using var game = TestGame.AtHome(12).Restart(away: TimeSpan.FromDays(1)).Wait(2);

        Assert.Equal(["FortuneWheelView"], Counters(game));
        Assert.Equal(["MainView"], Counters(game.Tap("CloseBtn")));
    }

    [Fact]
    public void A_hidden_counter_is_called_in_for_every_lucky_coin()
    {
        // The empty ingameicon_config leaves the board's counter hidden. The second round of the
        // loop shows that it can be called in again after it has faded.
        using var game = TestGame.AtLevel(7, GameSetup.Plain.With("ingameicon_config", "{}"));
        for (var coin = 0; coin < 2; coin++)
        {
            EventMgr.Trigger(GEvent.GE_LuckyCoin, game.Manager.Tubes[0].TopPos);
            Assert.Equal(["GameView"], Counters(game));
            Assert.Empty(Counters(game.Wait(3)));
        }
    }

    [Fact]
    public void A_burst_counts_up_from_the_first_landing_and_never_back()
    {
        using var game = TestGame.AtHome(7, coins: 100);
        List<string> shown = [];
        var landed = Burst(game, coins: 7, amount: 150);

        // The flying coins are counted before the 0.6 seconds pass. The label still reads 100
        // after that wait, although the data already holds 250.
        Assert.Equal((7, "100"), (game.Find("CoinBurst").Children.Count(coin => coin.IsActive), game.Wait(0.6).TextOf("CoinArea")));
        game.WaitUntil(() =>
        {
            shown.Add(game.TextOf("CoinArea"));
            return shown[^1] == "250";
        });

        // Strings are sorted as text here, which matches the order of the numbers because the
        // values from 100 to 250 have three digits throughout.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal((true, false), (landed.IsCompleted, game.IsShowing("CoinBurst")));
    }

    [Fact]
    public void A_burst_of_no_coins_counts_nothing_and_still_ends()
    {
        using var game = TestGame.AtHome(7, coins: 100);
        var landed = Burst(game, coins: 0, amount: 1);

        // The two waits enclose the end of an empty burst: not finished at 0.55 seconds, finished
        // at 0.65. The label stays at 100 although one coin was added to the data.
        game.Wait(0.55);
        Assert.False(landed.IsCompleted);
        game.Wait(0.1);
        Assert.Equal((true, "100"), (landed.IsCompleted, game.Wait(1).TextOf("CoinArea")));
    }

    /// <summary>
    /// The balance is taken before AddCoins, since the animation needs both the old and the new
    /// amount. The returned task completes when the animation makes its final call.
    /// </summary>
    private static Task Burst(TestGame game, int coins, int amount)
    {
        var (home, counter, before) = (game.Find("MainView"), game.Find("CoinArea").Get<CoinArea>(), game.Coins);
        var landing = new TaskCompletionSource();
        game.Data.AddCoins(amount, GetRewardType.Cheat);
        TweenHelper.Instance.CollectCoinAni(
            layer: 0, before, game.Coins, coins, home, counter.CoinText, counter.CoinTransform, home.Position, landing.SetResult);
        return landing.Task;
    }

    /// <summary>The panels whose counter can be seen.</summary>
    private static string[] Counters(TestGame game) =>
        [.. game.FindAll("CoinArea").Where(area => area.Get<Group>().Alpha > 0).Select(area => area.InParents<BasePanel>()!.Node.Name)];
}
