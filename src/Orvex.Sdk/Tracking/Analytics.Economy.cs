/*
 * Reports virtual currency changes and ad revenue as events, and passes part of them to the social
 * SDK as well. The currency methods share TrackCurrency, which tracks the event and then calls
 * SocialService directly. The revenue methods build their data with Revenue and send it through
 * TchRevEvent. A switch in the shared state, turned on by SetTch02TargetValue, decides whether
 * Tch001ADRev or Tch02ADRev also logs the amount as a purchase.
 */
using Orvex.Platform.Services.Ads;
using Orvex.Platform.Services.Social;
using Orvex.Sdk.Social;
using Orvex.Sdk.Tracking.Agent;

namespace Orvex.Sdk.Tracking;

public static partial class Analytics
{
    public const string EventTchAdRev001 = "tch_ad_rev_roas_001";
    public const string EventTchAdRev02 = "tch_ad_rev_roas_02";

    /// <summary>The ad revenue, in dollars, that has to add up before the first threshold event is sent.</summary>
    public const double Tch001TargetValue = 0.01;

    private const double Tch001MaxValue = 5.0;
    private const double Tch02Tolerance = 0.001;
    private const string Dollars = "USD";

    /// <summary>Whether the second threshold event is on. It then takes over the social SDK's purchase reports.</summary>
    public static bool EnableTch02Event => Shared.EnableTch02Event;

    public static double Tch02TargetValue => Shared.Tch02TargetValue;

    public static void EarnVirtualCurrency(
        string currencyName, int value, int balance, string category, string itemName, string levelName, string scene,
        IReadOnlyDictionary<string, object>? extra = null) =>
        TrackCurrency("earn_virtual_currency", currencyName, value, balance, category, itemName, levelName, scene, extra);

    public static void SpendVirtualCurrency(
        string currencyName, int value, int balance, string category, string itemName, string levelName, string scene,
        IReadOnlyDictionary<string, object>? extra = null)
    {
        TrackCurrency("spend_virtual_currency", currencyName, value, balance, category, itemName, levelName, scene, extra);
        // The social SDK gets a spend under two names: TrackCurrency has already sent
        // spend_virtual_currency, and this adds the network's own event with the item as its
        // content.
        var content = new EventData { [SocialNames.ContentId] = itemName, [SocialNames.ContentType] = category };
        Guard(() => SocialService.LogEvent(SocialNames.SpentCredits, value, content));
    }

    public static void Tch001ADRev(double value)
    {
        // An amount above 5 dollars is sent only as an abnormal value, with no threshold event and
        // no purchase; exactly 5 still counts as normal.
        if (value > Tch001MaxValue)
        {
            Track("tch_ad_rev_value_abnormal", Revenue(value), EventSetting.CloudAndOrvex);
            return;
        }

        TchRevEvent(EventTchAdRev001, value);
        // While the second event is on, Tch02ADRev logs the purchases, and logging here too would
        // report ad revenue to the social SDK from both thresholds.
        if (!EnableTch02Event)
        {
            LogAdRevenueAsPurchase(value);
        }
    }

    public static void Tch02ADRev(double value)
    {
        // While the second event is off the amount is dropped here without an event or a log line,
        // so calling this is harmless before a target is set.
        if (EnableTch02Event)
        {
            TchRevEvent(EventTchAdRev02, value);
            LogAdRevenueAsPurchase(value);
        }
    }

    public static void TchRevEvent(
        string eventName, double value, string orderType = "", string productId = "", string orderId = "", string timestamp = "",
        string sandbox = "")
    {
        var data = Revenue(value)
            .WithOptional("order_type", orderType)
            .WithOptional("product_id", productId)
            .WithOptional("order_id", orderId)
            .WithOptional("trans_ts", timestamp)
            .WithOptional("sandbox", sandbox);
        Track(eventName, data, EventSetting.AllButAttribution);
    }

    public static void SetTch02TargetValue(double value)
    {
        // Zero or less changes neither the switch nor the target, so this method can turn the
        // event on but not off.
        if (value <= 0)
        {
            return;
        }

        Shared.EnableTch02Event = true;
        // The switch is already on by now, even if the target stays the same. From the starting
        // target of 0.2, a value of 0.2005 is only 0.0005 away and is ignored, while 0.25 is
        // stored and sent to the native library.
        if (Math.Abs(value - Tch02TargetValue) > Tch02Tolerance)
        {
            Shared.Tch02TargetValue = value;
            OrvexAnalytics.Instance.SetTch02Value(value);
        }
    }

    private static EventData Revenue(double value) =>
        new() { ["ad_platform"] = AdPlatform.Name, ["value"] = value, ["currency"] = Dollars };

    /// <summary>
    /// The content type "ads" lets these amounts be told apart from purchases logged with another
    /// type.
    /// </summary>
    private static void LogAdRevenueAsPurchase(double value) => Guard(() =>
        SocialService.LogPurchase(value, Dollars, new EventData { [SocialNames.ContentType] = "ads", ["ad_platform"] = AdPlatform.Name }));

    private static void TrackCurrency(
        string eventName, string currencyName, int value, int balance, string category, string itemName, string levelName, string scene,
        IReadOnlyDictionary<string, object>? extra)
    {
        var data = new EventData
        {
            ["virtual_currency_name"] = currencyName,
            ["value"] = value,
            ["balance"] = balance,
            ["level_name"] = levelName,
            ["item_name"] = itemName,
            ["item_category"] = category,
            ["scene"] = scene,
        }.With(extra);
        Track(eventName, data, EventSetting.CloudAndOrvex);

        // Past the social channel, which has no way to pass a value to sum.
        Guard(() => SocialService.LogEvent(eventName, value, data));
    }

    private sealed partial class State
    {
        public bool EnableTch02Event { get; set; }

        /// <summary>
        /// In force until SetTch02TargetValue stores a value more than 0.001 away from it.
        /// </summary>
        public double Tch02TargetValue { get; set; } = 0.2;
    }
}
