using Orvex.LocalServices;
using Orvex.LocalServices.Journal;
using Orvex.Platform;
using Orvex.Platform.Services.Native;
using Orvex.Sdk;
using Orvex.Sdk.Ads;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Debugging;
using Tubix.Testing;

namespace Tubix.Tests.Sdk;

public sealed class StartUpTests
{
    /// <summary>
    /// Each entry builds settings in which one service misbehaves and the others keep their
    /// defaults. The keys double as the test data of Troubles and Outages, so an entry added here
    /// becomes new cases in both tests.
    /// </summary>
    private static readonly Dictionary<string, Func<ServiceBehaviour, StandInSettings>> Services = new()
    {
        ["cloud"] = behaviour => new() { Cloud = behaviour },
        ["remote config"] = behaviour => new() { RemoteConfig = behaviour },
        ["instance id"] = behaviour => new() { InstanceId = behaviour },
        ["sign-in"] = behaviour => new() { SignIn = behaviour },
        ["push token"] = behaviour => new() { PushToken = behaviour },
        ["attribution"] = behaviour => new() { Attribution = behaviour },
        ["social"] = behaviour => new() { Social = behaviour },
        ["native bridge"] = behaviour => new() { NativeBridge = behaviour },
        ["maker's server"] = behaviour => new() { MakerServer = behaviour },
        ["consent"] = behaviour => new() { Consent = behaviour },
        ["bidders"] = behaviour => new() { Bidders = behaviour },
    };

    /// <summary>
    /// Mediation and the store are left out, because the test fed from here expects ads and
    /// purchases to start in nearly every case.
    /// </summary>
    public static MatrixTheoryData<string, ServiceBehaviour> Troubles =>
        new(Services.Keys, [ServiceBehaviour.Slow, ServiceBehaviour.Silent, ServiceBehaviour.Empty, ServiceBehaviour.Failing]);

    /// <summary>
    /// "mediation" and "store" have no entry in Services, so the test that takes these names has to
    /// map them itself before it looks in the dictionary.
    /// </summary>
    public static MatrixTheoryData<string, ServiceBehaviour> Outages =>
        new([.. Services.Keys, "mediation", "store"], [ServiceBehaviour.Silent, ServiceBehaviour.Failing]);

