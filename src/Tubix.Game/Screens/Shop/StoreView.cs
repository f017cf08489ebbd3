/*
 * Fills the shop from the product catalogue and sends the chosen product on to BuyView. OnEnter
 * fills the cards, sizes the list and fits the layout on each opening, so prices and tap handlers
 * are renewed every time. FillCards deals the consumable products out to the cards in catalogue
 * order. A tap ends in BuyFunc, which passes along the tag the shop was opened with, if there is
 * one.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Services.Store;
using Orvex.Platform.Ui;
using Orvex.Sdk;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Assets.Products;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Monetisation.Purchases;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Fitting;

namespace Tubix.Game.Screens.Shop;

/// <summary>The shop: the bundles, then the coin packs. It may be opened with a tag that says where the player came from.</summary>
internal sealed partial class StoreView : BasePanel
{
    private const string SceneName = "store";
    private const float ListShare = 0.78125f;
    private const float TallestList = 1680;

    public override EUILayer Layer => EUILayer.Mask;

    private static IAPManager Till => IAPManager.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        FillCards();
        // Must run before ChangeUIShow, whose fixed tablet height and scrolling have the last
        // word.
        RefreshScrollSize();
        OrvexSDK.LogIAPImp(SceneName);
        ChangeUIShow();
    }

    public override void ChangeUIShow()
    {
        ScreenLayout.FitSafeArea(_rootRect);
        ScreenLayout.PinToTop(_clostBtn.UiRect, Anchors.TopLeft, 103, -96);
        ScreenLayout.PlaceCoinCounter(_coinArea.UiRect);
        if (ScreenLayout.IsTablet)
        {
            _scrollRect.UiRect.Height = Screen.IsLandscape ? 1400 : 1450;
            _scrollRect.Vertical = true;
        }
    }

    protected override void OnCreate()
    {
        _coinArea.Init(EUIPanel.StoreView, clickAble: () => false);
        _clostBtn.AddClickListener(CloseFunc);
    }

    private static void ShowPrice(Node card, ProductInfo product) =>
        card.Get<Label>("buy_button/price").Text = Till.GetPriceString(product.Name, product.ProductBag.Price);

    // The catalogue's discount, carried over into the store's currency.
    private static string FormerPrice(ProductInfo product)
    {
        var bag = product.ProductBag;
        // The ratio of the catalogue prices is applied to the store's price: 10 over 5, times a
        // store price of 6, gives 12. Price is the divisor, so it mustn't be zero.
        var price = bag.MaxPrice / bag.Price * Till.GetPriceByName(product.Name, bag.Price);
        return Till.FormatPriceLocalized((float)Math.Round(price, 2), product.Name);
    }

    private void FillCards()
    {
        var catalogue = ResMgr.Instance.PurchaseData.PurchaseItems;
        // The catalogue must list the bundles before the coin packs, because cards and products
        // are matched by order alone.
        var products = new Queue<ProductInfo>(catalogue.Where(product => product.Type == ProductType.Consumable));
        foreach (var (index, card) in _scrollRect.Content.Children.Index())
        {
            // A bundle card uses up one product. Once the queue is empty, next is null, both tests
            // fail and the card stays as it was.
            if (products.TryPeek(out var next) && next.Prop == EPayPropType.BoosterBag)
            {
                ShowShopBundle(index, card, products.Dequeue());
            }
            else if (next?.Prop == EPayPropType.Booster)
            {
                // Zip reads the queue without emptying it and stops at the shorter side, so four
                // packs show at most the next four products.
                foreach (var (pack, product) in card.Children.Zip(products))
                {
                    ShowShopCoin(pack, product);
                }
            }
        }
    }

    private void ShowShopBundle(int index, Node card, ProductInfo product)
    {
        // Slots and items are paired by position: an item beyond the third isn't shown, and a slot
        // without an item keeps its earlier content.
        foreach (var (slot, item) in card.Child("content").Children.Zip(product.ProductBag.Items))
        {
            slot.Get<Image>("Image").Sprite = ResMgr.Instance.GetBoosterSprite(item.BoosterType);
            slot.Get<Label>("Text").Text = $"{item.Count}";
        }

        ShowPrice(card, product);
        card.Get<Label>("buy_button/discount").Text = $"<href=id#arg&{FormerPrice(product)}/>";
        card.Get<Label>("Image/Text").Say(index == 0 ? TranslationID_Popular : TranslationID_BestValue);
        card.Get<Label>("title").Say(index == 0 ? TranslationID_MegaBundle : TranslationID_BriBundle);
        // The cards outlive a visit and are filled again on the next; without this, old handlers
        // would add up and one tap would buy more than once.
        card.Get<Button>().RemoveAllListeners();
        card.Get<Button>().AddClickListener(() => BuyFunc(product));
    }

    private void ShowShopCoin(Node card, ProductInfo product)
    {
        card.Get<Label>("coin/Text").Text = $"{product.ProductBag.Items[0].Count}";
        ShowPrice(card, product);
        card.Get<Button>().RemoveAllListeners();
        card.Get<Button>().Clicked += () => BuyFunc(product);
    }

    private void RefreshScrollSize()
    {
        // Screens no taller than the reference phone keep the template's height of 1500.
        if (Screen.Height > ScreenLayout.PhoneSize.Y)
        {
            // A screen of 2000 gives 1562.5. The limits take hold below 1920 and above 2150.4, so
            // 2400 gives 1680.
            var height = Math.Clamp(Screen.Height * ListShare, ListHeight, TallestList);
            _scrollRect.UiRect.Height = height;
            // Scrolling is turned off once the list has its full height. The margin of 1 spares an
            // exact comparison of floats.
            _scrollRect.Vertical = height < TallestList - 1;
        }
    }

    private void BuyFunc(ProductInfo product)
    {
        // Gives null when the shop was opened without data, with an empty list or with something
        // other than a string in front.
        var source = m_data is [string tag, ..] ? tag : null;
        if (source is not null)
        {
            TubixAnalytics.OnShopItemClick(ResMgr.Instance.PurchaseData.ProductIndex(product), source);
        }

        // BuyView reads the product from the first place and the tag from the second, so the tag
        // is simply left out when there is none.
        UIMgr.Instance.Open(EUIPanel.BuyView, source is null ? [product] : [product, source]);
        OrvexSDK.LogIAPClick(SceneName, product.ProductID);
    }

    private void CloseFunc()
    {
        Close();
        OrvexSDK.LogIAPClose(SceneName);
    }
}
