/*
 * Guards how the player's progress is stored in Prefs, restored, migrated and counted by day. Two
 * JSON records hold most of it, one for progress and one for settings, with a few values under
 * keys of their own. Tests shape the stored text or the clock, relaunch with Restart, and compare
 * game.Data with what Prefs holds. Passing kill: true ends the run abruptly, so only what was
 * already written survives.
 */
using System.Text.Json.Nodes;
using Orvex.Platform.Storage;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;
using Tubix.Testing;

namespace Tubix.Tests.Foundation.Player;

public sealed class PlayerRecordTests
{
    private const string RecordKey = "UserData_RELEASE";
    private const string SettingsKey = "LocalSetting_RELEASE";

    [Fact]
    public void A_first_run_stores_both_records_under_their_member_names_and_in_their_order()
    {
        using var game = TestGame.Fresh();
        game.Data.Push = true;
        var record = Stored(RecordKey);

        // The names and their order are part of the stored format: a renamed member would no
        // longer find its value in a record already saved.
        Assert.Equal(
            "UserID Level BPlay BLevel CurNormalPlayLevel CurSpecialPlayLevel LuckyCoinProbCount UserCreatedTimestamp TchAD001RevValue "
            + "LastGameTime LastPopRateGameTime HasShowRate GapDays HasFinishRate NoADS FirstIAP Coins LevelCoinProgress LevelCoinIndex "
            + "HadShowTheme MergeTubeData LastPlayTime HasShowFortuneWheel FortuneWheelCount NeedHintFortuneWheel FortuneWheelOpen "
            + "PlayFortuneWheelTimer FortuneWheelPopup FortuneWheelStartLevel ShowLevelHard HintThemeHand UnlockTheme CurrentTheme "
            + "CoinEnoughHintLevel IsNewUser ProductReceipt NewVersionPlayer IapCoin NonIapCoin FastBall ThemeHintData PlayModeDatas "
            + "UseOldUI LastDataVersion",
            Members(record));
        Assert.Equal(
            "config_open show_hint_view open_theme_version hint_level hint_version theme_types theme_hints point_themes",
            Members(record["ThemeHintData"]!.AsObject()));
        Assert.Equal("Sound Music PlayerChangeMusic Vibration IsFail Push Language CheatMode", Members(Stored(SettingsKey)));

        Assert.Equal("20260318T100000", (string?)record["UserCreatedTimestamp"]);
        // Only the date is kept here, with the time at midnight, while the creation stamp above
        // goes down to the second.
        Assert.Equal("2026-03-18T00:00:00", (string?)record["LastGameTime"]);
        Assert.Equal("""["TUBE_1","THEME_1","BALL_1"]""", record["CurrentTheme"]!.ToJsonString());
        Assert.Equal((1, 4, 2), ((int)record["GapDays"]!, (int)record["FortuneWheelCount"]!, (int)record["LastDataVersion"]!));
        Assert.Equal((1, 1, 0), (Prefs.GetInt("UndoTag"), game.Level, game.Tubes));
    }

    [Fact]
    public void A_kill_loses_nothing_and_the_next_launch_changes_nothing()
    {
        using var game = TestGame.AtHome(12, undos: 3, tubes: 1, coins: 70);
        game.Data.Sound = false;
        game.Data.AddPlayModeData("main_12");
        game.Data.BuyNoAds();
        // This launch lets its own updates settle before the snapshot, so the comparison below
        // shows that another launch on the same day rewrites nothing.
        game.Restart().Wait(1);
        var before = Prefs.GetString(RecordKey);

        game.Restart(kill: true).Wait(1);

        Assert.Equal(before, Prefs.GetString(RecordKey));
        Assert.Equal((12, 3, 1, 70, false, true), (game.Level, game.Undos, game.Tubes, game.Coins, game.Data.Sound, game.Data.IsNoAds));
        // The call made before the restarts was the first for this level; getting 2 shows that its
        // count survived.
        Assert.Equal(2, game.Data.AddPlayModeData("main_12"));
    }

    [Fact]
    public void An_old_profile_is_migrated_once_however_its_first_run_ends()
    {
        using var game = TestGame.Fresh();
        // Clears what the fresh run wrote, so that only the old layout remains: a partial record
        // with a null list and an unknown member, plus loose keys beside it.
        Prefs.DeleteAll();
        Prefs.SetString(RecordKey, """
            {"Coins":90,"BPlay":3,"GapDays":6,"LastGameTime":"2026-03-18T00:00:00+09:00","UnlockTheme":null,"Retired":1}
            """);
        Prefs.SetInt("Level", 20);
        Prefs.SetInt("use_free_add_tube", 1);
        Prefs.SetInt("b_play", 15);
        Prefs.SetInt("BPlay", 8);

        // Kills the run as soon as the tube is credited. The flag that marks the merge must
        // already be stored by then, or the next launch would credit the tube again.
        game.Restart().WaitUntil(() => game.Tubes == 1);
        Assert.True((bool)Stored(RecordKey)["MergeTubeData"]!);
        game.Restart(kill: true).Wait(1);

        // BLevel is one below the stored level of 20, and BPlay is the loose 15 and 8 added,
        // without the record's 3. GapDays stays 6 because the stored date is taken as written, 18
        // March, the day of the test, although that instant is still 17 March in UTC.
        Assert.Equal((1, 19, 23, 90, 6), (game.Tubes, game.Data.BLevel, game.Data.BPlay, game.Coins, game.Data.GapDays));
        Assert.Equal((false, false), (game.Data.IsNewUser, game.Data.UndoTag));
        Assert.Equal("90", game.StandIns.Journal.UserProperty("coin"));
    }

