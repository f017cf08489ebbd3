/*
 * Pairs each remote key with the value to use when nothing else supplies one, and gathers the
 * pairs into one dictionary through CreateDefaults. The initialisers come first, the packaged
 * configuration overwrites the properties it names, and CreateDefaults then reads whatever they
 * hold at the time of the call, so it has to run after the packaged settings are in place. Most
 * values are JSON kept as plain text, so a malformed one isn't noticed here but where the text is
 * parsed. A new setting needs both its pair of properties and a line in CreateDefaults.
 */
namespace Tubix.Game.Foundation.Configuration;

/// <summary>
/// The configuration asset: the edition, the game's links, and every remote key with its built-in value. The packaged file
/// names only what it sets differently.
/// </summary>
internal sealed class RemoteConfigData
{
    /// <summary>
    /// Shared text for features whose built-in value is just a closed switch. CreateDefaults also
    /// uses it directly for the old layout, so editing it changes all of those fallbacks together.
    /// </summary>
    private const string Off = """{"enable":false}""";

    /// <summary>Selects the ads-only edition.</summary>
    public bool IsTubixOne { get; set; }

    public bool OpenAdTubeIconAlpha { get; set; }

    /// <summary>Leaves it to the keep-awake policy when the screen may sleep; otherwise it never does.</summary>
    public bool IsApplyKeepWakeInAndroid { get; set; } = true;

    /// <summary>
    /// The links and the mail fields have no remote key beside them, so CreateDefaults doesn't
    /// carry them and a value set here stays out of the remote defaults.
    /// </summary>
    public string AndroidTakeToStore { get; set; } = "";
    public string IOSTakeToStore { get; set; } = "";
    public string PrivacyUrl { get; set; } = "";
    public string TermsOfUseUrl { get; set; } = "";
    public string ShareAndroid { get; set; } = "";
    public string ShareIOS { get; set; } = "";

    public List<string> EmailAddress { get; set; } = [];
    public string EmailTitle { get; set; } = "Tubix -";

    /// <summary>
    /// The key is as settable as the value. Setting a different key moves the default to the new
    /// name, and two properties holding the same key would leave one dictionary entry, the one
    /// assigned later in CreateDefaults.
    /// </summary>
    public string IadsConfigKey { get; set; } = "iads_config";
    /// <summary>
    /// A replacement is taken whole, not merged: setting just {"win_count":3} would drop game_new
    /// and game_replay from the text, so an override has to repeat the members it wants to keep.
    /// </summary>
    public string IadsConfigValue { get; set; } = """{"win_count":5,"game_new":true,"game_replay":true}""";

    public string BadsConfigKey { get; set; } = "bads_config";
    public string BadsConfigValue { get; set; } = """{"win_count":1}""";

    public string AppRaterKey { get; set; } = "app_rater";
    public string AppRaterValue { get; set; } = """{"gap_days":1,"last_pop_gap_days":7,"finish_games":10,"iar_pop_levels":0}""";

    public string LevelsConfigKey { get; set; } = "main_levels_config";
    /// <summary>
    /// The update_at digits are quoted, which makes them a JSON string rather than a number; keep
    /// the quotes when changing them.
    /// </summary>
    public string LevelsConfigValue { get; set; } =
        """{"update_at":"1642100023634","url":"https://storage.tubix.example/levels/main/mapdata.json","start_level":100}""";

    public string SpecifiedLevelKey { get; set; } = "specified_level_config";
    public string SpecifiedLevelValue { get; set; } = """{"enable":true,"start":5,"offset":5}""";

