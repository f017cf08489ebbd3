using Orvex.LocalServices;
using Orvex.LocalServices.Journal;
using Orvex.Platform.Services.Device;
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
        using var host = SdkHost.Started(new StandInSettings { Consent = ServiceBehaviour.Silent });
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
        OrvexSDK.Callbacks.ConsentFlow.OnConsentResult += statuses.Add;
        host.Start().Wait(0.5);

        Assert.Equal([status], statuses);
        var report = Assert.Single(PartnerReports());
        Assert.Equal(shared, $"{report["eea"]} {report["ad_personalization"]} {report["ad_user_data"]}");
        var events = host.Journal.Events("dma_gg").Select(call => $"{call["purpose"]} {call["result"]}");
        Assert.Equal(inEea ? ["11000010000 1101"] : [], events);

        host.Restart().Start().Wait(0.5);
        Assert.Empty(host.Journal.Events("dma_gg"));
        Assert.Equal(inEea, PartnerReports().Count == 1);
        Assert.Equal(inEea, host.Journal.CallsOf(Service.CloudAnalytics, "setConsent").Count == 1);

        IReadOnlyList<ServiceCall> PartnerReports() => host.Journal.CallsOf(Service.Attribution, "trackPartnerSharing");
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
        NotificationService.RequestPermission(_ => Assert.Fail("This request was replaced."));
        NotificationService.RequestPermission(answers.Add);
        host.Frames(3);

        Assert.Equal(asked ? [status] : [], answers);
        Assert.Equal(status, Prefs.GetString("SavedNotiPermStatus"));
        Assert.Equal(status == "granted", NotificationService.IsPermissionGranted());
    }
}
