/*
 * Follows the game from launch into its first screen and checks the watchers that run afterwards.
 * A TestGame boots the whole game, and the tests change the device, the window or a stored switch,
 * then let time or frames pass. They read the outcome from the visible screens, the events raised
 * and the analytics reports.
 */
using Orvex.Platform;
using Tubix.Game;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Startup;
using Tubix.Testing;

namespace Tubix.Tests.Foundation.Startup;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_starts_in_the_first_level_and_a_returning_one_at_home_with_nothing_to_complain_of()
    {
        using var game = TestGame.Fresh();
        Assert.Equal((true, false), (game.IsShowing("GameView"), game.IsShowing("MainView")));

        game.Data.NormalLevel = 2;
        game.Restart().Wait(2);
        Assert.Equal((false, true), (game.IsShowing("GameView"), game.IsShowing("MainView")));
        Assert.Empty(game.Logged);
    }

    [Fact]
    public void The_debug_switch_turns_the_logs_on_at_the_next_launch()
    {
        using var game = TestGame.Fresh();
        GData.IsOpenDebugInRelease = true;
        // The switch changes nothing in the running game; it is read at launch.
        Assert.False(Debuger.EnableLog);

        game.Restart();
        Assert.True(Debuger.EnableLog && Log.Enabled);
    }

    [Fact]
    public void The_network_s_return_is_noticed_at_the_next_poll()
    {
        using var game = TestGame.Fresh();
        var returns = 0;
        EventMgr.Add(GEvent.GE_NetWorkStatus, () => returns++);
        game.Device.IsNetworkReachable = false;
        // Six seconds must include a poll that sees the loss, otherwise there would be no return
        // to notice. None falls in the next three seconds, and one does in the twelve after them.
        game.Wait(6).Device.IsNetworkReachable = true;

        game.Wait(3);
        Assert.Equal(0, returns);
        game.Wait(12);
        Assert.Equal(1, returns);
    }

    /// <summary>
    /// In the Full edition three turns give three layouts but one switch report, and a launch
    /// report only when the tablet starts in landscape. The Ads edition does none of this.
    /// </summary>
    [Theory]
    [InlineData(Edition.Full, false, 3, 0, 1)]
    [InlineData(Edition.Full, true, 3, 1, 1)]
    [InlineData(Edition.Ads, false, 0, 0, 0)]
    public void Turning_a_tablet_lays_the_screens_out_again_and_is_reported_once(
        Edition edition, bool startsOnItsSide, int layouts, int launchReports, int switchReports)
    {
        using var game = TestGame.Fresh(new GameSetup { Edition = edition }.OnTablet(startsOnItsSide));
        var raised = 0;
        EventMgr.Add(GEvent.GE_ChangeUIShow, () => raised++);
        // Each size differs from the one before, starting with the opposite of the launch
        // orientation, so all three are real turns.
        foreach (var landscape in new[] { !startsOnItsSide, startsOnItsSide, !startsOnItsSide })
        {
            game.Resize(landscape ? HostSettings.TabletLandscape : HostSettings.TabletPortrait);
            game.Frames(2);
        }

        Assert.Equal(
            (layouts, launchReports, switchReports, switchReports > 0),
            (raised, game.Events("landscape_launch").Count, game.Events("landscape_switch").Count, LoadingMgr.Instance.SendLandscapeSwitch));
    }
}
