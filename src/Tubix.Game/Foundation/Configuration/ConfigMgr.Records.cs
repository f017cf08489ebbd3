/*
 * Exposes the remote settings as typed properties, with the key names taken from Data. The record
 * getters go through Get, which tries the remote text, then the built-in default, and throws
 * InvalidDataException if neither is usable. Parsed records are cached by key and type, but each
 * read asks the SDK again, so keep the record in a local when several of its values must agree.
 * The last two properties read a plain number and a plain flag instead.
 */
using Orvex.Sdk;
using Tubix.Game.Foundation.Configuration.Records;

namespace Tubix.Game.Foundation.Configuration;

// One getter for each remote key.
internal static partial class ConfigMgr
{
    public static IadsConfig Iads => Get<IadsConfig>(Data.IadsConfigKey);

    public static BadsConfig Bads => Get<BadsConfig>(Data.BadsConfigKey);

    public static AppRater AppRater => Get<AppRater>(Data.AppRaterKey);

    /// <summary>
    /// Returns a MapConfig, which adds start_level to the MapDesc that the special levels use. A
    /// null update_at or url makes the remote record unusable.
    /// </summary>
    public static MapConfig MapDesc => Get<MapConfig>(Data.LevelsConfigKey);

    public static MapDesc SpecifiedMapDesc => Get<MapDesc>(Data.SpecifiedLevelsConfigKey);

    public static SpecifiedLevelConfig SpecifiedLevelConfig => Get<SpecifiedLevelConfig>(Data.SpecifiedLevelKey);

    /// <summary>
    /// For guide_step, "3-20,5-18" passes the check, but "3-20-1" or an empty text rejects the
    /// whole record.
    /// </summary>
    public static BoomConfig BoomConfig => Get<BoomConfig>(Data.BoomConfigKey);

    public static SpecifiedLevelConfig QuestionRuleConfig => Get<SpecifiedLevelConfig>(Data.QuestionRuleKey);

    public static ValueConfig CustomAdTubeConfig => Get<ValueConfig>(Data.CustomAdTubeNumKey);

    public static KeepWakeConfig KeepWakeConfig => Get<KeepWakeConfig>(Data.KeepWakeConfigKey);

    public static InGameIconConfig InGameIconConfig => Get<InGameIconConfig>(Data.InGameIconConfigKey);

    public static ModuleConfig AROConfig => Get<ModuleConfig>(Data.AROConfigKey);

    public static ModuleConfig MusicConfig => Get<ModuleConfig>(Data.MusicConfigKey);

    public static ModuleConfig SkiplevelConfig => Get<ModuleConfig>(Data.SkipLevelConfigKey);

    public static ModuleConfig SkinBarConfig => Get<ModuleConfig>(Data.SkinProgressBarConfigKey);

    public static EnoughCoinsConfig EnoughCoinsConfig => Get<EnoughCoinsConfig>(Data.EnoughCoinsConfigKey);

    /// <summary>
    /// While enabled, the record needs two non-negative coin values first: [5, 20] passes, [5] does
    /// not.
    /// </summary>
    public static LuckCoinConfig LuckyCoinConfig => Get<LuckCoinConfig>(Data.LuckyCoinConfigKey);

    public static ModuleConfig ThemeAdConfig => Get<ModuleConfig>(Data.ThemeAdKey);

    public static DailyChallengeConfig DailyChallengeConfig => Get<DailyChallengeConfig>(Data.DailyChallengeKey);

    public static VersionThemeHintConfig VersionThemeHintConfig => Get<VersionThemeHintConfig>(Data.VersionThemeHintKey);

    /// <summary>
    /// Reading has a side effect: a usable remote record is also handed to GData on each read, a
    /// default one is not.
    /// </summary>
    public static FortuneWheelConfig FortuneWheelConfig => Get<FortuneWheelConfig>(Data.FortuneWheelKey);

    public static ModuleConfig FastMoveConfig => Get<ModuleConfig>(Data.FastMoveKey);

    public static ModuleConfig OldGameUIConfig => Get<ModuleConfig>(Data.OldGameUIKey);

    public static ModuleConfig LevelHardConfig => Get<ModuleConfig>(Data.LevelHardConfigKey);

    public static LevelCoinsConfig LevelCoinsConfig => Get<LevelCoinsConfig>(Data.GetCoinsConfigKey);

    public static UndoConfig UndoConfig => Get<UndoConfig>(Data.UndoConfigKey);

    /// <summary>The level below which the home screen hides its remove-ads button.</summary>
    public static int LessLevelNotShowAdsBtn => GetRemtoInt(Data.LessLevelNotShowAdsBtnKey);

    /// <summary>
    /// Bypasses Defaults: without a remote value the answer is false.
    /// </summary>
    public static bool IosReviewVersion => OrvexSDK.GetRemoteBool(Data.IosReviewVersionKey, false);
}
