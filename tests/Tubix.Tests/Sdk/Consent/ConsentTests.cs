using Orvex.LocalServices;
using Orvex.LocalServices.Journal;
using Orvex.Platform.Services.Attribution;
using Orvex.Platform.Services.Cloud;
using Orvex.Platform.Services.Device;
using Orvex.Platform.Services.Native;
using Orvex.Platform.Storage;
using Orvex.Sdk;
using Orvex.Sdk.Consent;
using Orvex.Sdk.Notifications;
using Orvex.Sdk.Threading;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Consent;

public sealed class ConsentTests
{
    [Theory]
    [InlineData("1111111111", "", "1111")]
    [InlineData("11000011111", "", "1101")]
    [InlineData("0", "", "0100")]
    [InlineData("11000011111", "1, 0, 3&4, 1&7", "1101")]
    [InlineData("11111111111", "1,0,3", "0000")]
    [InlineData("111111111111", "12,0&1,,x", "0010")]
    [InlineData("1111111111", "11,10,1,1", "0111")]
    [InlineData("", "", "not_eea")]
    [InlineData("1121", "", "not_eea")]
    public void Purposes_become_signals_by_the_map_rule(string purposes, string rule, string result)
    {
        // Consent is silent here, so no answer from the flow competes with the status set by hand.
        using var host = SdkHost.Started(new StandInSettings { Consent = ServiceBehaviour.Silent });
        // The rule has one item for each of the four signals, and a number is a position in
        // purposes, counted from 1. With "1, 0, 3&4, 1&7" and 11000011111, purpose 1 is set, 0
        // alone always grants, 3 and 4 are unset, and 1 and 7 are both set: 1101. An empty item
        // grants as well, while 12, "0&1" and "x" do not. Three items give 0000, and purposes that
        // are empty or hold a 2 give not_eea.
        GoogleDMAHelper.SetDMAStatus(purposes, rule);
        Assert.Equal(result, GoogleDMAHelper.DmaResult);
    }

    [Theory]
    [InlineData("", 1, "0 1 1", false)]
    [InlineData("1100001", 3, "1 0 1", true)]
    public void An_unchanged_answer_is_repeated_to_partners_only_in_the_EEA(string purposes, int status, string shared, bool inEea)
    {
        using var host = new SdkHost(new StandInSettings { ConsentPurposes = purposes });
        var statuses = new List<int>();
        // The handler is added before the start, because the answer arrives during it.
        OrvexSDK.Callbacks.ConsentFlow.OnConsentResult += statuses.Add;
        host.Start().Wait(0.5);

        Assert.Equal([status], statuses);
        var report = Assert.Single(PartnerReports());
        // In the EEA the result 1101 leads to ad_personalization 0 and ad_user_data 1. Outside it
        // both are 1 and eea is 0.
        Assert.Equal(shared, $"{report["eea"]} {report["ad_personalization"]} {report["ad_user_data"]}");
        var events = host.Journal.Events("dma_gg").Select(call => $"{call["purpose"]} {call["result"]}");
        // The event pads the seven given purposes with zeros to eleven.
        Assert.Equal(inEea ? ["11000010000 1101"] : [], events);

        // The second launch gets the same answer and has a fresh journal. The dma_gg event marks a
        // change and is not sent again, but in the EEA the partners and analytics are told on each
        // of the two launches.
        host.Restart().Start().Wait(0.5);
        Assert.Empty(host.Journal.Events("dma_gg"));
        Assert.Equal(inEea, PartnerReports().Count == 1);
        Assert.Equal(inEea, host.Journal.CallsOf(Service.CloudAnalytics, "setConsent").Count == 1);

        IReadOnlyList<ServiceCall> PartnerReports() => host.Journal.CallsOf(Service.Attribution, "trackPartnerSharing");
    }

