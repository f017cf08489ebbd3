/*
 * Checks how remote values are fetched, read, announced to listeners and kept. Serving prepares
 * the simulated server's values, StandIns.RemoteConfig.Publish changes one in real time, and the
 * tests read the result through OrvexSDK or the older CloudUtil. Listeners must be registered
 * before the start to hear the first fetch. Wheel and its Json context serve the test of typed
 * records.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Orvex.LocalServices;
using Orvex.LocalServices.Journal;
using Orvex.Sdk;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Remote;
using Orvex.Sdk.Tracking;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Remote;

public sealed partial class RemoteConfigTests
{
    [Fact]
    public void A_read_falls_back_from_the_server_to_the_installed_default_to_the_callers()
    {
        var defaults = new EventData { ["lives"] = 3, ["moves"] = 10, ["hints"] = true };
        var server = Serving(("lives", "5"), ("moves", "many"), ("speed", "1.5"));
        using var host = SdkHost.Started(server, new() { DefaultRemoteData = defaults });

        // "lives" comes from the server. "moves" is "many" there, which is no number, so the
        // installed 10 is used; "none" exists nowhere and gives the caller's 1.
        Assert.Equal((5, 10, 1), (OrvexSDK.GetRemoteInt("lives", 1), OrvexSDK.GetRemoteInt("moves", 1), OrvexSDK.GetRemoteInt("none", 1)));
        Assert.Equal((true, 1.5f), (OrvexSDK.GetRemoteBool("hints"), OrvexSDK.GetRemoteFloat("speed")));
        Assert.Equal((5, "many"), (CloudUtil.GetRemoteIntValue("lives"), OrvexSDK.GetRemoteStaticValue("moves")));
    }

    [Fact]
    public void Listeners_hear_new_and_changed_values_and_a_real_time_update_is_not_a_fetch()
    {
        using var host = new SdkHost(Serving(("lives", "5")));
        var heard = new List<string>();
        OrvexSDK.RegisterOnValueChanged("lives", Listen);
        OrvexSDK.Callbacks.Remote.OnRemoteFetchComplete += success => heard.Add($"fetched {success}");

        host.Start().Wait(0.5);
        // This fetch brings the same value again, so it reports its completion but the listener
        // stays silent.
        OrvexSDK.FetchAllRemote(immediately: true);
        host.Wait(0.5).StandIns.RemoteConfig.Publish("lives", "6");
        host.Wait(0.5);
        OrvexSDK.UnRegisterOnValueChanged("lives", Listen);
        // The listener is gone by now, yet the new value is still stored and can be read.
        host.StandIns.RemoteConfig.Publish("lives", "7");
        host.Wait(0.5);

        Assert.Equal(["lives=5", "fetched True", "fetched True", "lives=6"], heard);
        Assert.Equal(7, OrvexSDK.GetRemoteInt("lives"));

        void Listen(string key, string value) => heard.Add($"{key}={value}");
    }

    [Fact]
    public void A_listener_that_throws_stops_neither_the_fetch_nor_the_other_listeners()
    {
        using var host = new SdkHost(Serving(("lives", "5"), ("moves", "9")));
        var heard = new List<string>();
        OrvexSDK.RegisterOnValueChanged("lives", (_, _) => throw new InvalidOperationException("A broken listener"));
        OrvexSDK.RegisterOnValueChanged("lives", (key, value) => heard.Add($"{key}={value}"));
        OrvexSDK.RegisterOnValueChanged("moves", (key, value) => heard.Add($"{key}={value}"));
        OrvexSDK.Callbacks.Remote.OnRemoteFetchComplete += success => heard.Add($"fetched {success}");

        var caught = host.TakeExceptions(() =>
        {
            host.Start().Wait(0.5);
            host.StandIns.RemoteConfig.Publish("lives", "6");
            host.Wait(0.5);
        });

        Assert.Equal(["lives=5", "moves=9", "fetched True", "lives=6"], heard);
        // The listener throws once for the fetch and once for the update. The static value keeps
        // the fetched "5", although the update has already told the listeners "6".
        Assert.Equal(("5", 2), (OrvexSDK.GetRemoteStaticValue("lives"), caught.Count));
    }

    [Fact]
    public void The_server_is_asked_every_two_hours_at_most_and_its_failure_leaves_the_values()
    {
        using var host = SdkHost.Started(Serving(("lives", "5")));
        var results = new List<bool>();
        OrvexSDK.Callbacks.Remote.OnRemoteFetchComplete += results.Add;
        host.StandIns.Settings = new StandInSettings { RemoteConfig = ServiceBehaviour.Failing };

        // After 119 minutes the server isn't asked, so the fetch reports true although the service
        // would fail. Two minutes later, at 121, it is asked and reports false.
        foreach (var minutes in new[] { 119, 2 })
        {
            host.LeaveFor(TimeSpan.FromMinutes(minutes));
            OrvexSDK.FetchAllRemote();
            host.Wait(0.5);
        }

        Assert.Equal([true, false], results);
        Assert.Equal(5, OrvexSDK.GetRemoteInt("lives"));
    }

    [Fact]
    public void The_older_fetch_tries_again_every_ten_seconds()
    {
        using var host = new SdkHost(new StandInSettings { RemoteConfig = ServiceBehaviour.Failing }).Start();

        Assert.Equal([10, 10], host.GapsBetween(() => host.TimesLogged("[Cloud] The remote fetch failed"), 2));
        host.StandIns.Settings = new StandInSettings();
        // Eleven seconds leave room for the next attempt, which is due after ten and now succeeds.
        host.WaitUntil(() => CloudUtil.IsFetchSuccess, atMost: 11);
    }

    [Fact]
    public void Only_objects_with_an_enable_member_are_records_and_they_outlive_a_restart()
    {
        // The leading space is deliberate: an object must be recognised as a record in spite of
        // it.
        using var host = SdkHost.Started(Serving(("record", """ {"enable":true,"Spins":4}"""), ("plain", """{"Spins":4}""")));

        // The host isn't started again, so the records can only come from what was saved.
        host.Restart();
        OrvexSDK.RegisterRemoteConfig("record", new Wheel { Spins = 1 }.ToJson());
        OrvexSDK.RegisterRemoteConfig("plain", new Wheel { Spins = 1 }.ToJson());

        string[] keys = ["record", "plain", "unknown"];
        // The saved record, 4, wins over the registered default. "plain" has no enable member, so
        // its default of 1 is used, and an unknown key gives null.
        Assert.Equal([4, 1, null], keys.Select(key => OrvexSDK.GetRemoteConfig(key, Json.Default.Wheel)?.Spins));
    }

    [Fact]
    public void An_experiment_in_a_remote_value_becomes_a_user_property_despite_a_broken_neighbour()
    {
        var server = Serving(("broken", "orvex_ab_{"), ("shop", """{"orvex_ab_abcdefghijklmnopqrstuvwxyz0123":"B"}"""));
        using var host = SdkHost.Started(server);

        // The property name loses "orvex_" and is cut to 23 characters, which is why it ends at
        // "t".
        Assert.Equal("B", host.Journal.UserProperty("ab_abcdefghijklmnopqrst", Service.MakerAnalytics));
        // The one logged exception belongs to the broken value, whose text isn't valid JSON.
        Assert.Single(host.Journal.CallsOf(Service.CrashReports, "logException"));
    }

    /// <summary>
    /// Keys must differ, as ToDictionary throws on a duplicate.
    /// </summary>
    private static StandInSettings Serving(params (string Key, string Value)[] values) => new() { RemoteValues = values.ToDictionary() };

    internal sealed class Wheel : RemoteConfigBase<Wheel>
    {
        public int Spins { get; set; }

        /// <summary>
        /// Json is completed by the source generator, which requires it and the enclosing test
        /// class to be partial.
        /// </summary>
        protected override JsonTypeInfo<Wheel> JsonType => Json.Default.Wheel;
    }

    [JsonSerializable(typeof(Wheel))]
    internal sealed partial class Json : JsonSerializerContext;
}
