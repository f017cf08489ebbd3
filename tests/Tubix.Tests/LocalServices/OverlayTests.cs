using System.Numerics;
using Orvex.LocalServices.Device;
using Orvex.Platform;
using Orvex.Platform.Services.Device;
using Orvex.Platform.Ui;
using Orvex.Sdk;
using Orvex.Sdk.Debugging.Monitor;
using Tubix.Testing;
using Tubix.Tests.Sdk;

namespace Tubix.Tests.LocalServices;

public sealed class OverlayTests
{
    /// <summary>
    /// Filled by the share sheet's callback in Open, in the order in which the sheets are closed.
    /// </summary>
    private readonly List<ShareResult> _shares = [];

    [Theory]
    [InlineData("interstitial", "TestAdContinue")]
    [InlineData("rewarded", "TestAdClose")]
    [InlineData("store", "StoreCancel")]
    [InlineData("share", "ShareCancel")]
    [InlineData("ad debugger", "TestAdDebuggerDone")]
    [InlineData("debug panel", "btn_close")]
    public void An_overlay_takes_every_tap_until_it_is_closed(string overlay, string closeButton)
    {
        using var host = SdkHost.Started();
        var taps = 0;
        host.Stage.Add(Make.Canvas("Game", 199).OnTap(() => taps++));
        Open(overlay);

        // The two opposite corners are where an overlay that does not cover the whole screen would
        // let a tap through to the canvas beneath.
        host.TapAt(new Vector2(4)).TapAt(Screen.Size - new Vector2(4));
        Assert.Equal(0, taps);
        Assert.Empty(host.OverflowingLabels());

        // One tap arriving after the close shows that the overlay left nothing behind that still
        // catches input.
        host.Tap(closeButton).Tap("Game");
        Assert.Equal(1, taps);
    }

    [Fact]
    public void With_the_banner_and_the_monitor_at_rest_nothing_is_drawn_or_allocated()
    {
        using var host = SdkHost.Started();
        OrvexSDK.ShowBanner("");
        AdStatus.ShowMonitor();
        NativeToast.Show("Gone in a moment");
        // Ten seconds let the toast disappear, and rendering once settles the stage before
        // anything is measured.
        host.Wait(10).Render().Dispose();

        // The counter covers the current thread only. The loop runs frames directly on the
        // runtime, so that helper calls on the host add nothing to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            host.Runtime.RunFrame(TimeSpan.FromSeconds(1.0 / TestHost.FramesPerSecond));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(host.Stage.NeedsDrawing);
    }

    [Fact]
    public void The_share_sheet_copies_the_text_and_the_link_unless_it_is_cancelled()
    {
        using var host = new SdkHost();
        Open("share");
        // Cancelling also reports to _shares, which is why NotShared comes first in the list
        // below.
        Assert.Empty(host.Tap("ShareCancel").Device.Clipboard);

        Open("share");
        Assert.Equal("Play with me!\nhttps://tubix.example/", host.Tap("ShareCopy").Device.Clipboard);
        Assert.Equal([ShareResult.NotShared, ShareResult.Shared], _shares);
    }

    [Fact]
    public void The_ad_debugger_switches_one_format_off_and_on_again()
    {
        using var host = SdkHost.Started();
        Open("ad debugger");

        host.Tap("RewardedEmpty");
        Assert.Equal((false, true), (OrvexSDK.IsRewardAdReady, OrvexSDK.IsInterstitialAdReady));
        host.Tap("RewardedNormal");
        Assert.True(OrvexSDK.IsRewardAdReady);
    }

    /// <summary>
    /// "share" has no arm of its own and takes the default one, so a misspelt name would open the
    /// share sheet instead of failing.
    /// </summary>
    private void Open(string overlay)
    {
        Action open = overlay switch
        {
            "interstitial" => () => OrvexSDK.ShowInterstitialAd("test", null),
            "rewarded" => () => OrvexSDK.ShowRewardAd("test", null, null),
            "store" => () => OrvexSDK.Purchase("bundle_brilliant"),
            "ad debugger" => OrvexSDK.ShowMediationDebugPanel,
            "debug panel" => () => OrvexSDK.ShowDebugger(),
            _ => () => Runtime.Current.Services.Get<IShareSheet>()
                .Open(new ShareRequest("Play with me!", "https://tubix.example/"), (result, _) => _shares.Add(result)),
        };
        open();
    }
}
