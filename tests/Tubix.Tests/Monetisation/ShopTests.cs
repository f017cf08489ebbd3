using Orvex.LocalServices;
using Orvex.Platform.Localisation;
using Orvex.Platform.Services.Store;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Assets.Products;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Purchases;
using Tubix.Testing;

namespace Tubix.Tests.Monetisation;

public sealed class ShopTests
{
    /// <summary>
    /// The three tuples hold coins, undos and tubes, in the order of TestGame.Stock.
    /// </summary>
    private static readonly (int, int, int) Nothing = (0, 0, 0);
    private static readonly (int, int, int) MegaBundle = (3000, 15, 5);
    /// <summary>
    /// The Brilliant bundle accounts for the difference to the Mega one: 8000 coins, 40 undos and
    /// 15 tubes.
    /// </summary>
    private static readonly (int, int, int) BothBundles = (11000, 55, 20);

    /// <summary>
    /// A silent store supplies no prices, so the cards fall back on the catalogue's own, written
    /// with "US$".
    /// </summary>
    [Theory]
    [InlineData(ServiceBehaviour.Normal, "$")]
    [InlineData(ServiceBehaviour.Silent, "US$")]
    public void The_cards_show_the_catalogue_in_order_at_the_store_s_prices_or_else_its_own(ServiceBehaviour store, string sign)
    {
        using var game = InShop(new GameSetup { StandIns = new() { WritesLogs = false, Store = store } });

        string[] cards = ["MegaBundle", "BrilliantBundle", "CoinPack1", "CoinPack2", "CoinPack3", "CoinPack4"];
        string[] prices = ["4.99", "9.99", "0.99", "2.99", "6.99", "12.99"];
        Assert.Equal(prices.Select(price => sign + price), cards.Select(card => game.TextOf($"{card}/price")));
        // The amount sits inside link markup, so the currency sign has to be right there too.
        Assert.Equal($"<href=id#arg&{sign}9.99/>", game.TextOf("MegaBundle/discount"));
        Assert.Equal("12000", game.TextOf("CoinPack4/coin"));
    }

    /// <summary>
    /// The index is the card's place in the shop, counted from one, and ends up in the event names:
    /// CoinPack2 is the fourth card, hence shop_4_clk.
    /// </summary>
    [Theory]
    [InlineData("MegaBundle", 1, 3000, 15, 5)]
    [InlineData("CoinPack2", 4, 1800, 0, 0)]
    public void A_purchase_is_granted_shown_reported_and_kept(string card, int index, int coins, int undos, int tubes)
    {
        using var game = InShop();

        game.Buy(card).WaitFor("PurchaseView/button");
        // Until the goods are collected, the purchase view shows the old total and the shop's own
        // coin display behind it is hidden.
        Assert.Equal("0", game.TextOf("PurchaseView/CoinArea"));
        Assert.Equal(0, game.Find("StoreView/CoinArea").Get<Group>().Alpha);

        game.CollectGoods().Wait(1);
        Assert.Equal($"{coins}", game.TextOf("StoreView/CoinArea"));
        Assert.Equal(1, game.Find("StoreView/CoinArea").Get<Group>().Alpha);
        Assert.Equal(
            [("shop_popup", "homeicon"), ($"shop_{index}_clk", "homeicon"), ($"shop_{index}_pay", "homeicon")],
            game.Events().Where(e => e.Name.StartsWith("shop_", StringComparison.Ordinal)).Select(e => (e.Name, $"{e["item_category"]}")));
        // Killing the game before the restart shows that the goods were saved without an orderly
        // quit.
        Assert.Equal((coins, undos, tubes), game.Restart(kill: true).Wait(2).Stock);
    }

    /// <summary>
    /// In the last row the player confirms but the store never answers, so the failure comes from
    /// the time-out.
    /// </summary>
    [Theory]
    [InlineData("StoreCancel", ServiceBehaviour.Normal, null)]
    [InlineData("StoreBuy", ServiceBehaviour.Normal, PurchaseFailure.PaymentDeclined)]
    [InlineData("StoreBuy", ServiceBehaviour.Silent, null)]
    public void A_cancelled_declined_or_unanswered_purchase_fails_and_grants_nothing(
        string answer, ServiceBehaviour store, PurchaseFailure? refusal)
    {
        using var game = InShop().ChangeServices(services => services with { Store = store, PurchaseRefusal = refusal });

        // Waiting for the card after the failure notice makes sure that the shop can be used again
        // before the stock is read.
        game.Choose("MegaBundle").Choose(answer).WaitUntil(() => game.IsShowing("BuyView/Failed")).WaitFor("MegaBundle");

        Assert.Equal(Nothing, game.Stock);
        Assert.Empty(game.Events("shop_1_pay"));
    }

