/*
 * Serves as the key by which UIMgr builds, caches, displays and closes panels, and by which
 * CoinAreaMgr ranks their coin counters.
 */
namespace Tubix.Game.Foundation.Panels;

/// <summary>Every screen and pop-up of the game.</summary>
internal enum EUIPanel
{
    /// <summary>
    /// Being zero, this is also what PanelType reads before UIMgr assigns it.
    /// </summary>
    Main = 0,
    Game = 1,
    Success = 2,
    Setting = 3,
    Rate = 4,
    Tip = 5,
    Loading = 6,
    ATTView = 7,
    SpecifiedView = 8,
    QuitView = 9,
    NoAdsView = 10,
    ThemeView = 11,
    UnlockThemeView = 12,
    DailyChallengeView = 13,
    LevelCoinView = 14,
    ThemeHintView = 15,
    ADCoinsView = 16,
    FortuneWheelView = 17,
    FailedView = 18,
    VersionThemeHintView = 19,
    StoreView = 20,
    BuyView = 21,
    PurchaseView = 22,
    BuyBoosterView = 23,
}
