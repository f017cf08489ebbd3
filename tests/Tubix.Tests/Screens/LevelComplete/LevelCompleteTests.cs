/*
 * Follows the game from a won level to the next one: the celebration, the progress rows, the
 * interstitial, the rating request and the coin reward with its multiplier. Win stops at the
 * success screen, while WinAndGoOn and PassPopUps carry play past whatever opens. The reward tests
 * share OneWinFromCoins, which brings the reward within a single win, and AtLevelCoins, which
 * plays that win and waits until the reward can be claimed. Several checks are tied to game time,
 * so the waits belong to what is tested.
 */
using Orvex.LocalServices;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Screens.LevelComplete;
using Tubix.Testing;

namespace Tubix.Tests.Screens.LevelComplete;

public sealed class LevelCompleteTests
{
    /// <summary>
    /// Builds a new setup at each use. Lucky coins are turned off so that the 40 coins checked
    /// below can come only from the level reward.
    /// </summary>
    private static GameSetup OneWinFromCoins => new GameSetup { Profile = player => player.CheatAddCoinProgess() }
        .With("luckycoins_config", """{"enable":false,"coins":[10,20]}""");

    [Theory]
    [InlineData(Edition.Full)]
    [InlineData(Edition.Ads)]
    public void Thirty_levels_can_be_played_in_a_row_through_whatever_comes_between(Edition edition)
    {
        using var game = TestGame.Fresh(new GameSetup { Edition = edition });
        for (var level = 1; level <= 30; level++)
        {
            // Checked before the win, this proves that play came back to the normal mode after any
            // special level in between.
            Assert.Equal((level, E_GameMode.Normal), (game.Level, game.Mode));
            game.WinAndGoOn();
        }

        // The wins of levels 3 to 30 count toward coins: the first reward takes four, each later one six.
        Assert.Equal(5, game.Events("get_collect_clk").Count);
        Assert.Equal((31, 30), (game.Level, game.Data.BLevel));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_first_win_brings_five_undos_and_two_tubes_before_anything_is_tapped()
    {
        using var game = TestGame.Fresh().Win().Frames();
        // Restarted before any button is tapped, so the gift and the new level must have been
        // saved by the win itself.
        game.Restart(kill: true);

        Assert.Equal((2, 5, 2), (game.Level, game.Undos, game.Tubes));
    }

    [Fact]
    public void The_celebration_is_gone_when_the_next_level_shows()
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain).Win();
        // Makes the later check meaningful: there has to be a celebration before it can be gone.
        Assert.NotEmpty(Celebration(game));