    [Fact]
    public void An_answer_that_comes_after_the_time_out_is_still_honoured()
    {
        using var game = AfterTimeOut();

        game.CollectGoods();

        Assert.Equal(MegaBundle, game.Stock);
        Assert.Single(game.Events("shop_1_pay"));
    }

    [Fact]
    public void A_late_answer_grants_what_was_paid_for_and_not_what_was_asked_for_since()
    {
        using var game = AfterTimeOut();

        // The Mega bundle's answer arrives while Brilliant is the product being asked for. The
        // grant must follow the product in the answer, not the latest request.
        game.Choose("BrilliantBundle").WaitUntil(() => game.Coins > 0);
        Assert.Equal(MegaBundle, game.Stock);
        Assert.Empty(game.Events("shop_2_pay"));

        // With a store that answers normally, Brilliant is now bought for real, which brings the
        // stock to the sum of both.
        game.CollectGoods().Wait(15).ChangeServices(services => services with { Store = ServiceBehaviour.Normal });
        Assert.Equal(BothBundles, game.Buy("BrilliantBundle").CollectGoods().Stock);
    }

    [Fact]
    public void A_late_answer_that_lands_just_before_the_next_purchase_starts_loses_neither()
    {
        // At 14.6 s of a 15 s delay, the first answer lands just as the second purchase is getting
        // under way.
        using var game = InShop().WithSlowStore(15).Buy("MegaBundle").Wait(14.6);

        game.ChangeServices(services => services with { Store = ServiceBehaviour.Normal }).Buy("BrilliantBundle").Wait(3).CollectGoods();

        Assert.Equal(BothBundles, game.Stock);
    }

    [Fact]
    public void Two_receipts_that_the_store_keeps_reporting_are_each_honoured_once()
    {
        using var game = InShop();

        RestoreBothBundles(game);
        Assert.Equal(LocalizationHelper.GetLocalization("ItemAdd"), game.Wait(1).TextOf("PurchaseView/title"));
        Assert.Equal(BothBundles, game.CollectGoods().Stock);

        // The store reports the same receipts after a restart. Stock must not change and no
        // purchase view may open, so the honoured receipts have to outlast the launch.
        RestoreBothBundles(game.Restart().Wait(2));
        Assert.Equal(BothBundles, game.Stock);
        Assert.False(game.IsOpen(EUIPanel.PurchaseView));
    }

    [Theory]
    [InlineData("en", "MegaBundle", "Mega Bundle")]
    [InlineData("zh", "BrilliantBundle", "璀璨礼包")]
    public void The_store_names_a_bundle_as_the_shop_does(string language, string card, string name)
    {
        using var game = InShop(GameSetup.Plain with { Language = language });
        // The check makes sense only if the language really took effect, for which a font must be
        // present.
        Needs.That(Translations.Language == language, $"font for \"{language}\"");
        Assert.Equal(name, game.TextOf($"{card}/title"));

        Assert.Equal(name, game.Choose(card).WaitFor("StoreBuy").TextOf("TestStore/Name"));
    }

    [Fact]
    public void A_catalogue_without_remove_ads_still_sells_the_rest()
    {
        using var game = InShop();
        // Without this entry ADProductInfo is null, and the shop has to cope with that when it
        // sells a bundle.
        ResMgr.Instance.PurchaseData.PurchaseItems.RemoveAll(product => product.Prop == EPayPropType.Ads);
        Assert.Null(IAPManager.Instance.ADProductInfo);

        Assert.Equal(MegaBundle, game.Buy("MegaBundle").CollectGoods().Stock);
    }

    [Fact]
    public void A_bundle_grants_each_of_its_goods_and_tells_the_board_of_the_undos_and_tubes()
    {
        using var game = InShop();
        List<string> heard = [];
        // The listeners are added before the grant because they must catch events raised during
        // SendProduct. The tube event carries its amount, the undo event does not.
        EventMgr.Add(GEvent.GE_AddUndoCount, () => heard.Add("undos"));
        EventMgr.Add<int>(GEvent.GE_AddTubeCount, count => heard.Add($"{count} tubes"));

        Assert.True(IAPManager.Instance.SendProduct("bundle_mega"));

        Assert.Equal(MegaBundle, game.Stock);
        Assert.Equal(["undos", "5 tubes"], heard);
    }

