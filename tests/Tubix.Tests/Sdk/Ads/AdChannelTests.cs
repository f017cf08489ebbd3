using Orvex.LocalServices;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk;
using Orvex.Sdk.Ads.Channels;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Ads;

public sealed class AdChannelTests
{
    [Theory]
    [InlineData(ServiceBehaviour.Normal, true, false)]
    [InlineData(ServiceBehaviour.Failing, false, true)]
    [InlineData(ServiceBehaviour.Silent, false, false)]
    public void A_bid_or_its_error_goes_to_the_mediation_and_the_load_never_waits_for_it(ServiceBehaviour bidders, bool bid, bool error)
    {
        using var host = SdkHost.Started(new StandInSettings { Bidders = bidders });
        var ads = host.StandIns.Ads.Rewarded;

        Assert.True(OrvexSDK.IsRewardAdReady);
        // A silent bidder gives neither a Bid nor an AdError, so both checks expect false, yet the
        // ad was already ready above: the load went ahead without an answer.
        Assert.Equal(bid, ads.ParameterOf("test-rewarded", IHeaderBidB.ResponseKey) is Bid { SlotId: "bid-b-rewarded" });
        Assert.Equal(error, ads.ParameterOf("test-rewarded", IHeaderBidB.ErrorKey) is AdError);
    }

    [Theory]
    [InlineData(ServiceBehaviour.Normal, "banner True True", "banner True False", "video True True", "video True False")]
    [InlineData(ServiceBehaviour.Failing, "banner False True", "banner False True", "video False True", "video False True")]
    public void The_second_bidder_says_when_each_request_is_over_and_whether_it_was_the_first(
        ServiceBehaviour bidders, params string[] expected)
    {
        using var host = SdkHost.Started(new StandInSettings { Bidders = bidders });
        var heard = new List<string>();
        var bidderB = new AdChanelHeaderBidB
        {
            OnBannerRequestOver = (success, first) => heard.Add($"banner {success} {first}"),
            OnInterstitialRequestOver = (success, first) => heard.Add($"video {success} {first}"),
            OnRewardRequestOver = (success, first) => heard.Add($"rewarded {success} {first}"),
            OnRequestOver = (_, _) => heard.Add("over"),
        };
        // "over" is in no expected list, so a single call of either OnRequestOver handler would
        // break the comparison at the end.
        var bidderA = new AdChannelHeaderBidA { OnRequestOver = (_, _) => heard.Add("over") };
        bidderB.Initialize(isDebug: false);

        // The second callback argument stays true until a request has succeeded: Normal gives True
        // True and then True False, Failing gives False True twice. The frames between the loads
        // let the first request finish before the next begins.
        foreach (var load in (Action[])[bidderB.LoadBannerAD, bidderB.LoadInterstitialAD, bidderB.LoadRewardAD])
        {
            load();
            host.Frames(2);
            load();
            host.Frames(2);
        }

        bidderA.LoadBannerAD();
        bidderA.LoadInterstitialAD();
        bidderA.LoadRewardAD();
        host.Frames(2);

        // Takes the video pair that follows the two banner lines, so "video True False" also
        // demands "rewarded True False".
        string[] rewarded = [.. expected[2..].Select(line => line.Replace("video", "rewarded"))];
        Assert.Equal([.. expected, .. rewarded], heard);
    }

    [Fact]
    public void A_testers_ad_loads_once_and_does_not_repeat_the_players_last_reward()
    {
        using var host = SdkHost.Started();
        var rewards = 0;
        OrvexSDK.ShowRewardAd("undo_add", () => rewards++, null);
        host.Wait(3.2).Tap("TestAdClose").Wait(3);

        AdChannelHeaderBidA.RequestDebugRV();
        // This call comes while the first load is still running and starts nothing: only one
        // header_bid_a_test_rv is among the placements below.
        AdChannelHeaderBidA.RequestDebugRV();
        Assert.Equal("Load RV: bid-a-rewarded", host.TextOf("NativeToast"));
        Assert.Equal("Load RV Success: bid-a-rewarded", host.WaitFor("TestAdClose").TextOf("NativeToast"));
        host.Wait(3.2).Tap("TestAdClose").Frames();

        Assert.Equal(["undo_add", "header_bid_a_test_rv"], host.StandIns.Ads.Rewarded.Placements);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_testers_load_that_fails_can_be_tried_again()
    {
        using var host = SdkHost.Started(new StandInSettings { BannerAds = ServiceBehaviour.Empty });
        AdChannelHeaderBidA.RequestDebugBanner();
        Assert.Equal("Banner Load fail: bid-a-banner", host.Frames(2).TextOf("NativeToast"));

        // The failure must leave the channel free to load, or the second request would show no
        // banner.
        host.StandIns.Ads.Banner.Behaviour = ServiceBehaviour.Normal;
        AdChannelHeaderBidA.RequestDebugBanner();
        Assert.True(host.Frames(2).IsShowing("TestBanner"));
    }
}
