/*
 * Reports what a player earns and spends, through entry points that differ mainly in the category
 * and item name they fill in. Every earning ends in LogEarnVirtualCurrency and every spending in
 * LogSpendVirtualCurrency, which hand the values to Analytics. Props have no report of their own:
 * a prop that is earned or traded is sent as a currency named after it. Nothing is stored here, so
 * the caller supplies the balance each time.
 */
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Utilities;
using Extra = System.Collections.Generic.IReadOnlyDictionary<string, object>;
using Props = System.Collections.Generic.IEnumerable<string>;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    /// <summary>
    /// Sent as the category of an event, like the two below, so changing the text changes what is
    /// reported.
    /// </summary>
    private const string Reward = "reward";
    private const string InGameCurrency = "igc";
    private const string InGameBarter = "igb";

    public static void LogEarnVirtualCurrency(
        string currencyName, int value, int balance, string category = "", string itemName = "", string levelName = "",
        string scene = "", Extra? extra = null) =>
        Analytics.EarnVirtualCurrency(currencyName, value, balance, category, itemName, levelName, scene, extra);

    public static void LogEarnVirtualCurrencyByFirstOpen(
        string currencyName, int value, int balance, string levelName = "", string scene = "", Extra? extra = null) =>
        LogEarnVirtualCurrency(currencyName, value, balance, Reward, "first_open", levelName, scene, extra);

    /// <summary>
    /// The item sold becomes the item name, and the currency received is the one reported.
    /// </summary>
    public static void LogEarnVirtualCurrencyBySellItem(
        string currencyName, int value, int balance, string itemName, string levelName = "", string scene = "", Extra? extra = null) =>
        LogEarnVirtualCurrency(currencyName, value, balance, InGameCurrency, itemName, levelName, scene, extra);

    /// <summary>
    /// The currency paid becomes the item name. Buying 100 gold with gems, for a balance of 500, is
    /// reported as gold, value 100, balance 500, category "igc", item "gems" and, without a scene,
    /// "in_game". The amount of gems paid is not part of this event.
    /// </summary>
    public static void LogEarnVirtualCurrencyByIGC(
        string currencyName, string spendCurrencyName, int value, int balance, string levelName = "", string scene = "",
        Extra? extra = null) =>
        LogEarnVirtualCurrency(currencyName, value, balance, InGameCurrency, spendCurrencyName, levelName, scene.OrElse("in_game"), extra);

    /// <summary>
    /// Here scene comes before value and balance, and levelName after them, unlike in the methods
    /// around it. A third positional string is therefore the scene, so named arguments are clearer.
    /// </summary>
    public static void LogEarnPropByProp(
        string propName, string otherName, string scene = "", int value = 1, int balance = 0, string levelName = "",
        Extra? extra = null) =>
        LogEarnVirtualCurrency(propName, value, balance, InGameBarter, otherName, levelName, scene, extra);

    /// <summary>Reports the currency, if any was earned, and then each prop that came with it as a currency of its own.</summary>
    public static void LogEarnVirtualCurrencyAndProps(
        string currencyName, int value, int balance, string category, string itemName, string levelName = "", string scene = "",
        Props? props = null, Extra? extra = null)
    {
        // A value of zero or less sends no currency event, but the props are still reported. With
        // value 0 and two props two events go out; with value 100 and the same props, three.
        if (value > 0)
        {
            LogEarnVirtualCurrency(currencyName, value, balance, category, itemName, levelName, scene, extra);
        }

        foreach (var prop in props ?? [])
        {
            // Props arrive as names without amounts, so each is sent with value 1 and balance 0,
            // and a name listed twice is sent twice. Category, item, level, scene and extra are
            // those of the currency.
            LogEarnVirtualCurrency(prop, value: 1, balance: 0, category, itemName, levelName, scene, extra);
        }
    }

    /// <summary>
    /// This method and the four after it only fix the category and item name;
    /// LogEarnVirtualCurrencyAndProps decides which events are sent.
    /// </summary>
    public static void LogEarnVirtualCurrencyBySign(
        string currencyName, int value, int balance, string levelName = "", string scene = "", Props? props = null,
        Extra? extra = null) =>
        LogEarnVirtualCurrencyAndProps(currencyName, value, balance, Reward, "sign", levelName, scene, props, extra);

    public static void LogEarnVirtualCurrencyByIAP(
        string currencyName, int value, int balance, string levelName = "", string scene = "", Props? props = null,
        Extra? extra = null) =>
        LogEarnVirtualCurrencyAndProps(currencyName, value, balance, "iap_buy", "sku", levelName, scene, props, extra);

    public static void LogEarnVirtualCurrencyByAds(
        string currencyName, int value, int balance, string levelName = "", string scene = "", Props? props = null,
        Extra? extra = null) =>
        LogEarnVirtualCurrencyAndProps(currencyName, value, balance, Reward, "ads", levelName, scene, props, extra);

    /// <summary>
    /// Uses the item "ads" as LogEarnVirtualCurrencyByAds does; only the category, "bonus" instead
    /// of "reward", tells the two apart.
    /// </summary>
    public static void LogEarnVirtualCurrencyByPaidAds(
        string currencyName, int value, int balance, string levelName = "", string scene = "", Props? props = null,
        Extra? extra = null) =>
        LogEarnVirtualCurrencyAndProps(currencyName, value, balance, "bonus", "ads", levelName, scene, props, extra);

    public static void LogEarnVirtualCurrencyByLevelComplete(
        string currencyName, int value, int balance, string levelName = "", string scene = "", Props? props = null,
        Extra? extra = null) =>
        LogEarnVirtualCurrencyAndProps(currencyName, value, balance, Reward, "level", levelName, scene, props, extra);

    /// <summary>
    /// Shares the category "igb" with LogEarnPropByProp, so only the item "lottery" marks these
    /// events.
    /// </summary>
    public static void LogEarnVirtualCurrencyByLottery(
        string currencyName, int value, int balance, string levelName = "", string scene = "", Props? props = null,
        Extra? extra = null) =>
        LogEarnVirtualCurrencyAndProps(currencyName, value, balance, InGameBarter, "lottery", levelName, scene, props, extra);

    public static void LogSpendVirtualCurrency(
        string currencyName, int value, int balance, string category = "", string itemName = "", string levelName = "",
        string scene = "", Extra? extra = null) =>
        Analytics.SpendVirtualCurrency(currencyName, value, balance, category, itemName, levelName, scene, extra);

    public static void LogSpendVirtualCurrencyAsBoost(
        string currencyName, int value, int balance, string itemName = "", string levelName = "", string scene = "",
        Extra? extra = null) =>
        LogSpendVirtualCurrency(currencyName, value, balance, "boost", itemName, levelName, scene, extra);

    public static void LogSpendVirtualCurrencyWithProp(
        string currencyName, string prop, int value, int balance, string levelName = "", string scene = "", Extra? extra = null) =>
        LogSpendVirtualCurrency(currencyName, value, balance, "prop", prop, levelName, scene, extra);

    /// <summary>
    /// Each prop gets an event with the whole value and balance, not a share: 50 spent on three
    /// props makes three events of 50. A null or empty list sends nothing.
    /// </summary>
    public static void LogSpendVirtualCurrencyWithProps(
        string currencyName, Props? props, int value, int balance, string levelName = "", string scene = "", Extra? extra = null) =>
        SpendOnEach(props, item => LogSpendVirtualCurrency(currencyName, value, balance, "props", item, levelName, scene, extra));

    public static void LogSpendVirtualCurrencyWithBundle(
        string currencyName, string bundle, int value, int balance, string levelName = "", string scene = "", Extra? extra = null) =>
        LogSpendVirtualCurrency(currencyName, value, balance, "bundle", bundle, levelName, scene, extra);

    /// <summary>
    /// Each bundle is sent as LogSpendVirtualCurrencyWithBundle would send it, under "bundle",
    /// whereas a list of props is sent under "props" and a single one under "prop".
    /// </summary>
    public static void LogSpendVirtualCurrencyWithBundles(
        string currencyName, Props? bundles, int value, int balance, string levelName = "", string scene = "", Extra? extra = null) =>
        SpendOnEach(bundles, item => LogSpendVirtualCurrencyWithBundle(currencyName, item, value, balance, levelName, scene, extra));

    /// <summary>
    /// The prop given up is reported as the currency and the one received as the item. A category
    /// passed in extraCategory replaces "prop".
    /// </summary>
    public static void LogSpendPropWithProp(
        string propName, string otherName, int value = 1, int balance = 0, string levelName = "", string scene = "",
        string extraCategory = "", Extra? extra = null) =>
        LogSpendVirtualCurrency(propName, value, balance, extraCategory.OrElse("prop"), otherName, levelName, scene, extra);

    /// <summary>
    /// A null list skips the whole chain. ToList makes a copy, so the loop does not run over the
    /// caller's own collection.
    /// </summary>
    private static void SpendOnEach(Props? items, Action<string> spend) => items?.ToList().ForEach(spend);
}
