/*
 * Checks how ConfigMgr turns remote values into typed settings, and how the ad rules use them. A
 * value passes through parsing and a usability check; when either fails, the built-in default
 * takes its place. Tests replace single keys with GameSetup.With before the game starts, or
 * publish a new value while it runs. The ad tests then set level, mode, network or purchase state
 * on a running game and look at what appears on screen.
 */
using Orvex.LocalServices;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Configuration.Records;
using Tubix.Game.Foundation.Player;
using Tubix.Testing;

namespace Tubix.Tests.Foundation.Configuration;

public sealed class ConfigurationTests
{
    [Fact]
    public void Without_the_cloud_the_built_in_defaults_hold()
    {
        // A silent cloud never delivers values, so everything read below comes from the built-in
        // defaults.
        using var game = TestGame.Fresh(new GameSetup { StandIns = new() { WritesLogs = false, Cloud = ServiceBehaviour.Silent } });

        Assert.Equal(new IadsConfig { win_count = 5, game_new = true, game_replay = true }, ConfigMgr.Iads);
        Assert.Equal((false, 100, 4), (ConfigMgr.BoomConfig.enable, ConfigMgr.MapDesc.start_level, ConfigMgr.FortuneWheelConfig.Count));
        // gate_level has no usable value here: read as a number it gives 0, read as an object it
        // gives null.
        Assert.Equal((29, 0), (ConfigMgr.Defaults.Count, ConfigMgr.GetRemtoInt("gate_level")));
        Assert.Null(ConfigMgr.GetRemtoConfig<ModuleConfig>("gate_level"));
    }

    [Fact]
    public void The_packaged_remote_values_switch_on_the_whole_game()
    {
        using var game = TestGame.Fresh();

        Assert.All(
            [
                ConfigMgr.DailyChallengeConfig.enable, ConfigMgr.QuestionRuleConfig.enable, ConfigMgr.BoomConfig.enable,
                ConfigMgr.LevelCoinsConfig.enable, ConfigMgr.SkiplevelConfig.enable, ConfigMgr.LevelHardConfig.enable,
                ConfigMgr.InGameIconConfig.skin_enable, ConfigMgr.InGameIconConfig.shop_enable, ConfigMgr.SkinBarConfig.enable,
                ConfigMgr.EnoughCoinsConfig.enable, ConfigMgr.VersionThemeHintConfig.enable, ConfigMgr.MusicConfig.enable,
            ],
            Assert.True);
    }

    /// <summary>
    /// The cases run from broken JSON to values that parse but cannot be used: one entry in times
    /// where the accepted value in the next test has two, two probabilities instead of eight, a
    /// negative coin amount, missing lists, malformed steps. Most carry a start of 2, which differs
    /// from every default, so a wrongly accepted value would show.
    /// </summary>
    [Theory]
    [InlineData("luckyspin_config", "not json")]
    [InlineData("luckyspin_config", "null")]
    [InlineData("luckyspin_config", """{"start":"soon"}""")]
    [InlineData("luckyspin_config", """{"start":2,"times":[1],"probability":[1,1,1,1,1,1,1,1]}""")]
    [InlineData("luckyspin_config", """{"start":2,"times":[1,1],"probability":[1,1]}""")]
    [InlineData("luckycoins_config", """{"enable":true,"start":2,"coins":[5]}""")]
    [InlineData("luckycoins_config", """{"enable":true,"start":2,"coins":[-9,5]}""")]
    [InlineData("getcoins_config", """{"startlevel":2,"wintimes":[]}""")]
    [InlineData("getcoins_config", """{"startlevel":2}""")]
    [InlineData("bomb_config", """{"start":2,"guide_step":"1-28,2","step":"4-6-25"}""")]
    [InlineData("bomb_config", """{"start":2,"guide_step":"1-28","step":"4-six-25"}""")]
    [InlineData("bomb_config", """{"start":2}""")]
    public void A_remote_value_that_its_readers_could_not_use_gives_way_to_the_default_and_is_logged_once(string key, string text)
    {
        using var game = TestGame.Fresh(new GameSetup().With(key, text));

        Assert.Equal((9, 5, 3, 5), Starts());
        // Reads everything a second time, so the single error below proves that a rejected value
        // is not reported again on each access.
        Assert.Equal((9, 5, 3, 5), Starts());
        Assert.Single(game.Errors, error => error.Contains($"INVALID:{key}", StringComparison.Ordinal));

        // Reads all four settings each time, so a bad value under one key is also shown to leave
        // the other three alone.
        static (int, int, int, int) Starts() => (
            ConfigMgr.FortuneWheelConfig.start, ConfigMgr.LuckyCoinConfig.start,
            ConfigMgr.LevelCoinsConfig.startlevel, ConfigMgr.BoomConfig.start);
    }