    public string BoomConfigKey { get; set; } = "bomb_config";
    /// <summary>
    /// The line breaks in this raw string are part of the value. They are valid JSON because they
    /// fall between members; wrapping one of the long lists inside its quotes would break the
    /// parse. Entries are separated by commas and their numbers by hyphens, two to an entry in
    /// guide_step (1-28) and three in step (4-6-25).
    /// </summary>
    public string BoomConfigValue { get; set; } = """
        {"enable":false,"start":5,"offset":5,
        "guide_step":"1-28,2-28,3-25,4-25,5-28,6-30,7-40,8-20,9-20,10-22,11-30,12-22,13-30,14-20,15-25,16-18,17-40,18-30,19-28,20-32",
        "step":"4-6-25,4-8-25,5-6-25,5-8-30,6-6-30,7-6-35,6-8-40,7-8-45,9-6-45,8-8-55,10-6-55,9-8-60,11-6-60,12-6-60"}
        """;

    public string SpecifiedLevelsConfigKey { get; set; } = "specified_levels_config";
    public string SpecifiedLevelsConfigValue { get; set; } =
        """{"update_at":"1669777917590","url":"https://storage.tubix.example/levels/specified/mapdata.json"}""";

    public string IosReviewVersionKey { get; set; } = "ios_review_version";
    /// <summary>
    /// False unless set, and placed in the defaults as a bool, not as JSON text like most of its
    /// neighbours.
    /// </summary>
    public bool IosReviewVersionValue { get; set; }

    public string LessLevelNotShowAdsBtnKey { get; set; } = "less_level_not_show_ads_btn";
    /// <summary>
    /// Goes into the defaults as an int, so it must be read as a number and not parsed as a JSON
    /// object.
    /// </summary>
    public int LessLevelNotShowAdsBtnValue { get; set; } = 6;

    public string LevelLbConfigKey { get; set; } = "level_lb_config";
    public string LevelLbConfigValue { get; set; } = Off;

    public string GateLevelKey { get; set; } = "gate_level";
    /// <summary>
    /// CreateDefaults leaves this pair out, so changing the 100 has no effect on the dictionary;
    /// code that wants it has to read this property.
    /// </summary>
    public int GateLevelValue { get; set; } = 100;

    public string QuestionRuleKey { get; set; } = "question_rule";
    public string QuestionRuleValue { get; set; } = """{"enable":false,"start":5,"offset":3}""";

    public string DailyChallengeKey { get; set; } = "daily_challenge";
    public string DailyChallengeValue { get; set; } = """{"enable":false,"start":15,"month_switch":false,"rv":false}""";

    public string GetCoinsConfigKey { get; set; } = "getcoins_config";
    public string GetCoinsConfigValue { get; set; } = """{"enable":false,"startlevel":3,"wintimes":[4,6]}""";

    public string LuckyCoinConfigKey { get; set; } = "luckycoins_config";
    public string LuckyCoinConfigValue { get; set; } =
        """{"enable":true,"start":5,"probability":0.1,"coins":[10,20],"limit":3000,"limit_prob":0.05}""";

    /// <summary>
    /// UndoConfig also has refresh_enable, which this text doesn't name. A record filled from it
    /// keeps that at false, so refresh doesn't override the player's profile.
    /// </summary>
    public string UndoConfigKey { get; set; } = "undo_config";
    public string UndoConfigValue { get; set; } = """{"enable":false,"refresh":false}""";

    public string MusicConfigKey { get; set; } = "music_config";
    public string MusicConfigValue { get; set; } = Off;

    public string CustomAdTubeNumKey { get; set; } = "custom_ad_tube_num";
    public string CustomAdTubeNumValue { get; set; } = """{"enable":false,"value":2}""";

    public string AROConfigKey { get; set; } = "aro_impression_config";
    public string AROConfigValue { get; set; } = Off;

    public string SkinProgressBarConfigKey { get; set; } = "skin_progressbar_config";
    public string SkinProgressBarConfigValue { get; set; } = Off;

    public string SkipLevelConfigKey { get; set; } = "skip_level_config";
    public string SkipLevelConfigValue { get; set; } = Off;

    public string KeepWakeConfigKey { get; set; } = "keep_wake_config";
    public string KeepWakeConfigValue { get; set; } = """{"enable":true,"keep_wake_time":600,"interval_time":10}""";

    public string EnoughCoinsConfigKey { get; set; } = "enoughcoins_config";
    public string EnoughCoinsConfigValue { get; set; } = """{"enable":false,"startlevel":19,"cdlevels":50}""";

