/*
 * Drives the debug panel and the ad status monitor through a simulated host and checks what a
 * player would see. Most of the tests start an SdkHost, show a page or the monitor, and then tap,
 * drag or wait by node name. The board test runs a whole TestGame instead, because it compares the
 * monitor with the tubes. OrvexDebugger and AdStatus are reached through static members, so a test
 * creates its host before it touches them.
 */
using Orvex.LocalServices;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Orvex.Sdk;
using Orvex.Sdk.Debugging;
using Orvex.Sdk.Debugging.Monitor;
using Tubix.Game;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Debugging;

public sealed class DebugPanelTests
{
    private const string Monitor = "ads_status_monitor";

    [Fact]
    public void Rows_are_filed_by_path_once_each_and_their_buttons_work()
    {
        using var host = new SdkHost();
        var (debugger, clicks, closes) = (OrvexDebugger.Instance, 0, 0);
        debugger.OnClosed += () => closes++;
        debugger.AddOption("Ids/Uid", "u-1").AddCopyButton();
        // The second "Ids/Name" is dropped, not merged: opt_1 goes on showing "first" and no opt_2
        // appears.
        debugger.AddOption("Ids/Name", "first");
        debugger.AddOption("Ids/Name", "second");
        // A path without a slash lands on a tab of its own, labelled "Tab", and an empty text
        // makes the button read "Opt".
        debugger.AddOption("Loose", "", () => clicks++);
        debugger.ShowPage();

        Assert.Equal("u-1", host.Tap("opt_0/Copy").Device.Clipboard);
        Assert.Equal("first", host.TextOf("opt_1/content"));
        Assert.False(host.IsShowing("opt_2"));

        host.Tap("tab_1").Tap("opt_0/content");
        Assert.Equal(("Tab", "Opt", 1), (host.TextOf("tab_1"), host.TextOf("opt_0/content"), clicks));
        Assert.False(host.IsShowing("opt_1"));

        Assert.False(host.Tap("btn_close").IsShowing("options"));
        Assert.Equal(1, closes);
    }

    [Fact]
    public void The_monitor_follows_each_format_while_it_is_shown()
    {
        using var host = new SdkHost(new() { RewardedAds = ServiceBehaviour.Empty, InterstitialAds = ServiceBehaviour.Silent });
        // Shown before the SDK starts, so the monitor has no format to list yet and gives its
        // loading text.
        AdStatus.ShowMonitor();
        Assert.Equal("ads is on loading...", host.TextOf(Monitor));

        var text = host.Start().Wait(0.5).TextOf(Monitor);
        Assert.StartsWith("BADS: <color=#88FF00>loaded</color>\n\tnetwork: Test network", text);
        Assert.EndsWith("IADS: <color=#FFE700>loading...</color>\nRADS: <color=#FF0000>loading failed</color>\n\tmessage: No fill", text);

        AdStatus.HideMonitor();
        // Ten seconds after the monitor is hidden the rewarded tally must still hold the single
        // failure seen above.
        host.Wait(10);
        Assert.Equal(new AdStatusModel.Tally(Success: 0, Failure: 1), AdStatus.Presenter().Model.CountsOf(AdType.Rewarded));
    }

    [Theory]
    [InlineData("phone", 23)]
    [InlineData("phone", 301)]
    [InlineData("phone", 400)]
    [InlineData("tall phone", 301)]
    [InlineData("ads edition", 301)]
    [InlineData("tablet", 301)]
    [InlineData("tablet on its side", 301)]
    [InlineData("tablet turned upright", 301)]
    public void The_monitor_starts_clear_of_the_board(string device, int level)
    {
        var tester = GameSetup.Plain with { Profile = player => player.SetCheat(true) };
        using var game = TestGame.AtLevel(level, device switch
        {
            "tall phone" => tester with { Window = HostSettings.TallPhone },
            "ads edition" => tester with { Edition = Edition.Ads },
            "tablet" => tester.OnTablet(),
            "tablet on its side" or "tablet turned upright" => tester.OnTablet(landscape: true),
            _ => tester,
        }).WaitFor(Monitor).Wait(3);
        // The turn comes after the monitor has been placed, so this case checks that it is placed
        // anew for the new window shape.
        if (device == "tablet turned upright")
        {
            game.Resize(HostSettings.TabletPortrait);
            game.Wait(1);
        }

        var monitor = ((UiRect)game.Find(Monitor)).WorldBounds;
        Assert.Contains("RADS: ", game.TextOf(Monitor), StringComparison.Ordinal);
        Assert.All(game.Manager.Tubes, tube =>
        {
            var glass = tube.Node.Get<SpriteRenderer>().Bounds.Transform(tube.Node.WorldMatrix);
            // Two rectangles overlap only if each one starts before the other ends on both axes;
            // one gap on X or Y is enough to pass.
            Assert.False(
                monitor.Min.X < glass.Max.X && glass.Min.X < monitor.Max.X && monitor.Min.Y < glass.Max.Y && glass.Min.Y < monitor.Max.Y,
                $"The monitor {monitor} covers a tube at {glass}.");
        });
    }

    [Fact]
    public void Dragging_the_monitor_moves_it_and_only_a_tap_opens_the_panel()
    {
        using var host = SdkHost.Started();
        OrvexSDK.ShowAdStatus();
        var (start, group) = (Player.CentreOf(host.Find(Monitor)), host.Find(Monitor).Get<Group>());

        host.Drag(Monitor, 200, -400);
        var moved = Player.CentreOf(host.Find(Monitor)) - start;
        // The drag leaves the monitor fully opaque. After 5.1 seconds untouched it has faded to
        // 0.72, and the panel is still closed.
        Assert.Equal((200, -400, 1f), (Math.Round(moved.X), Math.Round(moved.Y), group.Alpha));
        Assert.False(host.Wait(5.1).IsShowing("options"));
        Assert.Equal(0.72f, group.Alpha);

        // A drag far past the edge must leave the monitor where a tap can still reach it.
        Assert.True(host.Drag(Monitor, 5000, 5000).Tap(Monitor).IsShowing("options"));
    }

    [Fact]
    public void A_monitor_installed_without_a_handler_keeps_opening_nothing()
    {
        using var host = SdkHost.Started();
        // Installing without a handler comes first, and the later ShowAdStatus must not add one
        // that opens the panel.
        AdStatus.Install();
        OrvexSDK.ShowAdStatus();

        Assert.False(host.Tap(Monitor).IsShowing("options"));
    }
}
