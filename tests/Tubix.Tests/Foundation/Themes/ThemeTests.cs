/*
 * Tests which themes exist, what each asks of the player and which one the game points to next.
 * The theme table comes from TableMgr, the pictures and hints from ThemeConfig, and ownership and
 * selection from the player's data. Expectations are mostly computed from the shipped table rather
 * than written out. The last tests follow the unlock ladder and the two kinds of hint as the
 * player gains levels, coins or a new catalogue version.
 */
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Foundation.Themes;
using Tubix.Testing;

namespace Tubix.Tests.Foundation.Themes;

public sealed class ThemeTests
{
    private static TableMgr Tables => TableMgr.GetInstance();

    /// <summary>
    /// The ladder holds the themes won by level alone. It is rebuilt on each read, but its elements
    /// are the table's own objects, so they can be compared by reference.
    /// </summary>
    private static List<ThemeElement> Ladder =>
        [.. Tables.GetAllTheme().Where(theme => theme is { level: > 0, coins: 0 }).OrderBy(theme => theme.level)];

    [Fact]
    public void Every_theme_of_the_table_is_in_the_catalogue_and_a_new_player_owns_those_that_ask_nothing()
    {
        using var game = TestGame.Fresh();
        var themes = Tables.GetAllTheme();

        Assert.Equal([14, 26, 15], themes.GroupBy(theme => theme.theme_type).OrderBy(group => group.Key).Select(group => group.Count()));
        Assert.All(themes, theme => Assert.NotNull(ThemeConfig.Instance.GetThumbnail(theme)));
        // Ownership is compared in table order, not just as a set.
        Assert.Equal(themes.Where(theme => theme is { level: 0, coins: 0 }).Select(theme => theme.id), game.Data.UnlockThmeList);
        Assert.Equal(themes.Sum(theme => theme.coins), Tables.GetNeedCoin());
        Assert.InRange(Tables.ToBeUnlockedElement!.level, 2, 5);
    }

    /// <summary>
    /// The player is at level 10. Level 11 is still locked, a price asks for coins, and a free
    /// theme asks for an ad only when that feature is on and the theme has a level; with level 0 it
    /// is open regardless.
    /// </summary>
    [Theory]
    [InlineData(11, 0, false, nameof(ThemeState.LockLevel))]
    [InlineData(10, 300, false, nameof(ThemeState.LockCoin))]
    [InlineData(10, 0, true, nameof(ThemeState.LockAd))]
    [InlineData(10, 0, false, nameof(ThemeState.Unlock))]
    [InlineData(0, 0, true, nameof(ThemeState.Unlock))]
    public void A_theme_asks_for_its_level_first_and_then_for_coins_or_an_ad(int level, int price, bool adsForThemes, string state)
    {
        using var game = TestGame.AtHome(10, adsForThemes ? new GameSetup().Enabling("theme_ad") : null);
        // The type follows from the id: the BALL prefix gives Color.
        var theme = new ThemeElement("BALL_99", level, price);

        Assert.Equal((ThemeType.Color, state), (theme.theme_type, $"{theme.state}"));
        Assert.Equal(state == nameof(ThemeState.Unlock), theme.IsOwned);
    }

    [Fact]
    public void Selecting_a_theme_replaces_the_one_of_its_type()
    {
        using var game = TestGame.Fresh();
        game.Data.ChangeCurrentTheme(ThemeType.Background, "THEME_3");
        game.Frames().Restart(kill: true);

        // The old background is taken out and the new one goes to the end, so the list's order is
        // not a fixed order of types.
        Assert.Equal(["TUBE_1", "BALL_1", "THEME_3"], game.Data.CurrentThemeList);
        Assert.Equal("THEME_3", ThemeConfig.Instance.CurrentBackground?.id);
    }

    [Fact]
    public void The_ladder_skips_what_is_owned_only_moves_up_and_ends()
    {
        using var game = TestGame.Fresh();
        var ladder = Ladder;
        game.Data.AddUnlockTheme(ladder[2]);

        // This level would lead to ladder[2], which is already owned, so the pointer goes to
        // ladder[3] and the one after it to ladder[4].
        Tables.UpdateToBeUnlockedElement(ladder[1].level);
        Assert.Equal((ladder[3], ladder[4]), (Tables.ToBeUnlockedElement, Tables.NextToBeUnlockedElement));
        Assert.Equal(ladder[1].level, Tables.PreviousUnLockedLevel);

        // A lower level must not pull the pointer back.
        Tables.UpdateToBeUnlockedElement(1);
        Assert.Same(ladder[3], Tables.ToBeUnlockedElement);

        Tables.UpdateToBeUnlockedElement(Tables.MaxFreeLevel);
        Assert.Equal((null, null), (Tables.ToBeUnlockedElement, Tables.NextToBeUnlockedElement));
    }

    [Fact]
    public void The_enough_coins_hint_prefers_backgrounds_then_balls_and_ignores_cheap_themes()
    {
        using var game = TestGame.AtHome(2000, coins: 499);
        Assert.Null(Tables.GetNeedHintTheme());

        game.Data.CheatSetCoins(100_000);
        var hinted = new List<ThemeElement>();
        // Owning the hinted theme is what ends the loop: without the unlock the same theme would
        // come back forever.
        while (Tables.GetNeedHintTheme() is { } theme)
        {
            hinted.Add(theme);
            game.Data.AddUnlockTheme(theme);
        }

        // Distinct keeps the order of first appearance, so this checks which type comes up first,
        // second and third.
        Assert.Equal([ThemeType.Background, ThemeType.Color, ThemeType.Conduit], hinted.Select(theme => theme.theme_type).Distinct());
        Assert.All(hinted, theme => Assert.True(theme.coins >= 500));
    }

    [Fact]
    public void Themes_added_since_the_last_launch_become_hints_once_and_a_new_player_gets_none()
    {
        using var game = TestGame.AtHome(2000);
        Assert.Null(ThemeConfig.Instance.GetVersionHintTheme());

        // An older version makes the catalogue's themes count as new. The first restart collects
        // the hints, and the second must not add them again.
        game.Data.VersionThemeHintVersion = 0;
        game.Restart().Restart();
        // Fetched again after the relaunch, so that the catalogue belongs to the running game.
        var catalogue = ThemeConfig.Instance;

        Assert.Equal(catalogue.hints.Select(hint => hint.theme_name), game.Data.ThemeHintData.theme_hints);
        Assert.Equal((false, true), (game.Data.ShowVersionThemeHintView, game.Data.ThemeHintData.HadThemeType(ThemeType.Background)));
        Assert.Equal(ThemeType.Background, catalogue.GetVersionHintTheme()?.theme_type);

        // The store's own guide points only at what the player can pay for.
        Assert.Null(catalogue.GetNeedHintVersionTheme());
        game.Data.AddCoins(100_000, GetRewardType.Cheat);
        Assert.Equal(ThemeType.Background, catalogue.GetNeedHintVersionTheme()?.theme_type);
    }
}