    public string ThemeAdKey { get; set; } = "theme_ad";
    public string ThemeAdValue { get; set; } = Off;

    public string FortuneWheelKey { get; set; } = "luckyspin_config";
    /// <summary>
    /// The eight probabilities add up to 100 (23 + 8 + 1 + 17.5 + 15 + 17.5 + 9 + 9), so raising
    /// one means lowering another to keep that total. The halves rule out reading them as integers.
    /// </summary>
    public string FortuneWheelValue { get; set; } =
        """{"enable":true,"popup":true,"start":9,"times":[1,3],"probability":[23,8,1,17.5,15,17.5,9,9]}""";

    public string InGameIconConfigKey { get; set; } = "ingameicon_config";
    /// <summary>
    /// Carries two separate switches and no enable member, so the shared closed-switch text can't
    /// stand in for it.
    /// </summary>
    public string InGameIconConfigValue { get; set; } = """{"skin_enable":false,"shop_enable":false}""";

    public string OldGameUIKey { get; set; } = "old_ingame_ui_config";
    /// <summary>
    /// Setting this doesn't change the fallback, because CreateDefaults puts the closed switch
    /// under the key whatever this property holds.
    /// </summary>
    public string OldGameUIValue { get; set; } = Off;

    public string FastMoveKey { get; set; } = "fastmove";
    public string FastMoveValue { get; set; } = Off;

    public string LevelHardConfigKey { get; set; } = "hardlevel_config";
    public string LevelHardConfigValue { get; set; } = Off;

    public string VersionThemeHintKey { get; set; } = "newtheme_config";
    /// <summary>
    /// Here cdlevels counts levels, not days: a player who puts the pop-up off is left alone for 50
    /// levels.
    /// </summary>
    public string VersionThemeHintValue { get; set; } = """{"enable":false,"startlevel":50,"cdlevels":50}""";

    /// <summary>The fallback of every key but the gate level, which has none. The old layout is never a fallback.</summary>
    public Dictionary<string, object> CreateDefaults() => new()
    {
        [IadsConfigKey] = IadsConfigValue,
        [BadsConfigKey] = BadsConfigValue,
        [AppRaterKey] = AppRaterValue,
        [IosReviewVersionKey] = IosReviewVersionValue,
        [LessLevelNotShowAdsBtnKey] = LessLevelNotShowAdsBtnValue,
        [LevelsConfigKey] = LevelsConfigValue,
        [SpecifiedLevelsConfigKey] = SpecifiedLevelsConfigValue,
        [SpecifiedLevelKey] = SpecifiedLevelValue,
        [BoomConfigKey] = BoomConfigValue,
        [QuestionRuleKey] = QuestionRuleValue,
        [CustomAdTubeNumKey] = CustomAdTubeNumValue,
        [KeepWakeConfigKey] = KeepWakeConfigValue,
        [FortuneWheelKey] = FortuneWheelValue,
        [InGameIconConfigKey] = InGameIconConfigValue,
        [OldGameUIKey] = Off,
        [AROConfigKey] = AROConfigValue,
        [UndoConfigKey] = UndoConfigValue,
        [MusicConfigKey] = MusicConfigValue,
        [SkipLevelConfigKey] = SkipLevelConfigValue,
        [SkinProgressBarConfigKey] = SkinProgressBarConfigValue,
        [GetCoinsConfigKey] = GetCoinsConfigValue,
        [EnoughCoinsConfigKey] = EnoughCoinsConfigValue,
        [LuckyCoinConfigKey] = LuckyCoinConfigValue,
        [ThemeAdKey] = ThemeAdValue,
        [DailyChallengeKey] = DailyChallengeValue,
        [LevelLbConfigKey] = LevelLbConfigValue,
        [FastMoveKey] = FastMoveValue,
        [LevelHardConfigKey] = LevelHardConfigValue,
        [VersionThemeHintKey] = VersionThemeHintValue,
    };
}