    [Fact]
    public void The_chain_runs_to_its_end_in_order_and_leaves_the_first_frame_alone()
    {
        using var host = new SdkHost();
        var heard = new List<string>();
        OrvexSDK.Callbacks.SDK.OnCloudReady += ok => heard.Add($"cloud {ok}");
        OrvexSDK.Callbacks.IAP.OnIAPInitStart += () => heard.Add("store starting");
        OrvexSDK.Callbacks.SDK.OnOrvexServiceReady += () => heard.Add("services");
        OrvexSDK.Callbacks.SDK.OnUserAuthResult += ok => heard.Add($"login {ok}");
        OrvexSDK.Callbacks.SDK.OnCloudUserAuthResult += (_, user) => heard.Add($"signed in {user?.UserId == OrvexSDK.UID}");
        OrvexSDK.Callbacks.Remote.OnRemoteFetchComplete += ok => heard.Add($"remote {ok}");
        OrvexSDK.Callbacks.IAP.OnIAPInitComplete += ok => heard.Add($"store {ok}");
        OrvexSDK.Callbacks.ConsentFlow.OnConsentResult += _ => heard.Add("consent");
        OrvexSDK.Callbacks.Ads.OnAdsInitComplete += () => heard.Add("ads");

        host.Start().Frames();
        // One frame after Init the SDK already reports success, yet no callback has been raised:
        // the chain's work comes in later frames.
        Assert.True(OrvexSDK.IsInitialSuccess);
        Assert.Empty(heard);

        // This event is logged before the services are up, so it has to be held. Six seconds also
        // cover attribution, which starts after five, and each of the four channels must then have
        // the event exactly once.
        OrvexSDK.LogEvent("level_start");
        host.Wait(6);
        // Only the first three steps have a fixed order. The other six depend on how fast each
        // service answers, so they are compared sorted, and the one order that matters among them,
        // consent before ads, is checked on its own.
        Assert.Equal(["cloud True", "store starting", "services"], heard[..3]);
        Assert.Equal(["ads", "consent", "login True", "remote True", "signed in True", "store True"], heard[3..].Order());
        Assert.True(heard.IndexOf("consent") < heard.IndexOf("ads"));
        Assert.True(OrvexSDK.IsRewardAdReady && OrvexSDK.IsInterstitialAdReady);
        Assert.All([OrvexSDK.CloudId, OrvexSDK.PushToken, OrvexSDK.GSADID], Assert.NotEmpty);
        Assert.NotEqual(OrvexSDK.NotSet, OrvexSDK.AttributionId);
        // The name is matched by its ending because the attribution channel puts a prefix before
        // it, as in "android-level_start".
        Assert.All(
            [Service.CloudAnalytics, Service.MakerAnalytics, Service.Attribution, Service.Social],
            service => Assert.Single(host.Journal.Events(service), call => call.Name.EndsWith("level_start", StringComparison.Ordinal)));
        Assert.Empty(host.Errors);
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void Ads_and_purchases_start_whichever_other_service_is_in_trouble(string service, ServiceBehaviour behaviour)
    {
        using var host = new SdkHost(Services[service](behaviour) with { WritesLogs = false });
        host.Start(new OrvexSDKInitConfig { DefaultRemoteData = new Dictionary<string, object> { ["lives"] = 3 } });
        OrvexSDK.LogEvent("early");
        host.Wait(20);

        // Everything waits for the dependency check, so without its answer the game runs on its own.
        var starts = (service, behaviour) is not ("cloud", ServiceBehaviour.Silent);
        // With a silent cloud all three flags stay false, the remote value falls back to the
        // caller's 5 instead of the configured 3, and the early event is not delivered. In the
        // other cases the values are true, 3 and 1.
        Assert.Equal((starts, starts, starts), (OrvexSDK.IsServiceReady, OrvexSDK.IsIAPReady, OrvexSDK.IsRewardAdReady));
        Assert.Equal(starts ? 3 : 5, OrvexSDK.GetRemoteInt("lives", 5));
        Assert.Equal(starts ? 1 : 0, host.Journal.Events("early").Count);
    }

    [Theory]
    [InlineData(ServiceBehaviour.Silent, ServiceBehaviour.Normal)]
    [InlineData(ServiceBehaviour.Normal, ServiceBehaviour.Silent)]
    [InlineData(ServiceBehaviour.Normal, ServiceBehaviour.Failing)]
    public void Ads_and_the_store_do_not_wait_for_each_other(ServiceBehaviour mediation, ServiceBehaviour store)
    {
        // Half a second has to be enough for the working side to be ready. The ad and the purchase
        // are then asked for without a frame between them, so neither can profit from waiting for
        // the other.
        using var host = SdkHost.Started(new StandInSettings { Mediation = mediation, Store = store });
        OrvexSDK.ShowRewardAd("undo_add", null, null);
        OrvexSDK.Purchase("coins_1");

        Assert.True(OrvexSDK.IsServiceReady);
        Assert.Equal(mediation == ServiceBehaviour.Normal, host.IsShowing("TestAd"));
        Assert.Equal(store == ServiceBehaviour.Normal, host.IsShowing("TestStore"));
    }

    [Theory]
    [MemberData(nameof(Outages))]
    public void The_game_stays_playable_whichever_service_is_down(string service, ServiceBehaviour behaviour)
    {
        var services = service switch
        {
            "mediation" => new StandInSettings { Mediation = behaviour },
            "store" => new StandInSettings { Store = behaviour },
            _ => Services[service](behaviour),
        };
        using var game = TestGame.Fresh(new GameSetup { StandIns = services with { WritesLogs = false } });

        // A fresh game begins at level 1, so two wins must lead to level 3 even with the service
        // down.
        Assert.Equal(3, game.WinAndGoOn().WinAndGoOn().Level);
    }

    [Theory]
    [InlineData(ServiceBehaviour.Silent)]
    [InlineData(ServiceBehaviour.Empty)]
    [InlineData(ServiceBehaviour.Failing)]
    public void The_next_level_comes_when_the_ad_that_is_due_does_not(ServiceBehaviour ads)
    {
        // All three ad formats get the same behaviour, so no other kind of ad can step in for the
        // missing one.
        var services = new StandInSettings { WritesLogs = false, BannerAds = ads, InterstitialAds = ads, RewardedAds = ads };
        using var game = TestGame.AtLevel(21, new GameSetup { StandIns = services });

        Assert.Equal(22, game.WinAndGoOn().Level);
        Assert.True(game.IsBoardInReach);
        // Shows that an interstitial really was asked for at this level. Without it the test would
        // also pass if no ad were due after level 21.
        Assert.Contains(game.Logged, entry => entry.Message.Contains("Interstitial is not ready") || entry.Message.Contains("ToDisplay"));
    }

    [Fact]
    public void A_step_that_throws_is_logged_and_the_next_one_runs()
    {
        using var host = new SdkHost();
        // The handler runs inside the step that starts the store, so its exception breaks off that
        // step alone: the store is not ready, while services and ads are.
        OrvexSDK.Callbacks.IAP.OnIAPInitStart += () => throw new InvalidOperationException("no till");

        host.TakeExceptions(() => host.Start().Wait(0.5));

        Assert.Equal(1, host.TimesLogged("[Orvex] --- ERROR on useIAP: no till"));
        Assert.Equal((true, false, true), (OrvexSDK.IsServiceReady, OrvexSDK.IsIAPReady, OrvexSDK.IsAdsReady));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 10)]
    public void Ads_start_once_without_an_answer_on_consent_when_the_timer_runs_out(bool compliance, int seconds)
    {
        using var host = new SdkHost();
        // The consent request is replaced by an action that does nothing, so no answer comes back
        // and only the timer can start the ads.
        host.StandIns.Bridge.DefineAction(NativeClasses.Consent, "requestGDPR", _ => { });
        var starts = new List<double>();
        OrvexSDK.Callbacks.Ads.OnAdsInitComplete += () => starts.Add(Clock.Time);

        // Eleven seconds outlast the longer of the two timers: ads start after about 1 second
        // without ads_compliance and about 10 with it.
        host.Start(WithServices($$"""{ "parameters": { "ads_compliance": {{(compliance ? "true" : "false")}} } }""")).Wait(11);
        // The answer arrives after the timer has already started the ads. Assert.Single below then
        // proves that it does not start them a second time.
        host.Stage.Send("OrvexCallback", "OnCallback", """{ "action": "gdpr", "data": { "status": 3 } }""");
        host.Wait(1);

        Assert.Equal(seconds, Assert.Single(starts), tolerance: 0.2);
    }

