/*
 * Checks what the static Debuger writer sends to the host's log and to its file. TestHost captures
 * the messages and supplies the data folder and the clock. The switches are static, so each test
 * creates its host first and then sets the ones it needs.
 */
using Orvex.Platform;
using Tubix.Game.Foundation;
using Tubix.Testing;

namespace Tubix.Tests.Foundation;

public sealed class DebugerTests
{
    [Fact]
    public void Only_errors_are_written_while_the_switch_is_off()
    {
        using var host = new TestHost();
        Log.Enabled = true;
        Debuger.Log("quiet");
        Debuger.LogWarning("quiet");
        Debuger.LogError("tag", "loud");

        Assert.Equal(["> tag::loud"], host.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void Lines_are_stamped_and_copied_to_one_file_for_the_run()
    {
        using var host = new TestHost();
        Debuger.EnableLog = Debuger.EnableTime = Debuger.EnableSave = true;
        Debuger.LogWarning("plain");
        // The clock moves between the two lines, yet both must land in the file stamped 10_00_00.
        host.Time.Advance(TimeSpan.FromSeconds(1));
        Debuger.Log("tag", "tagged");

        var file = Path.Combine(host.DataFolder, "DebugerLog", "2026_03_18T10_00_00.log");
        Assert.Equal(["[W]10:00:00.000 plain", "[I]10:00:01.000tag::tagged"], File.ReadAllLines(file));
        Assert.Equal((Path.GetFileName(file), true), (Debuger.LogFileName, Debuger.LogFileWriter is not null));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_does_not_fail_the_caller()
    {
        using var host = new TestHost();
        // A plain file under the folder's name makes the folder impossible to create, so the save
        // fails.
        File.WriteAllText(Path.Combine(host.DataFolder, "DebugerLog"), "in the folder's way");
        Debuger.EnableSave = true;

        Debuger.LogError("lost");

        Assert.Contains(host.Errors, error => error.StartsWith("LogToCache() ", StringComparison.Ordinal));
    }
}
