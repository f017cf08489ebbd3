/*
 * Tests the log files that the local services write for SDK calls, using an SdkHost with its own
 * data folder. One test fills the logs beyond their size limit and logs a last event during quit;
 * the other blocks the folder and expects a normal start.
 */
using System.Text.Json.Nodes;
using Orvex.LocalServices;
using Orvex.LocalServices.Journal;
using Orvex.Sdk;
using Orvex.Sdk.Tracking;
using Tubix.Testing;
using Tubix.Tests.Sdk;

namespace Tubix.Tests.LocalServices;

public sealed class JournalTests
{
    [Fact]
    public void Each_call_is_a_JSON_line_in_files_that_stay_small_and_the_last_is_written_at_quit()
    {
        using var host = SdkHost.Started(new StandInSettings());
        var logs = new DirectoryInfo(Path.Combine(host.DataFolder, "logs"));
        // Each event carries a tenth of the size limit, so 40 of them fill about four files, yet
        // only two may remain.
        for (var i = 0; i < 40; i++)
        {
            OrvexSDK.LogEvent("bulky", new EventData { ["text"] = new string('x', JournalFiles.MaxFileSize / 10) });
            host.Frames();
        }

        // A raw line break would split the JSON line and NaN is no JSON number, so both must be
        // encoded for the parse below to succeed.
        var awkward = new EventData { ["text"] = "two\nlines", ["odd"] = double.NaN };
        OrvexSDK.Callbacks.App.OnAppQuit += () => OrvexSDK.LogEvent("bye", awkward);
        host.Restart();

        var lines = File.ReadAllLines(Path.Combine(logs.FullName, "cloud-analytics.jsonl")).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(("bye", "two\nlines"), ((string?)lines[^1]["name"], (string?)lines[^1]["data"]?["text"]));
        Assert.Equal(2, logs.GetFiles("cloud-analytics*").Length);
        Assert.All(logs.GetFiles(), file => Assert.InRange(file.Length, 1, JournalFiles.MaxFileSize));
    }

    [Fact]
    public void A_log_folder_that_cannot_be_written_stops_nothing()
    {
        using var host = new SdkHost(new StandInSettings());
        // A plain file takes the folder's path before the start, so the folder cannot be created.
        File.WriteAllText(Path.Combine(host.DataFolder, "logs"), "in the way");

        host.Start().WaitUntil(() => OrvexSDK.IsAdsReady);

        Assert.Empty(host.Errors);
    }
}