    [Fact]
    public void A_value_is_parsed_again_only_when_it_changes_and_the_wheel_s_switches_reach_the_profile()
    {
        using var game = TestGame.Fresh(new GameSetup().With("less_level_not_show_ads_btn", "0"));
        // Two reads return the same instance, so the text is not parsed on every access.
        Assert.Same(ConfigMgr.FortuneWheelConfig, ConfigMgr.FortuneWheelConfig);
        // The remote "0" is not taken over; 6 is used in its place.
        Assert.Equal(6, ConfigMgr.LessLevelNotShowAdsBtn);

        game.StandIns.RemoteConfig.Publish(
            "luckyspin_config", """{"enable":true,"start":30,"times":[2,2],"probability":[1,1,1,1,1,1,1,1]}""");
        // Gives the game time to pick up the published value, which must then reach the profile's
        // start level as well as the config.
        game.Wait(1);

        Assert.Equal((30, 30), (ConfigMgr.FortuneWheelConfig.start, game.Data.FortuneWheelStartLevel));
    }

    [Theory]
    [InlineData(5, true, false, false)]
    [InlineData(6, true, false, true)]
    [InlineData(6, false, false, false)]
    [InlineData(6, true, true, false)]
    public void An_interstitial_needs_level_six_a_network_and_a_player_who_has_not_paid(int level, bool online, bool paid, bool asked)
    {
        // Start-up finishes with the network on; it is changed only afterwards, so the case
        // affects just the request below.
        using var game = TestGame.AtHome(level).Wait(1);
        game.Device.IsNetworkReachable = online;
        if (paid)
        {
            game.Data.BuyNoAds();
        }

        // Checks the returned answer and then the screen, so the two cannot disagree.
        Assert.Equal(asked, ConfigMgr.ShowInsertAd(GData.Category_GameNew));
        Assert.Equal(asked, game.Wait(0.5).IsAdShowing);
    }

    /// <summary>
    /// The comparison is strict: with a win count of 9, level 9 shows no banner and level 10 does.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(0, 2, 1, true)]
    [InlineData(0, 9, 9, false)]
    [InlineData(0, 10, 9, true)]
    [InlineData(3, 1, 1, false)]
    [InlineData(3, 2, 1, true)]
    [InlineData(1, 1, 1, false)]
    [InlineData(1, 2, 1, true)]
    public void A_banner_needs_the_level_of_the_mode_being_played_above_the_remote_win_count(int mode, int level, int winCount, bool shown)
    {
        // Starts at normal level 50, well above each win count, so reading that level instead of
        // the current mode's would show a banner where none is expected.
        using var game = TestGame.AtHome(50, new GameSetup().With("bads_config", $$"""{"win_count":{{winCount}}}""")).Wait(1);
        switch ((E_GameMode)mode)
        {
            case E_GameMode.DailyChallenge:
                // In the daily challenge the day of the month serves as the level.
                game.Data.SelDailyChallengeDate(new DateTime(2027, 3, level));
                break;
            case E_GameMode.Specified:
                // Five normal levels make one special level, so level 2 is reached by setting
                // normal level 11.
                game.Data.NormalLevel = (level * 5) + 1;
                break;
            default:
                game.Data.NormalLevel = level;
                break;
        }

        game.Data.ChangeGameMode((E_GameMode)mode);
        // A banner may already be up from the start at level 50, so it is hidden and its absence
        // confirmed before asking again.
        ConfigMgr.HideBanner();
        Assert.False(game.Wait(0.5).IsShowing("TestBanner"));

        ConfigMgr.ShowBannerAd();
        // Comparing the level as well confirms that the switch above really produced the intended
        // one.
        Assert.Equal((level, shown), (game.Data.Level, game.Wait(0.5).IsShowing("TestBanner")));
    }

    [Fact]
    public void A_player_who_has_paid_gets_no_banner()
    {
        using var game = TestGame.AtHome(50).Wait(1);
        // The purchase is made before the banner is requested, so the request itself has to
        // respect it.
        game.Data.BuyNoAds();
        ConfigMgr.ShowBannerAd();

        Assert.False(game.Wait(0.5).IsShowing("TestBanner"));
    }
}
