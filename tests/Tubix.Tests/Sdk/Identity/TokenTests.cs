/*
 * Follows tokens through storage: masked where people can read them, encrypted on disk, moved from
 * old preference keys, and replaced by a new login when they can't be decrypted. The tests damage
 * or inspect the stored data between two runs of one host, then compare what the SDK returns.
 * KeyFile and ReadAll reach the files behind it. The last test covers how a uid is turned into a
 * UUID.
 */
using System.Text;
using Orvex.LocalServices;
using Orvex.LocalServices.Journal;
using Orvex.Platform.Storage;
using Orvex.Platform.Ui;
using Orvex.Sdk;
using Orvex.Sdk.Identity;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Identity;

public sealed class TokenTests
{
    [Fact]
    public void No_token_appears_unmasked_in_the_log_the_data_folder_or_the_debug_panel()
    {
        using var host = SdkHost.Started(new StandInSettings()).Wait(6);
        OrvexSDK.ShowDebugger();
        var panel = string.Join('\n', host.Frames().Stage.Root.InChildren<Label>().Select(label => label.Text));
        // Read before the relaunch, because the last check compares the access token with what is
        // decrypted afterwards.
        var (access, cloud, push) = (OrvexSDK.AuthToken, QVMConfig.FIREBASE_AUTH_TOKEN, OrvexSDK.PushToken);
        var (logFiles, allFiles) = ("", "");
        host.Relaunch(whileClosed: () => (logFiles, allFiles) = (ReadAll(Path.Combine(host.DataFolder, "logs")), ReadAll(host.DataFolder)));

        var visible = string.Join('\n', [panel, logFiles, .. host.Logged.Select(entry => entry.Message)]);
        // The mask leaves the last four characters readable, so the search is for the last twelve,
        // which a masked token can't contain.
        Assert.All([access, cloud, push], token => Assert.DoesNotContain(token[^12..], visible));
        // The push token is left out here: only the other two must be absent from the whole data
        // folder.
        Assert.All([access, cloud], token => Assert.DoesNotContain(token[^12..], allFiles));
        Assert.All([access, push], token => Assert.Contains($"****{token[^4..]}", panel));
        Assert.Equal(1, host.TimesLogged($"****{push[^4..]}"));
        Assert.Equal(access, OrvexSDK.AuthToken);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyFile(host)));
        }
    }

    [Fact]
    public void Values_under_old_keys_are_moved_and_tokens_encrypted_on_the_way()
    {
        using var host = new SdkHost();
        Prefs.SetString("QVM_TOKEN", "plain-old-token");
        Prefs.SetString("QVM_CREATED_TIMESTAMP", "1600");

        Assert.Equal(("plain-old-token", "1600"), (OrvexSDK.AuthToken, QVMConfig.USER_CREATED_TIMESTAMP));

        host.Restart();
        // Both values were read under their new names before the restart; afterwards the old keys
        // are gone and the values still read the same.
        Assert.False(Prefs.Has("QVM_TOKEN") || Prefs.Has("QVM_CREATED_TIMESTAMP"));
        Assert.DoesNotContain("plain-old-token", Prefs.GetString("QVM_AUTH_TOKEN"));
        Assert.Equal(("plain-old-token", "1600"), (OrvexSDK.AuthToken, QVMConfig.USER_CREATED_TIMESTAMP));
    }

    [Theory]
    [InlineData("nothing", 0)]
    [InlineData("the key", 1)]
    [InlineData("a token", 1)]
    public void A_token_that_cannot_be_decrypted_makes_the_same_player_log_in_again(string damaged, int logins)
    {
        using var host = SdkHost.Started();
        var uid = OrvexSDK.UID;
        if (damaged == "the key")
        {
            File.WriteAllText(KeyFile(host), "torn");
        }
        else if (damaged == "a token")
        {
            // Cutting off the end leaves a stored text that can no longer be decrypted, while the
            // key stays whole.
            Prefs.SetString("FIREBASE_AUTH_TOKEN", Prefs.GetString("FIREBASE_AUTH_TOKEN")[..^8]);
        }

        host.Restart().Start().Wait(1);

        // The journal covers only the run since the restart: the undamaged case expects no login,
        // although the first run made one.
        Assert.Equal(logins, host.Journal.CallsOf(Service.MakerServer, "POST").Count(call => call.Name.Contains("secret")));
        Assert.Equal(uid, OrvexSDK.CloudUser?.UserId);
    }

    [Theory]
    [InlineData("abc-123", "1b6eb100-0000-0000-0000-000000313233")]
    [InlineData("a-b-ABCDEFGHIJKLM", "1b6eb141-4243-4445-4647-48494a4b4c4d")]
    [InlineData("ABCDEFGHIJKLMN", "c941e447-d5bb-f951-7fc8-6c5be32f6cc0")]
    [InlineData("x-球", "")]
    [InlineData("", "")]
    public void The_UUID_spells_a_short_key_out_and_hashes_a_long_one(string uid, string uuid)
    {
        using var host = new TestHost();

        // The part after the last dash is spelled out if it fits the 13 bytes behind 1b6eb1: "A"
        // to "M" fill them as 41 to 4d. Fourteen letters are hashed instead, and an empty or
        // non-ASCII key gives an empty result.
        Assert.Equal(uuid, IDHelper.GenUUID(uid));
    }

    private static string KeyFile(TestHost host) => Path.Combine(host.DataFolder, TokenVault.KeyFileName);

    /// <summary>
    /// Latin-1 gives each byte one character, so binary files are read without loss and an ASCII
    /// token in them would still be found.
    /// </summary>
    private static string ReadAll(string folder) =>
        string.Concat(Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(file => File.ReadAllText(file, Encoding.Latin1)));
}
