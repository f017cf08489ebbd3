/*
 * Turns each grant or spend into one analytics call on OrvexSDK, picking the method by the reason
 * for the grant. It keeps no state and changes no balance: GData works out the new amount and
 * passes it in, so the balance reported for a grant is the one after it. CoinsEarned and
 * BoosterEarned take out the reason that needs its own treatment and leave the rest to Earned.
 */
using Orvex.Sdk;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Foundation.Player;

/// <summary>Reports grants and spends of coins and boosters to analytics as virtual currency.</summary>
internal static class CurrencyReport
{
    private const string InGameScene = TubixAnalytics.SceneName_Game;

    private static string LevelName => TubixAnalytics.CurrentLevelName;

    public static void CoinsEarned(int amount, int balance, GetRewardType reason)
    {
        // Lucky coins go out as a level-complete earning like LevelSuccess, but with the game
        // scene instead of the end scene, so they must be caught before Earned.
        if (reason == GetRewardType.LuckyCoin)
        {
            OrvexSDK.LogEarnVirtualCurrencyByLevelComplete(GameDefine.Coin, amount, balance, LevelName, InGameScene);
        }
        else
        {
            Earned(GameDefine.Coin, amount, balance, reason, adScene: TubixAnalytics.SceneName_Skin);
        }
    }

    public static void BoosterEarned(string currency, int amount, int balance, GetRewardType reason, string scene)
    {
        // A booster bought with coins names the coin as its source. Earned has no case for
        // UseCoin, so without this branch the purchase would go unreported.
        if (reason == GetRewardType.UseCoin)
        {
            OrvexSDK.LogEarnVirtualCurrency(currency, amount, balance, "igc", GameDefine.Coin, LevelName, scene);
        }
        else
        {
            Earned(currency, amount, balance, reason, adScene: scene);
        }
    }

    /// <summary>
    /// GData's Spend passes no scene, so used undos and tubes are reported under the default game
    /// scene.
    /// </summary>
    public static void BoosterSpent(string currency, int amount, int balance, string scene = InGameScene) =>
        OrvexSDK.LogSpendVirtualCurrency(currency, amount, balance, "boost", "", LevelName, scene);

    public static void CoinsSpent(string item, int amount, int balance, string scene) =>
        OrvexSDK.LogSpendVirtualCurrencyWithProps(GameDefine.Coin, [item], amount, balance, LevelName, scene);

    private static void Earned(string currency, int amount, int balance, GetRewardType reason, string adScene)
    {
        // Only WatchAD uses adScene; the other cases name a fixed place. A reason without a case,
        // such as Cheat, sends nothing.
        switch (reason)
        {
            case GetRewardType.LevelSuccess:
                OrvexSDK.LogEarnVirtualCurrencyByLevelComplete(currency, amount, balance, LevelName, TubixAnalytics.SceneName_End);
                break;
            case GetRewardType.WatchAD:
                OrvexSDK.LogEarnVirtualCurrencyByAds(currency, amount, balance, LevelName, adScene);
                break;
            case GetRewardType.Free:
                OrvexSDK.LogEarnVirtualCurrency(
                    currency, amount, balance, "reward", TubixAnalytics.FirstOpen, LevelName, TubixAnalytics.SceneName_New);
                break;
            case GetRewardType.IAP:
                OrvexSDK.LogEarnVirtualCurrencyByIAP(currency, amount, balance, LevelName, "store");
                break;
            case GetRewardType.Fortune:
                OrvexSDK.LogEarnVirtualCurrencyByLottery(currency, amount, balance, LevelName, TubixAnalytics.SceneName_Spin);
                break;
        }
    }
}