    /// <summary>
    /// Four kinds of damage: text cut short, a member of the wrong type, a literal null, and an
    /// array where an object belongs.
    /// </summary>
    [Theory]
    [InlineData(RecordKey, """{"Coins":5000,"NoADS":tr""")]
    [InlineData(RecordKey, """{"LastGameTime":7}""")]
    [InlineData(RecordKey, "null")]
    [InlineData(SettingsKey, "[]")]
    public void A_record_that_cannot_be_read_is_kept_aside_before_the_player_starts_over(string key, string text)
    {
        using var game = TestGame.Fresh();
        Prefs.SetString(key, text);
        // The second launch must find a readable record and set nothing aside, so the next damage
        // gets number 2 and the first copy stays intact.
        game.Restart().Restart();
        Prefs.SetString(key, "damaged again");
        game.Restart();

        Assert.Equal((text, "damaged again"), (Prefs.GetString(key + "_UNREADABLE_1"), Prefs.GetString(key + "_UNREADABLE_2")));
        Assert.Equal((true, true, 0), (game.Data.IsNewUser, game.Data.Sound, game.Coins));
    }

    [Fact]
    public void Launch_days_follow_the_UTC_calendar_and_count_once_however_many_have_passed()
    {
        using var game = TestGame.Fresh(At("2026-03-18T23:30:00+08:00"));

        // The start is 15:30 UTC on 18 March. An hour later it is past midnight locally but only
        // 16:30 UTC, so no day is added.
        Assert.Equal(1, game.Restart(away: TimeSpan.FromHours(1)).Data.GapDays);
        // It is now 00:30 UTC on the 19th, but coming back to a running game is not a launch; the
        // restart below counts the day.
        Assert.Equal(1, game.LeaveFor(TimeSpan.FromHours(8)).Wait(2).Data.GapDays);
        Assert.Equal(2, game.Restart().Data.GapDays);
        Assert.Equal(3, game.Restart(away: TimeSpan.FromDays(9)).Data.GapDays);
    }

    [Fact]
    public void The_wheel_gets_its_spins_at_local_midnight_and_a_kill_does_not_lose_them()
    {
        using var game = TestGame.Fresh(At("2026-03-18T18:59:00-05:00"));
        var newDays = 0;
        EventMgr.Add(GEvent.GE_NewDay, () => newDays++);
        // Uses up the spins; the call returns false once none is left, so the loop needs no body.
        while (game.Data.ReduceFortuneWheel())
        {
        }

        // Local time is now just past 23:59. UTC midnight went by hours ago, which must not grant
        // spins.
        game.LeaveFor(TimeSpan.FromHours(5)).Wait(2);
        Assert.Equal((0, 0, 4), (newDays, game.Data.FortuneWheelCount, game.Data.PlayFortuneWheelTimer));

        game.LeaveFor(TimeSpan.FromMinutes(1)).Wait(1.1);
        Assert.Equal(1, newDays);

        game.Restart(kill: true);
        Assert.Equal((4, 1), (game.Data.FortuneWheelCount, game.Data.FortuneWheelFreeCount));
    }

    [Theory]
    [InlineData(5, 1, false)]
    [InlineData(6, 1, true)]
    [InlineData(11, 2, true)]
    [InlineData(15, 2, false)]
    public void The_special_level_follows_the_normal_one_and_is_offered_once(int level, int special, bool offered)
    {
        using var game = TestGame.AtHome(level);
        // Reading the property uses up the offer, so the second read in the same tuple is false
        // even when the first was true.
        Assert.Equal((offered, false), (game.Data.IsEnterSpecifiedLevel, game.Data.IsEnterSpecifiedLevel));

        game.Data.ChangeGameMode(E_GameMode.Boom);
        game.Data.EnterNextLevel();
        // In this mode Level gives the special level's number, and the normal level has not moved.
        Assert.Equal((special, level), (game.Data.Level, game.Level));
    }

    [Fact]
    public void A_lucky_coin_roll_belongs_to_one_level_of_one_mode()
    {
        using var game = TestGame.AtHome(12);
        var player = game.Data;
        player.SetLucyCoinData(true);
        // The stored text joins the level with the outcome. IsLuckyCoinCurLevel tells whether the
        // roll belongs to the current level, and CurLevelLucky whether it won.
        Assert.Equal(("12-True", true, true), (player.CurNormalPlayLevel, player.IsLuckyCoinCurLevel(), player.CurLevelLucky()));

        // Level 1 is chosen because "12-True" also begins with 1; matching by prefix would accept
        // it wrongly.
        player.NormalLevel = 1;
        Assert.False(player.IsLuckyCoinCurLevel());

        player.ChangeGameMode(E_GameMode.DailyChallenge);
        Assert.False(player.IsLuckyCoinCurLevel());
        player.SetLucyCoinData(false);
        // A losing roll still counts as made for this level.
        Assert.Equal((true, false), (player.IsLuckyCoinCurLevel(), player.CurLevelLucky()));
    }

    private static GameSetup At(string time) => new() { Now = DateTimeOffset.Parse(time) };

    private static JsonObject Stored(string key) => JsonNode.Parse(Prefs.GetString(key))!.AsObject();

    private static string Members(JsonObject record) => string.Join(' ', record.Select(member => member.Key));
}
