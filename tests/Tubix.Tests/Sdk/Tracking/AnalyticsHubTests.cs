using Orvex.LocalServices;
using Orvex.LocalServices.Journal;
using Orvex.Platform;
using Orvex.Sdk;
using Orvex.Sdk.Tracking;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Tracking;

public sealed class AnalyticsHubTests
{
    [Fact]
    public void Held_events_arrive_in_order_and_once_each_while_other_threads_keep_adding()
    {
        const int Writers = 4;
        const int AfterOpening = 50;
        using var host = new SdkHost().Start();
        Log.Enabled = false;
        var opened = false;
        var written = new int[Writers];
        var threads = Enumerable.Range(0, Writers).Select(writer => new Thread(() => Write(writer))).ToList();

        threads.ForEach(thread => thread.Start());
        // Every writer must have taken its first number before frames run, so that the opening
        // happens while all of them are adding.
        SpinWait.SpinUntil(() => written.All(count => count > 0));
        try
        {
            host.Wait(0.5);
        }
        finally
        {
            // The writers stop only after this flag is set. Setting it in the finally block keeps
            // them from looping forever, and Join from hanging, when the wait above throws.
            Volatile.Write(ref opened, true);
            threads.ForEach(thread => thread.Join());
        }

        foreach (var service in new[] { Service.CloudAnalytics, Service.MakerAnalytics, Service.Social })
        {
            for (var writer = 0; writer < Writers; writer++)
            {
                var received = host.Journal.Events($"writer_{writer}", service).Select(call => Convert.ToInt32(call["n"]));
                // Comparing with 0, 1, 2 and so on up to the number written catches a lost, a
                // doubled and a misplaced event at once. Order is only checked within one writer,
                // as there is none between threads.
                Assert.Equal(Enumerable.Range(0, written[writer]), received);
            }
        }

        void Write(int writer)
        {
            var data = new EventData();
            // While the flag is unset the step is 0 and the loop goes on; afterwards it counts 50
            // more events, so each writer also tracks past the opening.
            for (var late = 0; late < AfterOpening; late += Volatile.Read(ref opened) ? 1 : 0)
            {
                Analytics.Track($"writer_{writer}", data.With("n", written[writer]++));
                // Sleeps a millisecond after every tenth event, which limits the pile of held
                // events, and otherwise just offers its turn to other threads.
                Thread.Sleep(written[writer] % 10 == 0 ? 1 : 0);
            }
        }
    }

    [Fact]
    public void The_makers_channel_waits_for_the_login_and_then_says_who_the_player_is_first()
    {
        // With the maker's server failing there is no login, so the event and both coin values
        // stay held until the settings are replaced below.
        using var host = SdkHost.Started(new StandInSettings { MakerServer = ServiceBehaviour.Failing });
        OrvexSDK.LogEvent("held");
        OrvexSDK.SetUserCoin(10);
        OrvexSDK.SetUserCoin(20);
        host.Wait(7).Journal.Clear();

        host.StandIns.Settings = new StandInSettings();
        host.WaitUntil(() => host.Journal.Events("held", Service.MakerAnalytics).Count > 0);

        // Only calls made before the channel's first event are kept, so each Single below proves
        // both that the call happened once and that it came first. Of the coin values 10 and 20
        // only the last is sent.
        var calls = host.Journal.Calls
            .Where(call => call.Service == Service.MakerAnalytics)
            .TakeWhile(call => call.Method != ServiceCall.Event);
        Assert.Equal(OrvexSDK.UID, Assert.Single(calls, call => call.Method == "setUid").Value);
        Assert.Equal(OrvexSDK.AttributionId, Assert.Single(calls, call => call.Method == "setAttributionId").Value);
        Assert.Equal("20", Assert.Single(calls, call => call.Name == "coin").Value);
    }

    [Fact]
    public void Each_channel_gets_an_event_in_its_own_form()
    {
        using var host = SdkHost.Started().Wait(5);
        var data = new EventData { ["n"] = 7, ["share"] = 1.5f, ["won"] = true };

        OrvexSDK.LogEvent("level_end", data);
        OrvexSDK.LogEvent("no_token");
        OrvexSDK.LogEvent("level_end", priority: 5);

        // The first channel gets numbers as long and double and the boolean as text, whereas
        // attribution gets everything as text.
        Assert.Equal([7L, 1.5, "true"], host.Journal.Events("level_end")[0].Data!.Values);
        Assert.Equal(["7", "1.5", "true"], host.Journal.Events(Service.Attribution)[0].Data!.Values);
        Assert.Equal(["android-level_end", "android-level_end"], host.Journal.Events(Service.Attribution).Select(call => call.Name));
        // Without a given priority level_end goes out with 0 and no_token with 10; the 5 of the
        // third call is passed on as it is. The event no_token is missing from the attribution
        // list above.
        Assert.Equal([0, 10, 5], host.Journal.Events(Service.MakerAnalytics).TakeLast(3).Select(call => call.Value));
    }

    [Fact]
    public void An_event_before_the_start_is_lost_without_harm()
    {
        using var host = new SdkHost();
        OrvexSDK.LogEvent("too_early");
        OrvexSDK.CrashLog("too early");

        Assert.DoesNotContain(host.Start().Wait(1).Journal.Calls, call => call.Name == "too_early" || call.Method == "log");
        Assert.Equal(1, host.TimesLogged("Analytics did not initialized"));
    }

    [Fact]
    public void The_engines_errors_and_exceptions_reach_crash_reporting_but_not_its_warnings()
    {
        using var host = SdkHost.Started();
        host.Journal.Clear();

        Log.Warning("a draught");
        Log.Error("a leak");
        host.TakeExceptions(() => Log.Exception(new InvalidOperationException("a flood")));

        // Assert.Collection wants exactly two calls, so a warning that got through would fail the
        // test as well.
        Assert.Collection(
            host.Journal.Calls,
            call => Assert.Equal(("log", "26-03-18 10:00:00 [e] a leak\n"), (call.Method, call.Value)),
            call => Assert.Contains("[ex] InvalidOperationException: a flood", call.Value as string));
    }

    [Fact]
    public void Being_offline_is_reported_once_per_UTC_day_across_restarts()
    {
        using var host = SdkHost.Started();
        // The clock starts two minutes before midnight UTC. The first 30 seconds give one report,
        // the 30 after the restart none, as the day is the same, and the next 90 pass midnight and
        // give a new one. Its "from" is "none" because the last known network outlives the
        // restart.
        host.Time.Set(new DateTimeOffset(2026, 3, 18, 23, 58, 0, TimeSpan.Zero));

        host.Device.IsNetworkReachable = false;
        Assert.Equal("wifi", Assert.Single(host.Wait(30).Journal.Events("orvex_offline"))["from"]);
        Assert.Equal("none", host.Journal.UserProperty("network"));

        Assert.Empty(host.Restart().Start().Wait(30).Journal.Events("orvex_offline"));
        Assert.Equal("none", Assert.Single(host.Wait(90).Journal.Events("orvex_offline"))["from"]);
    }
}
