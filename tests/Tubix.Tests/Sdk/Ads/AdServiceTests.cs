using Orvex.LocalServices;
using Orvex.Platform.Services.Ads;
using Orvex.Platform.Storage;
using Orvex.Sdk;
using Orvex.Sdk.Ads;
using Orvex.Sdk.Configuration;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Ads;

public sealed class AdServiceTests
{
    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void Failed_loads_back_off_to_64_seconds_and_start_over_after_a_success(AdFormat format)
    {
        using var host = new SdkHost();
        var ads = format == AdFormat.Rewarded ? host.StandIns.Ads.Rewarded : host.StandIns.Ads.Interstitial;
        ads.Behaviour = ServiceBehaviour.Empty;
        // Seven gaps need eight requests. The delay doubles from 2 seconds and stops growing at
        // 64, which is why the last two gaps are equal.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], host.Start().GapsBetween(() => ads.Requests, gaps: 7));

        ads.Behaviour = ServiceBehaviour.Normal;
        // These frames let a load succeed before the unit turns empty again. Without that success
        // the next gap would be 64 and not 2.
        host.Frames(2);
        ads.Behaviour = ServiceBehaviour.Empty;
        Action load = format == AdFormat.Rewarded ? OrvexSDK.LoadRewardAd : OrvexSDK.LoadInterstitialAd;
        host.Runtime.Post(load);
        Assert.Equal([2, 4], host.GapsBetween(() => ads.Requests, gaps: 2));
    }

    [Fact]
    public void An_interstitial_is_reported_from_load_to_close_and_is_back_two_seconds_later()
    {
        using var host = SdkHost.Started();
        var dismissals = 0;
        OrvexSDK.ShowInterstitialAd("NextLevel", () => dismissals++);
        // The ad stays open for about one second, which gives the duration of 1000 to 1100
        // milliseconds checked below. The 1.9 seconds after closing end just before the next ad is
        // ready.
        host.Wait(1).Tap("TestAdCreative").Tap("TestAdClose").Wait(1.9);

        Assert.Equal(1, dismissals);
        Assert.Equal(["iads_load", "iads_loaded", "iads_imp", "iads_paid", "iads_clk", "iads_close"], EventsOf(host, "iads_"));
        var close = Assert.Single(host.Journal.Events("iads_close"));
        Assert.Equal("NextLevel", close["item_category"]);
        Assert.InRange(Assert.IsType<long>(close["duration"]), 1000, 1100);
        var revenue = Assert.Single(host.Journal.Events("ad_impression"));
        Assert.Equal((0.008, "USD", "test-interstitial"), (revenue["value"], revenue["currency"], revenue["ad_unit_name"]));

        Assert.False(OrvexSDK.IsInterstitialAdReady);
        // Brings the time since closing to 2.1 seconds, past the two-second delay.
        host.Wait(0.2);
        Assert.True(OrvexSDK.IsInterstitialAdReady);
    }

    [Theory]
    [InlineData(2.5, "TestAdClose", 0)]
    [InlineData(3.2, "TestAdClose", 1)]
    [InlineData(3.2, "TestAdContinue", 1)]
    public void A_rewarded_ad_pays_only_when_it_was_watched_to_the_end(double watched, string button, int expected)
    {
        using var host = SdkHost.Started();
        var rewards = 0;
        OrvexSDK.ShowRewardAd("undo_add", () => rewards++, null);
        // The reward is earned somewhere between 2.5 and 3.2 seconds of watching, and from then on
        // either button pays it out.
        host.Wait(watched).Tap(button).Wait(5);

        Assert.Equal(expected, rewards);
        Assert.Equal(expected, host.Journal.Events("rads_rewarded").Count);
        // Revenue is reported once in all three cases, so it depends on the showing and not on the
        // reward.
        Assert.Equal("undo_add", Assert.Single(host.Journal.Events("rads_paid"))["item_category"]);
    }

    [Fact]
    public void A_rewarded_ad_that_fails_to_show_tells_the_caller_and_is_loaded_again()
    {
        using var host = SdkHost.Started(new StandInSettings { RewardedAds = ServiceBehaviour.Failing });
        var outcomes = new List<string>();
        // Both callbacks write to one list, so the single expected entry proves that the failure
        // was passed on and also that no reward was given.
        OrvexSDK.ShowRewardAd("undo_add", () => outcomes.Add("reward"), outcomes.Add);
        host.Wait(2.2);

        Assert.Equal(["OnRewardedAdFailedToDisplayEvent"], outcomes);
        Assert.Equal(["rads_load", "rads_loaded", "rads_failed", "rads_load", "rads_loaded"], EventsOf(host, "rads_"));
    }