    [Theory]
    [InlineData("no_ads")]
    [InlineData("not_in_the_catalogue")]
    public void Only_a_bundle_or_a_coin_pack_is_granted_though_any_new_receipt_is_kept(string name)
    {
        using var game = InShop();
        var products = game.Runtime.Services.Get<IStore>().Products;
        // Product 0 is remove-ads. Asking for it grants nothing here, yet its new receipt is
        // stored; a name outside the catalogue has no receipt to store.
        products[0].Receipt = "remove-ads receipt";

        Assert.False(IAPManager.Instance.SendProduct(name));

        Assert.Equal(Nothing, game.Stock);
        Assert.False(game.Data.IsNoAds);
        Assert.Equal(name == "no_ads" ? "remove-ads receipt" : "", game.Data.ProductReceipt);
    }

    [Theory]
    [InlineData("MegaBundle", false)]
    [InlineData("CoinPack1", true)]
    public void The_booster_pop_up_that_led_to_the_shop_closes_when_a_bundle_is_bought(string card, bool staysOpen)
    {
        // Without undos in stock, tapping undo opens the booster pop-up, and the single move gives
        // it something to undo. A bundle contains boosters and closes the pop-up; coins alone
        // leave it open.
        using var game = TestGame.AtLevel(12, GameSetup.Plain, undos: 0);

        game.PlaySolution(moves: 1).Tap("UndoBtn").Wait(0.7).Choose("BuyBoosterView/CoinBtn").Buy(card).CollectGoods();

        Assert.Equal("levelbuyprops", Assert.Single(game.Events("shop_popup"))["item_category"]);
        Assert.Equal(staysOpen, game.IsOpen(EUIPanel.BuyBoosterView));
    }

    /// <summary>
    /// Symbol, spacing, side and separators are taken from the store's text: "4,99 €" turns 1234.5
    /// into "1.234,50 €", and "¥600" gives no decimals. A text without a number comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(1.99f, "EUR", "€4,99", "€1,99")]
    [InlineData(1234.5f, "EUR", "4,99 €", "1.234,50 €")]
    [InlineData(0.99f, "USD", "US$ 4.99", "US$ 0.99")]
    [InlineData(1200f, "JPY", "¥600", "¥1,200")]
    [InlineData(2f, "USD", "Free", "Free")]
    public void An_amount_is_written_the_way_the_store_writes_its_price(float amount, string currency, string storeText, string expected) =>
        Assert.Equal(expected, PriceText.Format(amount, currency, storeText));

    /// <summary>
    /// The end index is exclusive: in "US$ 0.99" the number runs from 4 up to 8. A blank between
    /// digits belongs to the number, and a text without digits gives -1 twice and no tag.
    /// </summary>
    [Theory]
    [InlineData("US$ 0.99", 4, 8, "US$ ", "")]
    [InlineData("1 234,50 €", 0, 8, "", " €")]
    [InlineData("Free", -1, -1, null, null)]
    public void A_price_text_splits_around_its_number(string text, int start, int end, string? before, string? after)
    {
        Assert.Equal((start, end), PriceText.GetNumberIndex(text));
        Assert.Equal(before is null ? null : (before, after!), PriceText.GetPriceTag(text));
    }

    private static TestGame InShop(GameSetup? setup = null) => TestGame.AtHome(12, setup, undos: 0, tubes: 0).Choose("StoreBtn").Wait(0.3);

    /// <summary>
    /// Returns with the purchase timed out, nothing granted and the store's answer still to come.
    /// The caller has to dispose the game.
    /// </summary>
    private static TestGame AfterTimeOut()
    {
        var game = InShop().WithSlowStore(15).Buy("MegaBundle");
        game.WaitUntil(() => !game.IsOpen(EUIPanel.BuyView));
        Assert.Equal(Nothing, game.Stock);
        return game;
    }

    // The test store drops a consumable's receipt when it restores; a real one need not.
    private static void RestoreBothBundles(TestGame game)
    {
        // Products 1 and 2 are the two bundles, after remove-ads at 0. The receipts are set anew
        // on each call, as a restart in between may have replaced the store.
        var products = game.Runtime.Services.Get<IStore>().Products;
        (products[1].Receipt, products[2].Receipt) = ("receipt one", "receipt two");
        IAPManager.Instance.OnRestore();
    }
}
