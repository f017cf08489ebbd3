/*
 * Sends values damaged by Damage.Spoil into the game through its preferences, neighbouring files,
 * remote values, level downloads, login answers and native messages. Most tests run once for each
 * Harm. Where the damage is bound to be noticed, AssertLogged looks for the error, which also
 * proves that the damage arrived. AssertPlayable then plays at random through Romp and goes back
 * to the board, so an exception or a broken invariant fails the test.
 */
using Orvex.LocalServices;
using Orvex.Platform.Services.Native;
using Orvex.Platform.Storage;
using Orvex.Sdk;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Consent;
using Orvex.Sdk.Threading;
using Orvex.Sdk.Tracking.Agent;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Puzzle.Levels;
using Tubix.Testing;
using Tubix.Tools;
using Tubix.Tools.Monkey;

namespace Tubix.Tests.Robustness;

/// <summary>Whatever comes in by whichever door, nothing throws and the player can go on playing.</summary>
public sealed class DamagedInputTests
{
    private const int Level = 20;
    private const int RompLength = 150;

    /// <summary>
    /// A level of one move: pouring tube 1 into tube 0 brings the four 1s together.
    /// </summary>
    private const string Stage = """
        {"stage_id":"a","levels":[{"puzzle_id":"a1","tubes":[[0,1,1,1],[0,0,0,1]],"steps":[[1,0]]}]}
        """;

    private const string Tokens = """
        {"data":{"uid":"abc","uidInt":7,"newUser":true,"token":"t","firebaseToken":"f","createdAtTimestamp":1700000000000}}
        """;

    /// <summary>
    /// Taken from the enum, so a new harm reaches every theory that uses this list.
    /// </summary>
    public static TheoryData<Harm> Harms => [.. Enum.GetValues<Harm>()];