        game.Choose("NextBtn").Wait(0.3);
        Assert.Equal(8, game.Level);
        Assert.Empty(Celebration(game));
    }

    [Fact]
    public void The_rows_count_the_win_and_Next_waits_for_the_coin_row()
    {
        using var game = TestGame.AtLevel(4, GameSetup.Plain).Win();
        var goal = TableMgr.GetInstance().ToBeUnlockedElement!.level;
        // Right after the win the rows still show the old counts; they move up by one only during
        // the animation.
        Assert.Equal(("0/4", $"4/{goal}"), (game.TextOf("LevelCoin/Progress"), game.TextOf("Unlock/Progress")));
        Assert.False(game.Wait(0.9).CanTap("NextBtn"));

        // With the 0.9 seconds already waited, the button must appear within 1.2 seconds of the
        // win.
        game.WaitFor("NextBtn", atMost: 0.3);
        Assert.Equal(("1/4", $"5/{goal}"), (game.TextOf("LevelCoin/Progress"), game.TextOf("Unlock/Progress")));
        Assert.Equal($"Unlocks at level {goal}", game.TextOf("Unlock/Caption"));
    }

    [Fact]
    public void Beyond_level_200_the_theme_bar_starts_at_the_previous_theme()
    {
        using var game = TestGame.AtLevel(202, GameSetup.Plain).Win().Wait(1);
        var ladder = TableMgr.GetInstance();
        var (previous, goal) = (ladder.PreviousUnLockedLevel, ladder.ToBeUnlockedElement!.level);

        Assert.Equal($"203/{goal}", game.TextOf("Unlock/Progress"));
        // The bar covers only the stretch between two themes while the label counts from zero.
        // With a previous theme at 190 and a goal of 210, 203 would fill 13/20, or 0.65.
        Assert.Equal((203f - previous) / (goal - previous), game.Find("Unlock/Progress/Fill").Get<Image>().Fill);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_interstitial_comes_once_either_before_the_animations_or_after_Next(bool beforeNext)
    {
        var ads = $$"""{"win_count":5,"game_new":true,"show_beforenext":{{(beforeNext ? "true" : "false")}}}""";
        using var game = TestGame.AtLevel(6, GameSetup.Plain.With("iads_config", ads)).Win().Wait(0.5);
        // Only the setting that puts the ad before Next may have one on screen this early.
        Assert.Equal(beforeNext, game.IsAdShowing);

        game.PassPopUps().Wait(0.5);
        // A single entry in either case shows that the ad is not repeated on the other side of
        // Next.
        Assert.Equal(["NextLevel"], game.Interstitials);
    }

    [Fact]
    public void Next_appears_although_the_interstitial_that_was_asked_for_never_comes()
    {
        var setup = GameSetup.Plain.With("iads_config", """{"game_new":true,"show_beforenext":true}""").WithoutAds();
        using var game = TestGame.AtLevel(6, setup).Win();

        // The limit keeps the screen from waiting endlessly on an ad that cannot come.
        game.WaitFor("NextBtn", atMost: 2.5).Tap("NextBtn");
        Assert.False(game.HasPopUp);
    }

    /// <summary>
    /// Winning level 10 passes a rate level of 10 but not one of 11; a rate level of 0 leads to the
    /// in-game question instead, though not at level 9.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false, false)]
    [InlineData(10, 0, true, false)]
    [InlineData(10, 10, false, true)]
    [InlineData(10, 11, false, false)]
    public void A_rating_is_asked_for_after_level_ten_and_the_store_s_review_once_its_level_has_passed(
        int level, int rateLevel, bool asksInGame, bool asksInStore)
    {
        using var game = TestGame.AtLevel(level, GameSetup.Plain with { Profile = player => player.RateLevel = rateLevel }).Win().Wait(2);

        Assert.Equal((asksInGame, asksInStore), (game.IsOpen(EUIPanel.Rate), game.Data.HasFinishRate));
    }

    /// <summary>
    /// The offsets lie on both sides of the centre: 75 still gives 5, while -80 already gives 4.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(75, 5)]
    [InlineData(-80, 4)]
    [InlineData(298, 3)]
    [InlineData(-390, 2)]
    public void The_multiplier_falls_toward_the_ends_of_the_gauge(int offset, int multiple) =>
        Assert.Equal(multiple, LevelCoinsView.GetMultiple(offset));

    [Theory]
    [InlineData(5, true)]
    [InlineData(3, false)]
    public void Claiming_stops_the_pointer_and_pays_its_multiple_after_an_ad_of_either_kind(int multiple, bool hasRewardedAd)
    {
        var fill = hasRewardedAd ? default : ServiceBehaviour.Empty;
        using var game = AtLevelCoins(OneWinFromCoins with { StandIns = new() { WritesLogs = false, RewardedAds = fill } });
        // Waiting for x2 first means the label has only just changed to the wanted multiple when
        // the button is tapped, which leaves time before the pointer moves on.
        game.WaitUntil(() => game.TextOf("ClaimBtn") == "Claim x2").WaitUntil(() => game.TextOf("ClaimBtn") == $"Claim x{multiple}");

        game.Tap("ClaimBtn").WatchAd().WaitUntil(() => !game.IsOpen(EUIPanel.LevelCoinView)).Wait(0.5);

        Assert.Equal(40 * multiple, game.Coins);
        // Joining both lists proves that one ad was shown in all, whichever kind it was.
        Assert.Equal(["more_coins"], [.. game.RewardedAds, .. game.Interstitials]);
    }

    [Fact]
    public void Continue_pays_the_plain_coins_once_however_often_it_is_tapped_and_then_shows_the_interstitial()
    {
        using var game = AtLevelCoins(OneWinFromCoins);
        // Taps for as long as the button accepts them; the total of 40 then shows that only one
        // tap was paid.
        while (game.CanTap("ContinueBtn"))
        {
            game.Tap("ContinueBtn").Wait(0.2);
        }

        Assert.Equal(40, game.CloseAd().Coins);
        Assert.Equal(["NextLevel"], game.Interstitials);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claim_with_no_ad_or_an_ad_cut_short_pays_nothing_and_leaves_Continue(bool hasAds)
    {
        using var game = AtLevelCoins(hasAds ? OneWinFromCoins : OneWinFromCoins.WithoutAds()).Tap("ClaimBtn");
        if (hasAds)
        {
            game.CloseAd();
        }
        else
        {
            Assert.Equal("No ad is ready. Try again soon.", game.TextOf("TipView"));
        }

        var pointer = ((UiRect)game.Find("pointer")).AnchoredPosition;
        // The pointer is looked up again after a second and must be where it was, so a failed
        // claim leaves it stopped.
        Assert.Equal((0, pointer), (game.Wait(1).Coins, ((UiRect)game.Find("pointer")).AnchoredPosition));
        Assert.Equal(40, game.PassPopUps().Coins);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void The_ads_edition_starts_no_new_count_toward_coins_once_every_theme_is_affordable(int spare, bool counts)
    {
        // The reward is passed first, because its coins would otherwise be added to the sum set on
        // the next line.
        using var game = AtLevelCoins(OneWinFromCoins with { Edition = Edition.Ads }).PassPopUps();
        game.Data.CheatSetCoins(TableMgr.GetInstance().GetNeedCoin() + spare);

        Assert.Equal(counts, game.Win().IsShowing("LevelCoin"));
    }

    private static TestGame AtLevelCoins(GameSetup setup)
    {
        // The caller owns the returned game and must dispose it.
        var game = TestGame.AtLevel(6, setup).Win();
        var title = game.TextOf("SuccessView/Title");
        game.WaitFor("LevelCoinsView/ContinueBtn").Wait(0.2);

        // The coin view has replaced the success view by now and has to carry the same title.
        Assert.Equal((title, false), (game.TextOf("TitleBg"), game.IsOpen(EUIPanel.Success)));
        return game;
    }

    /// <summary>
    /// Counts an effect only if it is shown and not fully faded. The "or" belongs to the name
    /// pattern, so both names must meet those conditions.
    /// </summary>
    private static IEnumerable<ParticleEffect> Celebration(TestGame game) =>
        game.Stage.Root.InChildren<ParticleEffect>().Where(effect => effect is { IsShown: true, Alpha: > 0 }
            && effect.Node.Name is "Confetti" or "WinEffect");
}
