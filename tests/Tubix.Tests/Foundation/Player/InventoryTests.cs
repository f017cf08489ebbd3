/*
 * Follows coins, undos and extra tubes through the player's data and compares the balances with
 * the analytics events they cause. Most tests start from TestGame.AtHome with a chosen level and
 * stock, act on game.Data and read both sides. The later ones cover remote configuration: the win
 * targets for level coins and the undo mode, which can change what the stored profile says.
 */
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Testing;

namespace Tubix.Tests.Foundation.Player;

public sealed class InventoryTests
{
    private const string Earned = "earn_virtual_currency";
    private const string Spent = "spend_virtual_currency";

    [Fact]
    public void Each_reason_for_a_grant_is_reported_with_its_scene_and_counted_as_bought_or_earned()
    {
        using var game = TestGame.AtHome(7);
        foreach (var reason in Enum.GetValues<GetRewardType>())
        {
            game.Data.AddCoins(10, reason);
            game.Data.AddUndo(1, reason, "given");
        }

        // Six coin grants are reported, worth 60 of the 80 coins: 10 counted as bought and 50 as
        // earned. The rest is in the balance but in neither counter, so the two need not add up to
        // it.
        Assert.Equal(["levelend", "skin", "new_free", "store", "spin", "ingame"], Scenes("coin"));
        // The scene passed to AddUndo shows up for two reasons only; the other reports carry a
        // fixed name.
        Assert.Equal(["levelend", "given", "given", "new_free", "store", "spin"], Scenes("undo"));
        Assert.All(game.Events(Earned), report => Assert.Equal("main_7", report["level_name"]));
        Assert.Equal((80, 10, 50, 13), (game.Coins, game.Data.IapCoins, game.Data.NonIapCoins, game.Undos));

        // Report values are typed as object, so Equals is used to compare content; == would
        // compare references.
        IEnumerable<object?> Scenes(string currency) =>
            game.Events(Earned).Where(report => Equals(report["virtual_currency_name"], currency)).Select(report => report["scene"]);
    }

    [Fact]
    public void Coins_are_spent_only_when_there_are_enough_and_setting_undos_reports_only_the_difference()
    {
        using var game = TestGame.AtHome(7, undos: 7, coins: 150);
        // Tuple items are evaluated left to right: 151 is refused and leaves 150 untouched, and
        // then 150 empties the purse.
        Assert.Equal((false, true, 0), (game.Data.UseCoins(151), game.Data.UseCoins(150), game.Coins));

        game.Data.SetUndo(5, GetRewardType.Free, "");
        game.Data.SetUndo(5, GetRewardType.Free, "");
        // Going from 7 to 5 reports a value of 2 and a balance of 5. The repeat has no difference
        // and reports nothing, and the coins spent above left no event of this kind.
        var spend = Assert.Single(game.Events(Spent));
        Assert.Equal((2L, 5L), (spend["value"], spend["balance"]));
    }

    [Fact]
    public void A_new_players_two_free_tubes_take_the_stock_below_zero_until_the_first_win_makes_it_good()
    {
        using var game = TestGame.Fresh();
        EventMgr.Trigger(GEvent.GE_AddTube);
        EventMgr.Trigger(GEvent.GE_AddTube);
        Assert.Equal((-2, 2, 0), (game.Tubes, game.Data.UseFreeCount, game.Data.FreeAddTubeNum));
        Assert.Equal([-1L, -2L], game.Events(Spent).Select(spend => spend["balance"]));

        // The win lifts the stock from -2 to 0, so the free tubes are not held against the player
        // afterwards.
        game.Win();
        Assert.Equal((0, 0, GData.MaxUndoStep), (game.Tubes, game.Data.FreeAddTubeNum, game.Undos));

        // With no free tubes left, a stock of 0 opens the purchase view instead of going below
        // zero.
        game.PassPopUps().Tap("AddTubeBtn").Wait(0.5);
        Assert.Equal((0, true), (game.Tubes, game.IsOpen(EUIPanel.BuyBoosterView)));
    }

    /// <summary>
    /// Targets count wins since the last reward. After the last target the list resumes at its
    /// second entry: [2,3,4] pays at 2, 5 and 9, then at 9+3=12 and 12+4=16. A single target simply
    /// repeats.
    /// </summary>
    [Theory]
    [InlineData("[4,6]", "4 10 16")]
    [InlineData("[2,3,4]", "2 5 9 12 16")]
    [InlineData("[5]", "5 10 15")]
    public void Level_coins_come_at_each_target_in_turn_and_the_first_is_not_met_again(string targets, string rewardedWins)
    {
        using var game = TestGame.AtHome(7, new GameSetup().With("getcoins_config", $$"""{"wintimes":{{targets}}}"""));

        // The filter has a side effect: each number stands for one win recorded by
        // AddCoinProgress, so the sequence must be walked exactly once.
        Assert.Equal(rewardedWins, string.Join(' ', Enumerable.Range(1, 16).Where(_ => game.Data.AddCoinProgress())));
    }

    [Fact]
    public void A_shortened_list_of_targets_leaves_the_player_on_its_last()
    {
        using var game = TestGame.AtHome(7, new GameSetup().With("getcoins_config", """{"wintimes":[1,1,9]}"""));
        // Two wins meet the two targets of 1, and the third starts on the 9. That position lies
        // beyond the end of the shorter list, which is why 6, its last entry, is expected below.
        Enumerable.Range(0, 3).ToList().ForEach(_ => game.Data.AddCoinProgress());
        Assert.Equal(9, game.Data.LevelCoinsNeedWinTimes);

        game.StandIns.RemoteConfig.Publish("getcoins_config", """{"wintimes":[4,6]}""");
        Assert.Equal(6, game.Wait(1).Data.LevelCoinsNeedWinTimes);
    }

    /// <summary>
    /// A false enable leaves the stored mode alone, a true one turns undo keeping on, and the
    /// refresh pair turns it off.
    /// </summary>
    [Theory]
    [InlineData("""{"enable":false}""", true, true)]
    [InlineData("""{"enable":false}""", false, false)]
    [InlineData("""{"enable":true}""", false, true)]
    [InlineData("""{"refresh_enable":true,"refresh":true}""", true, false)]
    public void The_remote_undo_mode_can_overrule_the_profile(string remote, bool stored, bool keepsUndos)
    {
        using var game = TestGame.AtHome(7, new GameSetup().With("undo_config", remote));
        game.Data.UndoTag = stored;

        Assert.Equal(keepsUndos, game.Data.UndoTag);
    }
}
