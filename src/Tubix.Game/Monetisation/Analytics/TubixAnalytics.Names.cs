/*
 * Holds the event, parameter and category names that the reporting methods and their callers
 * share. The values are what the reports receive, so changing one starts a new name there, while
 * renaming a constant changes nothing in the data. Some events have no constant and are named
 * directly in the method that sends them.
 */
namespace Tubix.Game.Monetisation.Analytics;

internal static partial class TubixAnalytics
{
    // Where the shop was opened from.
    public const string Category_ShopUndoRV = "shop_undo";
    public const string Category_ShopTubeRV = "shop_tube";
    public const string Category_HomeIcon = "homeicon";
    public const string Category_HomeGroove = "homegroove";
    public const string Category_BuySkin = "buyskin";
    public const string Category_SkinGroove = "skingroove";
    public const string Category_LevelGroove = "levelgroove";
    public const string Category_BuyProps = "levelbuyprops";
    public const string Category_BombSrevive = "bombsrevive";
    public const string Category_Others = "others";

    // Booster clicks, for OnShopUnoOrTubeClick.
    public const string EventShopUndoClick = "shop_undo_clk";
    public const string EventShopTubeClick = "shop_tube_clk";
    public const string EventShopUndoRVClick = "shop_undo_rv_clk";
    public const string EventShopUndoCoinClick = "shop_undo_coin_clk";
    public const string EventShopTubeRVClick = "shop_tubeadd_rv_clk";
    public const string EventShopTubeCoinClick = "shop_tubeadd_coin_clk";

    // Where coins and boosters are earned and spent.
    public const string SceneName_New = "new_free";
    public const string SceneName_Spin = "spin";
    public const string SceneName_Game = "ingame";
    public const string SceneName_End = "levelend";
    public const string SceneName_Skin = "skin";
    public const string SceneName_Tube = "buy_tube";
    public const string SceneName_Undo = "buy_undo";
    public const string SceneName_BoomReview = "bomb_revive_popup";
    public const string FirstOpen = "first_open";

    // Ad placements.
    public const string BoomAD = "bomb_special";
    public const string MoreCoins = "more_coins";
    public const string EventDailyPlay = "daily_play";

    public const string EventLevelEnter = "level_enter";
    /// <summary>
    /// A format and not a finished name: OnLevelEndSuccess puts the player's count of wins in place
    /// of {0}, so 30 wins give "level_end_success_30". Keep the placeholder, or all milestones
    /// would share one name.
    /// </summary>
    public const string EventLevelEndSuccess = "level_end_success_{0}";

    // Reserved in the reports, and not sent by this version.
    public const string EventLevelFirstEnd = "level_first_end";
    public const string EventOnRankBtnClick = "rank_btn_clk";
    public const string EventOnRankInitFailed = "rank_init_failed";

    /// <summary>
    /// OnLevelEndSuccess sends the same id under this name and under "item_id", while the start and
    /// end events use "item_id" alone.
    /// </summary>
    public const string ParamLevelPuzzleId = "puzzle_id";
    public const string ParamLevelAddTube = "tube";
    public const string ParamLevelUndo = "undo";
    public const string ParamLevelDuration = "duration";

    /// <summary>
    /// Also the name of the user property that SetUserLevel writes, so a change here affects both.
    /// </summary>
    private const string ParamLevel = "level";
    private const string ParamLevelName = "level_name";
    private const string ParamStep = "step";
    private const string ParamResult = "result";
    private const string ParamThemeId = "theme_id";
    private const string ParamItemId = "item_id";
    private const string ParamItemName = "item_name";
    /// <summary>
    /// Its meaning depends on the event: a level's category, the place the shop was opened from, an
    /// ad placement or the page of a remove-ads offer.
    /// </summary>
    private const string ParamItemCategory = "item_category";
    /// <summary>
    /// Carries the reason of a failed share.
    /// </summary>
    private const string ParamItems = "items";

    /// <summary>Names of the diagnostic events.</summary>
    public static class Details
    {
        /// <summary>
        /// Serves both as the event's name and as the line written to the crash log.
        /// </summary>
        public const string OnAppQuit = "game_app_quit";
        /// <summary>
        /// OnAppPause picks between this name and the next by its argument.
        /// </summary>
        public const string OnAppPause = "game_app_pause";
        public const string OnAppUnpause = "game_app_unpause";
        public const string ClickEvent = "click_evt";
        public const string AdShowBanner = "ad_show_banner";
        public const string AdShowInterstitial = "ad_show_iv";
        public const string AdShowReward = "ad_show_rv";
        public const string AdRewardSuccess = "ad_rv_success";
        public const string AdRewardClick = "ad_rv_click";
        public const string AdRewardClose = "ad_rv_close";
    }
}