    [Fact]
    public void A_banner_is_reported_once_per_showing_and_refreshes_only_while_it_is_seen()
    {
        using var host = SdkHost.Started();
        OrvexSDK.ShowBanner("home");
        // Showing a visible banner again and hiding a hidden one must add no events: the list
        // below has one bads_imp and one bads_hide.
        OrvexSDK.ShowBanner("home");
        host.Wait(31).Tap("TestBannerCard");

        // Three spans of 31 seconds pass: seen, out of focus, and hidden. Only the first may bring
        // a refresh, so there are two ad_impression events, one for the showing and one for that
        // refresh.
        host.Runtime.SetFocus(false);
        host.Wait(31).Runtime.SetFocus(true);
        OrvexSDK.HideBanner();
        OrvexSDK.HideBanner();
        host.Wait(31);

        Assert.False(host.IsShowing("TestBanner"));
        Assert.Equal(["bads_load", "bads_imp", "bads_clk", "bads_hide"], EventsOf(host, "bads_"));
        Assert.Equal(1L, host.Journal.Events("bads_hide")[0]["loaded_times"]);
        Assert.Equal(2, host.Journal.Events("ad_impression").Count);
    }

    [Fact]
    public void With_ads_removed_only_rewarded_ads_are_loaded()
    {
        using var host = SdkHost.Started(config: new OrvexSDKInitConfig { IsBuyNoAds = true });
        var ads = host.StandIns.Ads;
        Assert.Equal((0, 0, 1), (ads.Banner.Requests, ads.Interstitial.Requests, ads.Rewarded.Requests));
    }

    [Fact]
    public void Revenue_adds_up_across_launches_until_it_reaches_a_threshold()
    {
        using var host = SdkHost.Started();
        // Seeds one of the two running sums with 0.19. The first ad adds 0.008 to each, giving
        // 0.008 and 0.198, and no event is sent. The ad after the next restart makes them 0.016
        // and 0.206, and both events go out with the full sum as their value.
        Prefs.SetString("AdsModel", """{"tchAd02Value":0.19}""");
        host.Restart().Start().Wait(0.5);
        WatchInterstitial(host);
        Assert.Empty(EventsOf(host, "tch_"));

        host.Restart().Start().Wait(0.5);
        WatchInterstitial(host);
        Assert.Equal(0.016, (double)Assert.Single(host.Journal.Events("tch_ad_rev_roas_001"))["value"]!, precision: 9);
        Assert.Equal(0.206, (double)Assert.Single(host.Journal.Events("tch_ad_rev_roas_02"))["value"]!, precision: 9);

        // Saving can lag behind a change by about two seconds, so the wait comes before the prefs
        // are read. Both sums are back at 0 once their events are sent.
        host.Wait(2.1);
        Assert.Equal("""{"radsRewardCount":0,"tchAd001Value":0,"tchAd02Value":0,"buyNoAds":false}""", Prefs.GetString("AdsModel"));
    }

    [Theory]
    [InlineData("wait", true)]
    [InlineData("pause", true)]
    [InlineData("lose focus", true)]
    [InlineData("quit", true)]
    [InlineData("nothing", false)]
    public void A_change_just_after_a_write_is_saved_later_or_on_leaving(string then, bool survivesAKill)
    {
        using var host = SdkHost.Started().Wait(2);
        ADService.Instance.IsBuyNoAds = false;
        // This frame writes the first change, so the next one comes too soon to be written at
        // once.
        host.Frames();
        ADService.Instance.IsBuyNoAds = true;

        Action step = then switch
        {
            "wait" => () => host.Wait(2.1),
            "pause" => () => host.Runtime.SetPaused(true),
            "lose focus" => () => host.Runtime.SetFocus(false),
            "quit" => host.Runtime.Quit,
            _ => () => host.Frames(),
        };
        step();
        // A kill saves nothing by itself: in the "nothing" case the change to true is lost and
        // false is read back.
        host.Restart(kill: true);
        Assert.Equal(survivesAKill, ADService.Instance.IsBuyNoAds);
    }

    [Fact]
    public void Event_parameters_fill_in_blanks_and_cut_long_creative_ids()
    {
        // One character more than the 96 that are kept. No placement is given, so item_category
        // has to come out as "not_set".
        var ad = new AdInfo("unit", AdFormat.Rewarded) { CreativeId = new string('x', 97) };
        var data = AdParams.Build(ad).ForValue();

        Assert.Equal(
            ["value", "currency", "ad_platform", "ad_source", "ad_unit_name", "ad_placement", "ad_creative_id", "item_category"],
            data.Keys);
        Assert.Equal((new string('x', 96), "not_set", "unit"), (data["ad_creative_id"], data["item_category"], data["ad_unit_name"]));
    }

    private static void WatchInterstitial(SdkHost host)
    {
        // Each call earns one interstitial impression of 0.008, which the revenue test counts on.
        // The ad must be ready beforehand, hence the half second of waiting after each start
        // there.
        OrvexSDK.ShowInterstitialAd("NextLevel", null);
        host.Tap("TestAdClose").Frames();
    }

    /// <summary>
    /// Keeps the journal's order, so callers can compare whole sequences and not just counts.
    /// </summary>
    private static IEnumerable<string> EventsOf(SdkHost host, string prefix) =>
        host.Journal.Events().Select(call => call.Name).Where(name => name.StartsWith(prefix, StringComparison.Ordinal));
}