    [Fact]
    public void With_custom_consent_ads_start_only_when_the_game_says_the_player_agreed()
    {
        using var host = SdkHost.Started(config: new OrvexSDKInitConfig { UseCustomConsent = true });
        // Neither the plain start nor a refusal may have an effect here. The wait of 11 seconds is
        // longer than the 10 second consent timer, so that timer is shown not to start the ads
        // either.
        OrvexSDK.StartAds();
        OrvexSDK.StartAdsWithCustomConsent(userAllow: false);
        host.Wait(11);
        Assert.False(OrvexSDK.IsAdsReady);

        OrvexSDK.StartAdsWithCustomConsent(userAllow: true);
        host.WaitUntil(() => OrvexSDK.IsAdsReady);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_early_banner_request_is_replayed_only_for_a_game_that_gave_its_own_spec(bool ownSpec, int impressions)
    {
        // Start runs no frame, so the banner is requested before the ads are initialised and can
        // only appear if the SDK remembers the request. Passing a spec to StartAds makes it do so;
        // without one the request is dropped and no impression is recorded.
        using var host = new SdkHost().Start();
        OrvexSDK.ShowBanner("home");
        if (ownSpec)
        {
            OrvexSDK.StartAds(AdsInitSpec.BuildDefault());
        }

        Assert.Equal(impressions, host.Wait(2).Journal.Events("bads_imp").Count);
    }

    /// <summary>
    /// An empty text keeps the packaged configuration and its bundle id. Text that is not JSON does
    /// not fall back to it: the bundle id becomes empty while the store still starts. In the last
    /// case enable_iap is true, but an empty product list keeps the store from being ready.
    /// </summary>
    [Theory]
    [InlineData("", true, "com.orvex.tubix")]
    [InlineData("not json", true, "")]
    [InlineData("""{ "app_settings": { "bundle_id": "other", "enable_iap": true }, "products": ["coins"] }""", true, "other")]
    [InlineData("""{ "app_settings": { "bundle_id": "other", "enable_iap": true }, "products": [] }""", false, "other")]
    public void A_custom_services_key_replaces_the_packaged_configuration_unless_it_is_empty(string json, bool sells, string bundleId)
    {
        using var host = SdkHost.Started(config: WithServices(json));

        Assert.Equal((sells, bundleId), (OrvexSDK.IsIAPReady, OrvexSDK.AppBundleId));
    }

    [Theory]
    [InlineData("com.orvex.tubix", true)]
    [InlineData("com.orvex.other", false)]
    public void The_debug_property_opens_the_ad_status_page_of_the_app_it_names(string bundleId, bool opens)
    {
        var properties = new Dictionary<string, string> { [OrvexSDK.K_CMD_NAME_DEBUGGER] = bundleId };
        using var host = new SdkHost(new StandInSettings { SystemProperties = properties }).Start();
        // No frame has run yet, so the debugger cannot be shown on request. The page checked below
        // is therefore opened by the property, and only if its value equals the app's own bundle
        // id.
        Assert.False(OrvexSDK.ShowDebugger());

        Assert.Equal(opens, host.Wait(0.5).IsShowing("ads_status_monitor"));
    }

    [Fact]
    public void The_game_hears_both_focus_and_pause_and_the_debug_panel_opening_and_closing()
    {
        using var host = SdkHost.Started();
        var heard = new List<string>();
        OrvexSDK.Callbacks.App.OnAppPaused += paused => heard.Add(paused ? "away" : "back");
        OrvexSDK.Callbacks.SDK.OnDebuggerDisplayed += shown => heard.Add(shown ? "open" : "closed");
        OrvexSDK.Callbacks.App.OnAppQuit += () => heard.Add("quit");

        // Leaving raises the pause callback once for lost focus and once for the pause, and
        // returning does the same, hence two "away" and two "back" in the expected list.
        host.LeaveFor(TimeSpan.FromMinutes(1));
        Assert.True(OrvexSDK.ShowDebuggerWithData(out var panel));
        Assert.Same(OrvexDebugger.Instance, panel);
        // A frame is run before the tap so that the panel is on screen with its button. Quitting
        // comes last, which puts "quit" after "closed".
        host.Frames().Tap("btn_close").Runtime.Quit();

        Assert.Equal(["away", "away", "back", "back", "open", "closed", "quit"], heard);
    }

    [Fact]
    public void At_rest_the_SDK_and_its_stand_ins_allocate_nothing()
    {
        // The 25 seconds let start-up and its delayed parts, such as attribution, finish first;
        // their allocations would otherwise count against the frames measured below.
        using var host = SdkHost.Started(new StandInSettings()).Wait(25);

        // The counter covers the current thread only, so the frames are run directly on it, and
        // nothing that allocates may be added between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 25 * TestHost.FramesPerSecond; frame++)
        {
            host.Runtime.RunFrame(TimeSpan.FromSeconds(1.0 / TestHost.FramesPerSecond));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Hands the JSON over as the default remote value of the very key that CustomServiceKey names,
    /// so the SDK finds it without any fetched value.
    /// </summary>
    private static OrvexSDKInitConfig WithServices(string json) =>
        new() { CustomServiceKey = "my_services", DefaultRemoteData = new Dictionary<string, object> { ["my_services"] = json } };
}
