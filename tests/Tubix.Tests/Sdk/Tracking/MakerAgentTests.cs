/*
 * Covers how the maker's analytics agent picks its experiment, how native error messages become
 * audit events, and when attribution reports its id. An experiment must be fetched in one launch
 * to count in the next, so the helpers start the SDK, restart the host and leave the second Start
 * to the caller or to WithErrorLog. Native messages are then sent in through Send, and the results
 * are read from the journal.
 */
using Orvex.LocalServices;
using Orvex.LocalServices.Journal;
using Orvex.Platform.Services.Native;
using Orvex.Platform.Storage;
using Orvex.Sdk;
using Orvex.Sdk.Attribution;
using Orvex.Sdk.Tracking.Agent;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Tracking;

public sealed class MakerAgentTests
{
    /// <summary>
    /// A fragment without outer braces, so that it can be put into an object beside other fields. D
    /// stands second to show that the first entry is taken, and C switches on the error log that
    /// WithErrorLog relies on.
    /// </summary>
    private const string Experiments = """
        "experiments": [
          { "groupId": "C", "baseUrl": "https://c.example", "uploadIpAddress": ["192.0.2.7", "192.0.2.8"], "enableErrorLog": true },
          { "groupId": "D" }
        ]
        """;

    [Theory]
    [InlineData("", "B", "192.0.2.1,192.0.2.2")]
    [InlineData("{ broken }", "B", "192.0.2.1,192.0.2.2")]
    [InlineData("""{ "experiments": [] }""", "B", "192.0.2.1,192.0.2.2")]
    [InlineData($$"""{ "enable": false, {{Experiments}} }""", "B", "192.0.2.1,192.0.2.2")]
    [InlineData($$"""{ {{Experiments}} }""", "C", "192.0.2.7,192.0.2.8")]
    public void The_first_remote_experiment_is_taken_if_there_is_a_usable_one(string remote, string group, string addresses)
    {
        using var host = AfterFetching(remote);
        // Written between the restart and the second Start, so the agent finds a stored group that
        // is neither B nor C and has to replace it.
        Prefs.SetString("LocalExperimentGroupId", "retired");

        host.Start().Wait(1);

        Assert.Equal((group, group), (OrvexSDK.GetOrvexExperimentGroupId(), Prefs.GetString("LocalExperimentGroupId")));
        Assert.Equal(group, host.Journal.UserProperty("orvex_analytics_exp"));
        Assert.Equal(addresses, Assert.Single(host.Journal.CallsOf(Service.MakerAnalytics, "init"))["uploadIpAddress"]);
    }

    /// <summary>
    /// Code 14 depends on the counts: it is reported with 60 of 100 events uploaded, but not with
    /// 61, nor with a total of 49. Codes 105 and 1003 are reported even with counts of zero, and 12
    /// is not reported at all.
    /// </summary>
    [Theory]
    [InlineData(14, 49, 0, 0)]
    [InlineData(14, 100, 61, 0)]
    [InlineData(14, 100, 60, 5)]
    [InlineData(105, 0, 0, 5)]
    [InlineData(1003, 0, 0, 7)]
    [InlineData(12, 100, 0, 0)]
    public void Native_errors_become_audit_events_by_their_code_and_within_limits(int code, int total, int uploaded, int reports)
    {
        using var host = WithErrorLog();
        host.StandIns.Bridge.Define(NativeClasses.Analytics, "getEventCountAll", _ => total);
        host.StandIns.Bridge.Define(NativeClasses.Analytics, "getEventCountUploaded", _ => uploaded);

        // Seven messages are more than the five that codes 14 and 105 may report, while all seven
        // of code 1003 come through.
        for (var i = 0; i < 7; i++)
        {
            Send(host, $$"""{ "action": "logger_error", "data": { "code": {{code}}, "msg": "" } }""");
        }

        var events = host.Journal.Events(OrvexAnalytics.AuditEventName);
        Assert.Equal(("analytics_audit", "0"), (events[0]["item_category"], events[0]["item_name"]));
        // The first audit event, with item name "0", does not come from these messages, so it is
        // checked above and skipped here.
        Assert.Equal(Enumerable.Repeat(((AnalyticsCode)code).ToString(), reports), events.Skip(1).Select(call => call["item_name"]));
    }

    [Fact]
    public void A_report_is_cut_to_length_and_salvaged_when_it_is_not_JSON()
    {
        using var host = WithErrorLog();

        Send(host, """{ "action": "other", "data": { "code": -1, "msg": "ignored" } }""");
        // The message has 100 characters, two spaces and 98 times x, and ends up as 96 times x
        // without the spaces.
        Send(host, $$"""{ "action": "logger_error", "data": { "code": -1, "msg": "  {{new string('x', 98)}}" } }""");
        // The text breaks off inside the object and has a bare quote in the message, so it cannot
        // be parsed. What follows "msg" is still reported, marked with JsonEX.
        Send(host, """{"action":"logger_error","data":{"code":14,"msg":"said "no""");

        var errors = host.Journal.Events(OrvexAnalytics.AuditEventName).Select(call => call["err"]);
        Assert.Equal(["Empty", new string('x', 96), "JsonEX:said \"no"], errors);
    }

    [Fact]
    public void Attribution_is_ready_after_its_delayed_start_and_never_without_a_token()
    {
        using var host = new SdkHost();
        var ids = new List<string>();

        AttributionService.Instance.Start("", "", "cloud", "device", ids.Add);
        // Six seconds are longer than the start delay, so the empty token, and not the delay, is
        // why nothing is called.
        Assert.Empty(host.Wait(6).Journal.Calls);

        AttributionService.Instance.Start("token", "", "cloud", "", ids.Add);
        // The start is due just after five seconds: at 5 there is no id yet, and 0.2 later there
        // is exactly one.
        host.Wait(5);
        Assert.Empty(ids);
        host.Wait(0.2);
        Assert.NotEmpty(Assert.Single(ids));
        Assert.Equal(["user_pseudo_id", "token"], host.Journal.Calls.Select(call => call.Name));
    }

    // The agent starts before a launch's first fetch is over, so an experiment counts from the launch after it arrived.
    private static SdkHost AfterFetching(string json) =>
        SdkHost.Started(new StandInSettings { RemoteValues = new Dictionary<string, string> { ["orvex_analytics_exp"] = json } }).Restart();

    /// <summary>
    /// The second launch is the one in which experiment C applies; half a second lets the agent
    /// start before messages are sent.
    /// </summary>
    private static SdkHost WithErrorLog() => AfterFetching($"{{ {Experiments} }}").Start().Wait(0.5);

    private static void Send(SdkHost host, string message) => host.Stage.Send("OrvexCallback", "OnCallback", message);
}
