/*
 * Checks when the hand that points at the add-tube button appears, by playing a move, letting idle
 * time pass and looking for the hint. Hesitates bundles that sequence, so a call to it also
 * changes the board and uses up seven seconds. Its results depend on the calls before it, because
 * the hint is limited both per puzzle and in total.
 */
using Orvex.LocalServices;
using Tubix.Game.Screens.InLevel;
using Tubix.Testing;

namespace Tubix.Tests.Screens.InLevel;

public sealed class AddTubeHintTests
{
    private const string Hint = "AddTubeHint";

    [Fact]
    public void The_hand_comes_after_three_idle_seconds_and_leaves_with_the_next_tap()
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain);
        // Five idle seconds bring nothing here, since no move has been made yet.
        Assert.False(game.Wait(5).IsShowing(Hint));

        // The tap after two seconds restarts the count: 4.8 seconds have passed since the move but
        // only 2.8 since the tap. The next 0.3 bring it to 3.1, past the three needed.
        Assert.False(game.PlaySolution(moves: 1).Wait(2).TapTube(0).Wait(2.8).IsShowing(Hint));
        Assert.True(game.Wait(0.3).IsShowing(Hint));
        Assert.False(game.Tap("AddTubeBtn").IsShowing(Hint));
    }

    [Fact]
    public void It_shows_once_per_puzzle_from_level_six_and_twice_in_all()
    {
        using var game = TestGame.AtLevel(5, GameSetup.Plain);

        // Level 5 is too early, level 6 gives the first showing, its reset is the same puzzle,
        // level 7 gives the second, and level 8 and the restart find the total of two used up.
        Assert.False(Hesitates(game));
        Assert.True(Hesitates(game.WinAndGoOn()));
        Assert.False(Hesitates(game.Tap("ResetBtn")));
        Assert.True(Hesitates(game.WinAndGoOn()));
        Assert.False(Hesitates(game.WinAndGoOn()));
        Assert.False(Hesitates(game.Restart().Play()));
    }

    [Fact]
    public void It_waits_until_a_tube_can_be_had()
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain.WithoutAds(), tubes: 0);
        Assert.False(Hesitates(game));

        game.ChangeServices(services => services with { InterstitialAds = ServiceBehaviour.Normal });

        // No further move is made: the hand must come by itself once an interstitial can be had.
        game.WaitUntil(() => game.IsShowing(Hint), atMost: 90);
    }

    [Fact]
    public void It_never_points_at_a_button_that_is_off()
    {
        using var game = TestGame.AtSpecialLevel(1, GameSetup.Plain);

        Assert.False(Hesitates(game.Tap("AddTubeBtn")));
    }

    [Fact]
    public void An_old_profile_sees_it_once_even_with_nothing_to_be_had()
    {
        var old = GameSetup.Plain.WithoutAds() with { Profile = player => player.NewVersionPlayer = false };
        using var game = TestGame.AtLevel(7, old, tubes: 0);

        Assert.True(Hesitates(game));
        // One showing marks the profile as new and puts the count at two, the total after which
        // the hint stops.
        Assert.Equal((true, 2), (game.Data.NewVersionPlayer, UIAdsHint.AdsHintShownNum));
    }

    /// <summary>Makes a move, does nothing for a while, and tells whether the hand has come.</summary>
    private static bool Hesitates(TestGame game) => game.PlaySolution(moves: 1).Wait(7).IsShowing(Hint);
}
