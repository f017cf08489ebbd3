/*
 * Checks that saved data survives kills, full disks and damaged files, and that folders and
 * resource paths are guarded. Most tests write through Prefs, then restart the host, either
 * cleanly or with a kill that drops whatever was not yet committed, and read the values back.
 * Others damage the save file while the host is closed.
 */
using Orvex.Platform;
using Orvex.Platform.Storage;
using Tubix.Testing;

namespace Tubix.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly TestHost _host = new();

    private string SaveFile => Path.Combine(_host.DataFolder, PreferenceStore.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_file_that_cannot_be_replaced_keeps_its_old_content()
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataFolder, "cache", "map");
        AtomicFile.WriteText(path, "first");
        AtomicFile.WriteText(path, "second");
        // A folder standing where the draft belongs makes the write fail before the target is
        // touched, so the second text must remain.
        Directory.CreateDirectory(path + AtomicFile.DraftSuffix);

        Assert.Throws<UnauthorizedAccessException>(() => AtomicFile.WriteText(path, "third"));
        Assert.Equal("second", File.ReadAllText(path));
    }

    [Fact]
    public void A_frames_changes_survive_a_kill_together_or_not_at_all()
    {
        Prefs.SetInt("coins", 150);
        Prefs.SetFloat("revenue", 0.25f);
        Prefs.SetString("name", "007'); DROP TABLE preferences; --");
        Prefs.SetInt("gone", 1);
        _host.Frames();
        Prefs.Delete("gone");
        _host.Frames();
        // No frame runs after these two changes, so the kill loses both: coins stays 150 and undos
        // reads as 0.
        Prefs.SetInt("coins", 0);
        Prefs.SetInt("undos", 5);

        _host.Restart(kill: true);

        Assert.Equal((150, 0.25f, 0), (Prefs.GetInt("coins"), Prefs.GetFloat("revenue"), Prefs.GetInt("undos")));
        Assert.StartsWith("007'); DROP", Prefs.GetString("name"), StringComparison.Ordinal);
        Assert.Equal((false, ""), (Prefs.Has("gone"), Prefs.GetString("coins")));
    }

    [Fact]
    public void Pause_and_quit_save_without_waiting_for_a_frame()
    {
        Prefs.SetInt("paused", 1);
        // Pausing has to commit by itself, because the kill follows with no frame between. The
        // plain Restart below covers quitting in the same way.
        _host.Runtime.SetPaused(true);
        _host.Restart(kill: true);
        Prefs.SetInt("quit", 1);
        _host.Restart();

        Assert.True(Prefs.Has("paused") && Prefs.Has("quit"));
    }

    [Fact]
    public void A_commit_to_a_full_disk_keeps_its_changes_and_is_tried_again()
    {
        // SQLite won't set this limit below the current size, so the file is simply frozen as it
        // is and 50,000 characters can't fit.
        _host.Runtime.Preferences.File.Execute("PRAGMA max_page_count = 1");
        Prefs.SetString("record", new string('x', 50_000));
        _host.Wait(5);
        // Five seconds of waiting must log the failure once, not once per frame or attempt.
        Assert.Single(_host.Errors);

        _host.Runtime.Preferences.File.Execute("PRAGMA max_page_count = 1000");
        // The retry has to come within 1.1 seconds. The kill rules out a save on quitting, so the
        // record can only come from that retry.
        _host.Wait(1.1).Restart(kill: true);
        Assert.Equal(50_000, Prefs.GetString("record").Length);
    }

    [Fact]
    public void A_damaged_save_is_set_aside_each_time_and_the_game_starts_fresh()
    {
        // Two rounds prove that the second damaged file gets its own name instead of overwriting
        // the first. The padding is trimmed off again when the texts are compared.
        foreach (var damage in (string[])["first", "second"])
        {
            _host.Relaunch(whileClosed: () => File.WriteAllText(SaveFile, damage.PadRight(5000)));
        }

        Prefs.SetInt("level", 2);
        _host.Restart();

        Assert.Equal(2, Prefs.GetInt("level"));
        var setAside = Directory.GetFiles(_host.DataFolder, "*.damaged-?").Order();
        Assert.Equal(["first", "second"], setAside.Select(file => File.ReadAllText(file).Trim()));
        Assert.Equal(2, _host.Errors.Count(line => line.Contains("damaged", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_save_whose_index_is_damaged_does_not_block_every_later_commit()
    {
        const int PageSize = 4096;
        Prefs.SetInt("level", 2);
        _host.Relaunch(whileClosed: () =>
        {
            var bytes = File.ReadAllBytes(SaveFile);
            // Overwrites only the last 4096 bytes, so the start of the file still looks like a
            // valid database.
            bytes.AsSpan(^PageSize..).Fill(0xFF);
            File.WriteAllBytes(SaveFile, bytes);
        });

        // A new value is needed here: reading 2 would only show that the old row survived, while 3
        // proves that a commit after the damage worked.
        Prefs.SetInt("level", 3);
        _host.Restart();

        Assert.Equal(3, Prefs.GetInt("level"));
        Assert.Contains("damaged", Assert.Single(_host.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// One case asks for the folder that _host is already using. The other asks for a folder
    /// beneath the save file, which can't exist because a file has no children.
    /// </summary>
    [Theory]
    [InlineData("", "already running")]
    [InlineData(PreferenceStore.FileName + "/below", "can't be written")]
    public void A_data_folder_that_cant_be_had_is_refused_in_one_line(string below, string reason)
    {
        var options = new RuntimeOptions { DataFolder = Path.Combine(_host.DataFolder, below) };

        var refusal = Assert.Throws<DataFolderException>(() => new Runtime(new TestDevice(), options));

        Assert.Contains(reason, refusal.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>
    /// Names are given without an extension, and a path that climbs out of the folder yields null,
    /// just like a missing one.
    /// </summary>
    [Theory]
    [InlineData("Config/themeconfig", true)]
    [InlineData("config/Missing", false)]
    [InlineData("../fonts/Inter-Bold", false)]
    public void Resources_ignore_case_and_never_leave_their_folder(string path, bool isFound) =>
        Assert.Equal(isFound, Resources.Locate(path) is not null);
}
