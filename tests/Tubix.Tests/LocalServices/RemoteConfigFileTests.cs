/*
 * Tests how a remote_config.json in the data folder overrides the packaged configuration and is
 * picked up while the game runs. Edits are written to disk, the host waits for them to be noticed,
 * and values are read back through OrvexSDK as strings.
 */
using Orvex.LocalServices;
using Orvex.Sdk;
using Tubix.Testing;
using Tubix.Tests.Sdk;

namespace Tubix.Tests.LocalServices;

public sealed class RemoteConfigFileTests
{
    [Fact]
    public void A_file_in_the_data_folder_replaces_the_packaged_one_and_its_edits_arrive_live()
    {
        using var host = SdkHost.Started();
        var file = Path.Combine(host.DataFolder, "remote_config.json");
        var edits = 0;
        Assert.Contains("enable", OrvexSDK.GetRemoteString("keywords_config"));

        // Numbers, booleans and objects come back as their JSON text, strings without quotes.
        // keywords_config turns empty because the file replaces the packaged one as a whole.
        Edit("""{ "lives": 5, "hints": true, "shop": {"open":1}, "motto": "sort it" }""");
        Assert.Equal(["5", "true", """{"open":1}""", "sort it", ""], Read("lives", "hints", "shop", "motto", "keywords_config"));

        // Broken JSON is logged as an error and leaves the last good values in force, so "lives"
        // is still 5.
        Edit("""{ "lives": """);
        Assert.Equal(["5"], Read("lives"));
        Assert.Contains(host.Errors, error => error.Contains("RemoteConfigError"));

        Edit("""{ "lives": 6 }""");
        Assert.Equal(["6", ""], Read("lives", "motto"));

        void Edit(string json)
        {
            File.WriteAllText(file, json);
            // Each edit is stamped a day later than the one before, so quick successive writes
            // still differ in time.
            File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch.AddDays(++edits));
            host.Wait(1.5);
        }

        static IEnumerable<string> Read(params string[] keys) => keys.Select(key => OrvexSDK.GetRemoteString(key));
    }

    [Fact]
    public void A_chosen_file_that_is_missing_fails_the_fetch_and_is_named()
    {
        using var host = SdkHost.Started(new StandInSettings { RemoteConfigFile = "no-such-file.json" });

        Assert.Contains(host.Errors, error => error.Contains("no-such-file.json"));
        Assert.Equal(1, host.TimesLogged("Remote fetch complete: False"));
    }
}
