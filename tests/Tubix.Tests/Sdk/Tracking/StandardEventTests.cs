/*
 * Checks the ready-made events for levels, shop, currencies and ad revenue by the exact names and
 * parameters that reach the journal. Each test gets its host from Quiet, calls the logging methods
 * and compares everything recorded since. Lines turns the events into text, so the expected
 * strings also fix the order of the parameters.
 */
using Orvex.LocalServices.Journal;
using Orvex.Sdk;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Tracking;

namespace Tubix.Tests.Sdk.Tracking;

public sealed class StandardEventTests
{
    [Fact]
    public void Level_and_shop_events_leave_out_what_is_not_given_and_let_extras_win()
    {
        using var host = Quiet();

        OrvexSDK.LogLevelReplay(4, levelName: "main_4");
        // The extra duration of 31 replaces the 30 but keeps its place in the event. The step of 0
        // is sent, since zero counts as given, whereas the replay above has no step at all.
        OrvexSDK.LogLevelEnd(4, "Success", "main", "main_4", "p9", duration: 30, step: 0, extra: new EventData { ["duration"] = 31 });
        // A base plan alone leaves the product name as "coins"; only together with an offer does
        // it become "coins:monthly:trial".
        OrvexSDK.LogIAPClick("store", "coins", basePlan: "monthly");
        OrvexSDK.LogIAPClick("store", "coins", "monthly", "trial");

        Assert.Equal(
        [
            "level_start level=4 level_name=main_4 item_category=main start_type=replay replay=true",
            "level_end level=4 level_name=main_4 item_category=main success=false result=Success duration=31 item_id=p9 step=0",
            "iap_clk item_category=store item_name=coins product_id=coins",
            "iap_clk item_category=store item_name=coins:monthly:trial product_id=coins:monthly:trial",
        ], Lines(host));
    }

    [Fact]
    public void Recorded_wins_count_plays_raise_only_the_main_level_and_are_events_up_to_the_limit()
    {
        using var host = Quiet(new OrvexSDKInitConfig { AutoRecordFinishedLevels = true });
        OrvexSDK.BPlay = 49;

        // The win at level 12 raises the plays from 49 to 50 and gives level_end_success_50. The
        // failure counts nothing. The daily win makes 51, which is past the limit for such an
        // event, and does not lift the main level to 90. "Main" is accepted despite its capital.
        OrvexSDK.LogLevelEnd(12, levelType: "Main");
        OrvexSDK.LogLevelFail(13);
        OrvexSDK.LogLevelEnd(90, levelType: "daily");

        Assert.Equal((12, 51), (OrvexSDK.BLevel, OrvexSDK.BPlay));
        Assert.Equal(["level_end", "level_end_success_50", "level_end", "level_end"], host.Journal.Events().Select(call => call.Name));
    }

    [Fact]
    public void Props_are_currencies_of_their_own_and_the_social_SDK_gets_a_value_to_sum()
    {
        using var host = Quiet();

        // The coin amount is 0, so no coin event is sent; the prop "undo" becomes a currency of
        // its own with value 1.
        OrvexSDK.LogEarnVirtualCurrencyByAds("coin", 0, 80, "m2", "s", ["undo"]);
        OrvexSDK.LogSpendVirtualCurrencyWithProps("coin", ["tube"], 50, 30, "m2", "s");

        Assert.Equal(
        [
            "earn_virtual_currency virtual_currency_name=undo value=1 balance=0 level_name=m2 item_name=ads item_category=reward scene=s",
            "spend_virtual_currency virtual_currency_name=coin value=50 balance=30 level_name=m2 "
                + "item_name=tube item_category=props scene=s",
        ], Lines(host));
        // One spending reaches the social SDK twice, under the standard name and as spent_credits,
        // both with the value 50.
        Assert.Equal(
            [("earn_virtual_currency", 1.0), ("spend_virtual_currency", 50.0), ("spent_credits", 50.0)],
            host.Journal.Events(Service.Social).Select(call => (call.Name, (double)call.Value!)));
    }

    /// <summary>
    /// With a second target of 0 the purchase comes from the first threshold, 0.02. With 0.3 the
    /// first still sends its event, but the purchase is left to the second, 0.25, so revenue is not
    /// counted twice. The 6 leads to the abnormal event and to no purchase.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "tch_ad_rev_value_abnormal", "tch_ad_rev_roas_001" }, 0.02)]
    [InlineData(0.3, new[] { "tch_ad_rev_value_abnormal", "tch_ad_rev_roas_001", "tch_ad_rev_roas_02" }, 0.25)]
    public void Ad_revenue_reaches_the_social_SDK_through_one_threshold_only(double secondTarget, string[] events, double purchase)
    {
        var services = $$"""{ "app_settings": {}, "parameters": { "tch_020": {{secondTarget}} } }""";
        using var host = Quiet(new() { CustomServiceKey = "mine", DefaultRemoteData = new EventData { ["mine"] = services } });

        Analytics.Tch001ADRev(6);
        Analytics.Tch001ADRev(0.02);
        Analytics.Tch02ADRev(0.25);

        Assert.Equal(events, host.Journal.Events().Select(call => call.Name));
        Assert.Equal(purchase, Assert.Single(host.Journal.CallsOf(Service.Social, "logPurchase")).Value);
    }

    /// <summary>
    /// Clears what start-up recorded, so that tests can compare the whole journal with what they
    /// logged themselves.
    /// </summary>
    private static SdkHost Quiet(OrvexSDKInitConfig? config = null)
    {
        var host = SdkHost.Started(config: config);
        host.Journal.Clear();
        return host;
    }

    private static IEnumerable<string> Lines(SdkHost host) =>
        host.Journal.Events().Select(call => string.Join(' ', [call.Name, .. call.Data!.Select(entry => $"{entry.Key}={entry.Value}")]));
}