    [Theory]
    [InlineData("1100001", 3)]
    [InlineData("", 1)]
    public void Partners_that_throw_hold_back_neither_the_consent_result_nor_the_notification_check(string purposes, int status)
    {
        using var host = new SdkHost(new StandInSettings { ConsentPurposes = purposes });
        var services = host.Runtime.Services;
        // The wrapper takes the place of the service it wraps, so it has to be added before the
        // start that will use it.
        services.Add<ICloudAnalytics>(new ConsentRefusingAnalytics(services.Get<ICloudAnalytics>()));
        services.Add<IAttribution>(new SharingRefusingAttribution(services.Get<IAttribution>()));
        var statuses = new List<int>();
        OrvexSDK.Callbacks.ConsentFlow.OnConsentResult += statuses.Add;

        var caught = host.TakeExceptions(() => host.Start().Wait(0.5));

        Assert.Equal([status], statuses);
        // This status is written by the notification check, so it proves that the check ran after
        // the partners had thrown.
        Assert.Equal("granted", Prefs.GetString("SavedNotiPermStatus"));
        // In the EEA both setConsent and the partner report throw, which makes two exceptions.
        // Outside it analytics is not called, and only the report throws.
        Assert.Equal(purposes.Length > 0 ? 2 : 1, caught.Count);
    }

    [Fact]
    public void A_native_bridge_that_throws_on_the_class_check_asks_nothing_and_the_ads_still_start()
    {
        using var host = new SdkHost();
        var services = host.Runtime.Services;
        services.Add<INativeBridge>(new ClassCheckRefusingBridge(services.Get<INativeBridge>()));
        var statuses = new List<int>();

        // Calls the flow on its own first: the error is logged and the caller gets no status. The
        // full start below then has to reach ready ads with the same broken bridge.
        OrvexConsent.StartConsent(statuses.Add);
        host.Frames(3);
        Assert.Empty(statuses);
        Assert.Contains(host.Errors, error => error.Contains("The class check broke"));

        host.Start().Wait(1.5);
        Assert.True(OrvexSDK.IsAdsReady);
    }

    [Theory]
    [InlineData(30, nameof(INotificationCentre.RegisterChannel))]
    [InlineData(34, nameof(INotificationCentre.HasPermission))]
    [InlineData(34, nameof(INotificationCentre.RequestPermission))]
    public void A_platform_error_while_asking_for_notifications_is_logged_and_leaves_the_status(int apiLevel, string broken)
    {
        // The API level decides which call is reached: at 30 permission is not asked for, so only
        // the channel can break there, while the two permission calls need 33 or higher.
        using var host = new SdkHost(new StandInSettings { ApiLevel = apiLevel });
        var services = host.Runtime.Services;
        services.Add<INotificationCentre>(new BrokenNotificationCentre(services.Get<INotificationCentre>(), broken));
        var answers = new List<string>();
        Assert.Equal("denied", NotificationService.GetStatus());

        NotificationService.RequestPermission(answers.Add);
        host.Frames(3);

        // The caller gets no answer when the platform throws. It can only see that the status is
        // still "denied".
        Assert.Empty(answers);
        Assert.Equal(("denied", false), (Prefs.GetString("SavedNotiPermStatus"), NotificationService.IsPermissionGranted()));
        Assert.Contains(host.Errors, error => error.Contains($"{broken} broke"));
    }

    [Theory]
    [InlineData("""{"action":"gdpr","data":{"status":"3"}}""", 3)]
    [InlineData("""{"action":"gdpr","data":{"status":-100,"msg":"no form"}}""", -100)]
    [InlineData("""{"action":"gdpr","data":3}""", 0)]
    [InlineData("""{"action":"other","data":{"status":3}}""", 0)]
    [InlineData("not json", 0)]
    public void The_first_answer_ends_the_flow_whatever_it_holds(string message, int status)
    {
        using var host = new SdkHost(new StandInSettings { Consent = ServiceBehaviour.Silent });
        var statuses = new List<int>();
        OrvexConsent.StartConsent(statuses.Add);
        OrvexSDKCallback.Instance.OnCallback(message);
        // The flow ended with the first message, so the second must not add another status. A
        // status is read from a number or from text such as "3"; another action, data that is no
        // object, or text that is not JSON gives 0.
        OrvexSDKCallback.Instance.OnCallback(message);

        Assert.Equal([status], statuses);
    }