    [Theory]
    [MemberData(nameof(Harms))]
    public void Damage_to_every_stored_value_leaves_a_playable_game(Harm harm)
    {
        using var game = TestGame.AtLevel(Level, coins: 1000);
        // Random play first fills the store with a wider range of values to damage.
        Romp(game);
        var store = game.Runtime.Preferences;
        foreach (var key in store.Keys)
        {
            store[key] = harm.Spoil(store[key]!);
        }

        // Committed before the kill, so that the next launch reads the damaged values.
        store.Commit();
        game.Restart(kill: true).Wait(1);

        AssertLogged(game, harm is Harm.CutShort, "PlayerPrefs");
        AssertLogged(game, harm is Harm.NullItems or Harm.Negative, "has been repaired");
        AssertPlayable(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Damage_to_every_file_beside_the_save_costs_no_progress(bool becomesFolder)
    {
        using var game = TestGame.AtLevel(Level);
        game.Relaunch(whileClosed: () =>
        {
            // These may not exist yet at this point, so they are added by name. Union keeps a name
            // that is already present from being handled twice.
            string[] madeLater = ["store-receipts.txt", "remote_config.json", "cache"];
            var present = new DirectoryInfo(game.DataFolder).GetFiles().Select(file => file.Name);
            // The save and the lock are left out, as the level has to survive.
            foreach (var name in present.Except([PreferenceStore.FileName, "lock"]).Union(madeLater))
            {
                var path = Path.Combine(game.DataFolder, name);
                // 0xFF and 0xC0 cannot occur in valid UTF-8, and the rest opens a JSON object
                // without closing it.
                File.WriteAllBytes(path, [0xFF, 0, 0xC0, .. "{\"\n"u8]);
                // A folder of the same name makes opening the path as a file fail, which is a
                // different error from bad content.
                if (becomesFolder)
                {
                    File.Delete(path);
                    Directory.CreateDirectory(path);
                }
            }
        });
        game.Wait(1);

        Assert.NotEmpty(game.Errors);
        Assert.Equal(Level, game.Level);
        AssertPlayable(game);
    }

    [Theory]
    [MemberData(nameof(Harms))]
    public void Damage_to_every_remote_value_leaves_a_playable_game(Harm harm)
    {
        // All values are damaged together in one setup, so a single launch meets them all.
        var setup = HealthyRemoteValues().Aggregate(new GameSetup(), (all, value) => all.With(value.Key, harm.Spoil(value.Json)));
        using var game = TestGame.AtLevel(Level, setup, coins: 1000);

        AssertLogged(game, harm is Harm.CutShort or Harm.WrongShape, "INVALID");
        AssertPlayable(game);

        // Some are only read at launch, from what the last launch fetched.
        AssertPlayable(game.Restart(away: TimeSpan.FromDays(1)));
    }

    [Theory]
    [MemberData(nameof(Harms))]
    public void A_damaged_map_or_stage_leaves_a_playable_level(Harm harm)
    {
        // One path at a time, because a damaged map could keep the stage from being requested at
        // all.
        foreach (var damagedPath in (string[])["/map", "/stage"])
        {
            using var game = TestGame.AtHome(Level, GameSetup.Plain);
            // The map has to contain the server's address, which is known once the server runs.
            // Until then it answers NotFound.
            var server = game.Serve(_ => Reply.NotFound);
            var map = $$"""{"update_at":"v2","stages":[{"stage_id":"a","level_count":1,"url":"{{server.Url}}/stage"}]}""";
            // The pattern names the healthy answer within the expression, so that it can be spoilt
            // for the damaged path and sent as it is for the other.
            server.Respond = request => (request.Path == "/map" ? map : Stage) is var text && request.Path == damagedPath
                ? harm.Spoil(text)
                : text;
            game.StandIns.RemoteConfig.Publish("main_levels_config", $$"""{"update_at":"v2","url":"{{server.Url}}/map"}""");
            game.Wait(1);
            LevelMgr.Instance.CheckUpdate();
            game.Wait(1).Play().Wait(1);

            // Without this the test would also pass if the game had not fetched the damaged
            // answer.
            Assert.Contains(server.Requests, request => request.Path == damagedPath);
            AssertLogged(game, harm is not (Harm.Greatest or Harm.Nonsense), "CheckData Exception");
            // The restart checks that whatever was kept from the download does no harm at the next
            // launch either.
            game.ReturnToBoard().Restart().ReturnToBoard();
        }
    }

    [Theory]
    [MemberData(nameof(Harms))]
    public void Damaged_answers_from_the_makers_server_disturb_nothing(Harm harm)
    {
        using var game = TestGame.AtLevel(Level);
        var server = game.Serve(_ => harm.Spoil(Tokens));

        // The first launch logs in, and the second finds its tokens too old.
        Prefs.DeleteAll();
        game.Frames();
        foreach (var away in (TimeSpan[])[TimeSpan.Zero, TimeSpan.FromDays(30)])
        {
            game.Relaunch(away: away);
            // Set after each relaunch and before the wait, so that the requests of those six
            // seconds go to the local server.
            OrvexSettings.Instance!.QVMSetting.apiHost = server.Url;
            game.Wait(6).ReturnToBoard();
        }

        Assert.NotEmpty(server.Requests);
    }

    [Theory]
    [MemberData(nameof(Harms))]
    public void Damaged_native_messages_and_answers_hold_up_neither_the_game_nor_its_ads(Harm harm)
    {
        // The consent service stays silent, which leaves the messages sent below as its answer.
        var awaitingConsent = new StandInSettings { WritesLogs = false, Consent = ServiceBehaviour.Silent };
        using var game = TestGame.AtLevel(Level, new GameSetup { StandIns = awaitingConsent });
        game.Relaunch();
        (string Class, string Method, object Answer)[] calls =
        [
            (NativeClasses.DeviceLibrary, "getDeviceInfo", "Desktop$en$Linux$34$UTC$en_US$US"),
            (NativeClasses.DeviceLibrary, "getSystemVersionSdkInt", 34L),
            (NativeClasses.BuildVersion, "SDK_INT", 34L),
            (NativeClasses.SecureSettings, "getString", "0123456789abcdef"),
            (NativeClasses.SystemProperties, "get", "off"),
            (NativeClasses.Consent, "getDMAValue", "11111111111"),
            (NativeClasses.Analytics, "getAuditSnapshot", """{"total":3,"name":"a","list":["b"]}"""),
        ];
        foreach (var (className, method, answer) in calls)
        {
            var spoilt = harm.Spoil(answer);
            // Whole numbers are listed as long because Spoil would turn an int into a double. They
            // go back to int here, which holds any number a harm puts in.
            game.StandIns.Bridge.Define(className, method, _ => spoilt is long number ? (int)number : spoilt);
        }

        game.Wait(1);
        OrvexAnalytics.Instance.EnableErrorLog = true;
        foreach (var action in (string[])["gdpr", "logger_error"])
        {
            var message = harm.Spoil("""{"data":{"status":3,"code":14,"msg":"Fine."}}""");
            // The action is added after the damage, so that the message still names its handler.
            // Cutting or wrapping keeps the {"data at the front of the object, so the replacement
            // finds it in those cases too.
            Assert.True(game.Stage.Send(
                OrvexSDKCallback.ObjectName, OrvexSDKCallback.MethodName, message.Replace("{\"data", $"{{\"action\":\"{action}\",\"data")));
        }

        // These three harms leave no readable data object in the message.
        AssertLogged(game, harm is Harm.CutShort or Harm.WrongShape or Harm.NullMembers, OrvexConsent.Tag);
        game.Wait(2).ReturnToBoard();
        // An unusable consent answer must not keep ads from loading.
        Assert.True(OrvexSDK.IsRewardAdReady);
    }

    /// <summary>
    /// Flags that are off by default are switched on, so that more features run on their damaged
    /// settings.
    /// </summary>
    private static IEnumerable<(string Key, string Json)> HealthyRemoteValues() =>
    [
        .. new RemoteConfigData().CreateDefaults().Select(value => (value.Key, $"{value.Value}".Replace("false", "true"))),
        ("newtheme_config", """{"enable":true,"startlevel":5,"cdlevels":5}"""),
        ("success_level_num", "50"),
        ("keywords_config", """{"enable":true}"""),
        ("cdn_config", Packaged("config/default_cdn_config.json")),
        ("orvex_services", Packaged("orvex_services.json")),
        ("orvex_analytics_exp", """{"experiments":[{"groupId":"B","baseUrl":"https://a.example","uploadIpAddress":["127.0.0.1"]}]}"""),
    ];

    /// <summary>
    /// The fixed seed makes the same choices on each run, so a failure can be repeated. Checking
    /// after each action shows which one broke the board, and the coin range catches a negative
    /// balance.
    /// </summary>
    private static void Romp(TestGame game)
    {
        var dice = new SeededDice(seed: 1);
        var actions = new Actions(game, dice, new Circumstances(dice), announce: _ => { });
        for (var i = 0; i < RompLength; i++)
        {
            actions.TakeOne();
            BoardInvariants.Check(game);
            Assert.InRange(game.Coins, 0, int.MaxValue);
        }
    }

    private static string Packaged(string path) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", path));

    /// <summary>
    /// Works in one direction: when no error is due, one that was logged anyway is accepted.
    /// </summary>
    private static void AssertLogged(TestGame game, bool isDue, string fragment)
    {
        if (isDue)
        {
            Assert.Contains(game.Errors, line => line.Contains(fragment, StringComparison.Ordinal));
        }
    }

    private static void AssertPlayable(TestGame game)
    {
        Romp(game);
        game.ReturnToBoard();
    }
}
