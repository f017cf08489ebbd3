/*
 * Buys, refuses and restores products through the simulated store and checks callbacks, receipts,
 * saved data and analytics events. Buy opens a purchase and taps a button of the store's dialog;
 * Record collects the outcomes in _results, in the order they arrive. Journal entries belong to
 * the current run, whereas receipts and the purchase count outlive a restart.
 */
using Orvex.LocalServices;
using Orvex.Platform.Services.Store;
using Orvex.Platform.Storage;
using Orvex.Sdk;
using Orvex.Sdk.Configuration;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Purchases;

public sealed class PurchaseTests
{
    private readonly List<(string Name, bool Success)> _results = [];

    [Fact]
    public void Every_purchase_gets_a_receipt_of_its_own_and_only_the_first_is_reported_as_first()
    {
        using var host = SdkHost.Started();
        Buy(host, "coins_1", "StoreBuy");
        Buy(host, "coins_1", "StoreBuy");

        Assert.Equal([("coins_1", true), ("coins_1", true)], _results);
        Assert.Equal(2, host.Journal.Events("iap_com_orvex_tubix_coins_1").Count);
        var first = Assert.Single(host.Journal.Events("first_iap"));
        Assert.Equal(("com.orvex.tubix.coins.1", 0.99, "USD"), (first["item_name"], first["value"], first["currency"]));
        Assert.Equal("""{"isIapUser":true,"buyCount":2}""", Prefs.GetString("IAPModel"));
        // Splitting gives one piece more than there are matches, so this counts two different
        // places where a receipt is saved.
        Assert.Equal(2, Prefs.GetString("com.orvex.sdk.model.save").Split("test-receipt-").Length - 1);

        Buy(host.Restart().Start().Wait(0.5), "coins_2", "StoreBuy");
        // The restarted journal holds no first purchase because the saved count already stands at
        // two, not because the event was never checked.
        Assert.Empty(host.Journal.Events("first_iap"));
    }

    [Theory]
    [InlineData("StoreCancel", null, "UserCancelled")]
    [InlineData("StoreBuy", PurchaseFailure.PaymentDeclined, "PaymentDeclined")]
    public void A_purchase_that_fails_reports_why_and_leaves_nothing_behind(string button, PurchaseFailure? refusal, string reason)
    {
        // A null refusal lets the store accept, so in that case the failure comes from the cancel
        // button alone.
        using var host = SdkHost.Started(new StandInSettings { PurchaseRefusal = refusal });
        var reasons = new List<string>();
        OrvexSDK.Callbacks.IAP.OnPurchaseFailed += (_, why) => reasons.Add(why);
        Buy(host, "no_ads", button);

        Assert.Equal([("no_ads", false)], _results);
        Assert.Equal([reason], reasons);
        var failure = Assert.Single(host.Journal.Events("iap_ret_false"));
        Assert.Equal(("Store", "com.orvex.tubix.noads", reason), (failure["item_category"], failure["product_id"], failure["result"]));
        Assert.False(OrvexSDK.IsProductHasReceipt("no_ads") || OrvexSDKModel.Instance.IsIapUser);
        // The current product must be cleared after a failure too, or it would seem that a
        // purchase is still open.
        Assert.Empty(OrvexSDK.TryGetCurrentProductId());
    }

    [Fact]
    public void A_restore_brings_back_remove_ads_but_no_consumable_even_after_the_app_is_wiped()
    {
        using var host = SdkHost.Started();
        Buy(host, "no_ads", "StoreBuy");
        Buy(host, "coins_1", "StoreBuy");
        AssertRestoresOnlyNoAds();

        // Wiping the app's data removes the local receipts, so the second restore can only draw on
        // what the store remembers.
        OrvexSDK.ClearData();
        host.Restart().Start().Wait(0.5);
        AssertRestoresOnlyNoAds();
        Assert.Equal("true", host.Journal.UserProperty("is_iap_user"));

        void AssertRestoresOnlyNoAds()
        {
            var restored = false;
            OrvexSDK.Restore((success, _) => restored = success);
            host.WaitUntil(() => restored);
            // A consumable is used up when bought, so its receipt doesn't come back.
            Assert.Equal((true, false), (OrvexSDK.IsProductHasReceipt("no_ads"), OrvexSDK.IsProductHasReceipt("coins_1")));
        }
    }

    [Theory]
    [InlineData(ServiceBehaviour.Normal, "gems", true)]
    [InlineData(ServiceBehaviour.Empty, "coins_1", true)]
    [InlineData(ServiceBehaviour.Failing, "coins_1", false)]
    [InlineData(ServiceBehaviour.Silent, "coins_1", false)]
    public void What_cannot_be_bought_fails_at_once_if_there_is_a_store(ServiceBehaviour store, string product, bool answered)
    {
        using var host = SdkHost.Started(new StandInSettings { Store = store });
        OrvexSDK.Purchase(product, Record);

        Assert.False(host.Wait(1).IsShowing("TestStore"));
        // An unknown product, or a store without products, is answered with a failure. If the
        // store failed or never replied, the callback isn't called at all.
        Assert.Equal(answered ? [(product, false)] : [], _results);
        // The price of "coins_1" is known in all four cases, even without a store, while the
        // unknown "gems" stays at "Loading".
        Assert.Equal(["$0.99", "Loading"], new[] { "coins_1", "gems" }.Select(OrvexSDK.GetProductLocalizedPriceString));
    }

    [Fact]
    public void A_second_purchase_is_refused_while_the_first_is_open_and_takes_over_its_callback()
    {
        using var host = SdkHost.Started();
        OrvexSDK.Purchase("coins_1", (_, _) => Assert.Fail("This callback was replaced."));
        Assert.False(OrvexSDK.PurchaseById("com.orvex.tubix.gems", "", Record));
        // True doesn't mean that the purchase went ahead: it is refused through its callback as
        // "coins_2", false. The unknown product above returns false and records nothing.
        Assert.True(OrvexSDK.PurchaseById("com.orvex.tubix.coins.2", "", Record));
        host.Tap("StoreBuy").Frames();

        // The open purchase of "coins_1" reports to Record, the callback handed over by the
        // refused request.
        Assert.Equal([("coins_2", false), ("coins_1", true)], _results);
    }

    private void Buy(SdkHost host, string product, string button)
    {
        OrvexSDK.Purchase(product, Record);
        // The extra frame lets the outcome of the tap reach the callback before the test reads it.
        host.Tap(button).Frames();
    }

    private void Record(string name, bool success) => _results.Add((name, success));
}