    [Theory]
    [InlineData(34, NotificationPermission.Allowed, "granted", true)]
    [InlineData(33, NotificationPermission.DeniedDontAskAgain, "denied", true)]
    [InlineData(30, NotificationPermission.Denied, "granted", false)]
    public void Notifications_are_asked_for_from_API_level_33(int apiLevel, NotificationPermission answer, string status, bool asked)
    {
        using var host = new SdkHost(new StandInSettings { ApiLevel = apiLevel, NotificationAnswer = answer });
        var answers = new List<string>();
        Assert.Equal("denied", NotificationService.GetStatus());
        // A newer request takes over from one that is still open, and the older callback is never
        // run.
        NotificationService.RequestPermission(_ => Assert.Fail("This request was replaced."));
        NotificationService.RequestPermission(answers.Add);
        host.Frames(3);

        Assert.Equal(asked ? [status] : [], answers);
        Assert.Equal(status, Prefs.GetString("SavedNotiPermStatus"));
        Assert.Equal(status == "granted", NotificationService.IsPermissionGranted());
    }

    /// <summary>
    /// Passes everything on except SetConsent, so that the other analytics calls of a start still
    /// reach the journal.
    /// </summary>
    private sealed class ConsentRefusingAnalytics(ICloudAnalytics inner) : ICloudAnalytics
    {
        public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => inner.LogEvent(name, parameters);

        public void SetUserProperty(string key, string value) => inner.SetUserProperty(key, value);

        public void SetUserId(string id) => inner.SetUserId(id);

        public void SetCollectionEnabled(bool enabled) => inner.SetCollectionEnabled(enabled);

        public void SetSessionTimeout(TimeSpan timeout) => inner.SetSessionTimeout(timeout);

        public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent) =>
            throw new InvalidOperationException("The consent setting broke");

        public void GetInstanceId(Action<CloudAnswer<string>> onAnswer) => inner.GetInstanceId(onAnswer);
    }

    /// <summary>
    /// Only the partner report throws. The rest of attribution works as before, so a failing test
    /// points to the sharing step.
    /// </summary>
    private sealed class SharingRefusingAttribution(IAttribution inner) : IAttribution
    {
        public string Version => inner.Version;

        public string DeviceId => inner.DeviceId;

        public void AddSessionParameter(string key, string value) => inner.AddSessionParameter(key, value);

        public void Start(AttributionOptions options) => inner.Start(options);

        public void RequestAdvertisingId(Action<string> onAnswer) => inner.RequestAdvertisingId(onAnswer);

        public void TrackEvent(
            string token, IReadOnlyDictionary<string, string> callbackParameters, IReadOnlyDictionary<string, string> partnerParameters) =>
            inner.TrackEvent(token, callbackParameters, partnerParameters);

        public void TrackAdRevenue(AdRevenueReport report) => inner.TrackAdRevenue(report);

        public void TrackPartnerSharing(string partner, IReadOnlyDictionary<string, string> options) =>
            throw new InvalidOperationException("The partner report broke");
    }

    private sealed class ClassCheckRefusingBridge(INativeBridge inner) : INativeBridge
    {
        /// <summary>
        /// Other class names still get the inner answer, so the failure hits the consent flow and
        /// nothing else that uses the bridge.
        /// </summary>
        public bool HasClass(string className) =>
            className == NativeClasses.Consent ? throw new InvalidOperationException("The class check broke") : inner.HasClass(className);

        public object? Call(string className, string method, params object?[] arguments) => inner.Call(className, method, arguments);

        public object? GetField(string className, string field) => inner.GetField(className, field);
    }

    /// <summary>
    /// The name in broken picks the one method that throws, which lets a single class serve all
    /// three cases.
    /// </summary>
    private sealed class BrokenNotificationCentre(INotificationCentre inner, string broken) : INotificationCentre
    {
        public NotificationPermission Permission => inner.Permission;

        public void Initialize() => inner.Initialize();

        public void RegisterChannel(string id, string name, string description) =>
            Break(nameof(RegisterChannel), () => inner.RegisterChannel(id, name, description));

        public bool HasPermission(string permission)
        {
            // The empty action is there because this method returns a value: Break only throws or
            // does nothing, and the inner call follows.
            Break(nameof(HasPermission), () => { });
            return inner.HasPermission(permission);
        }

        public IDisposable RequestPermission(string permission, Action<NotificationPermission> onAnswer)
        {
            Break(nameof(RequestPermission), () => { });
            return inner.RequestPermission(permission, onAnswer);
        }

        /// <summary>
        /// Throws before otherwise runs, so a broken method never reaches the inner service. The
        /// name in the message is what the test looks for in the logged errors.
        /// </summary>
        private void Break(string method, Action otherwise)
        {
            if (method == broken)
            {
                throw new InvalidOperationException($"{method} broke");
            }

            otherwise();
        }
    }
}
