/*
 * Builds the shop page: a scroll list of two bundle cards and a row of four coin packs, with the
 * title, back button and coin counter over it. The cards are bare templates, and the other half of
 * the class fills in their texts, prices and goods each time the shop is entered. It finds the
 * cards by their order in the list and the parts within them by node name. Both the order and the
 * names are therefore relied on there and must change in step.
 */
using Orvex.Platform;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;
using Tubix.Game.Screens.Widgets.RichText;

namespace Tubix.Game.Screens.Shop;

internal sealed partial class StoreView
{
    private const float ListWidth = 1000;
    private const float ListHeight = 1500;
    private const float AwningWidth = 2640;

    private UiRect _rootRect = null!;
    private ScrollView _scrollRect = null!;
    private CoinArea _coinArea = null!;
    private Button _clostBtn = null!;

    public static Node Template()
    {
        var view = new StoreView();
        // FillCards walks these children from the top, so the bundles must come before the row of
        // packs.
        var list = Make.ScrollList("Scroll", out view._scrollRect, spacing: 40,
            BundleCard("MegaBundle", "card-pink", "bundle-1"),
            BundleCard("BrilliantBundle", "card-gold", "bundle-2"),
            new UiRect("CoinPacks", [.. Enumerable.Range(1, 4).Select(CoinCard)]).Sized(0, 420).With(new StackLayout(Axis.Horizontal, 16)));
        // With 12 at either side, 976 of the 1000 width is left, just what four packs need: 4 ×
        // 232 + 3 × 16.
        view._scrollRect.Content.Get<StackLayout>().Padding = new Insets(12, 36, 12, 8);

        return Kit.Page(nameof(StoreView),
            Make.Image("Awning", "art/shop/awning", ImageFit.Tile).Anchored(Anchors.Top).Pivoted(Anchors.Top).Sized(AwningWidth, 260),
            Make.Layer("root",
                list.Anchored(Anchors.Top).Pivoted(Anchors.Top).Sized(ListWidth, ListHeight).At(0, -264),
                Kit.Heading("Title", out _, 72, width: 300).Anchored(Anchors.Top).At(0, -96).Saying(TextKeys.Shop),
                Kit.BackButton("close_button", out view._clostBtn),
                Kit.CoinCounter(out view._coinArea))
                .Keep(out view._rootRect))
            .With(view);
    }

    /// <summary>
    /// The names "content", "title", "Image/Text" and "buy_button/discount" are looked up by
    /// ShowShopBundle. The three goods slots are filled by position, whatever their names say, and
    /// take 3 × 156 + 2 × 8 = 484 of the 520 width.
    /// </summary>
    private static UiRect BundleCard(string name, string cloth, string picture) =>
        Card(name, cloth, 0, 460).Holding(
            Kit.Glow("Glow", 440, Palette.Shine).At(-276, 0),
            Make.Image("Picture", $"art/shop/{picture}").At(-272, 0),
            Make.Image("Image", "art/shop/tag").Sized(290, 72).Anchored(Anchors.TopLeft).At(176, -4).Rotated(3)
                .Holding(Kit.Caption("Text", out _, 40, ButtonStyle.Danger.Ink).Stretched(24, 0, 24, 6)),
            Kit.Heading("title", out _, 58, width: 520).At(196, 162),
            Kit.Inset("content", (520, 180), Goods("Coins"), Goods("Undos"), Goods("Tubes"))
                .At(196, 22).With(new StackLayout(Axis.Horizontal, 8)),
            PriceTag(320, 116).At(296, -146).Holding(
                new UiRect("discount").Sized(190, 80).At(-264, 4).With(StruckThrough())));

    /// <summary>
    /// ShowShopBundle fetches this text as a Label and wraps the former price in an href tag, which
    /// the line settings here go with.
    /// </summary>
    private static UIText StruckThrough() =>
        new() { FontSize = 44, Wraps = false, Color = Palette.Ink, m_HrefLineInfo = new(m_LineOffset: 0, m_LineHeight: -1) };

    private static UiRect CoinCard(int size) =>
        Card($"CoinPack{size}", "card-blue", 232, 420).Holding(
            Kit.Picture("coin", $"art/shop/coins-{size}", 216).At(0, 20).Holding(Kit.Heading("Text", out _, 54, width: 200).At(0, 128)),
            PriceTag(200, 96).At(0, -132));

    /// <summary>
    /// The card as a whole is the button, so a tap anywhere on it buys; the price tag is only a
    /// picture.
    /// </summary>
    private static UiRect Card(string name, string cloth, float width, float height) =>
        Make.Image(name, $"art/shop/{cloth}").Sized(width, height).With(new Button { PressedScale = 0.97f });

    private static UiRect Goods(string name) =>
        new UiRect(name, Kit.Picture("Image", Kit.CoinArt, 96).At(0, 30), Kit.Heading("Text", out _, 44, width: 150).At(0, -48))
            .Sized(156, 170);

    /// <summary>
    /// Both kinds of card use the names "buy_button" and "price", which lets one ShowPrice serve
    /// them. Text size and the last inset scale with the height: 116 gives about 51 and 12.8, 96
    /// gives about 42 and 10.6.
    /// </summary>
    private static UiRect PriceTag(float width, float height) =>
        Make.Image("buy_button", ButtonStyle.Primary.PillArt).Sized(width, height)
            .Holding(Kit.Caption("price", out _, height * 0.44f, ButtonStyle.Primary.Ink).Stretched(20, 0, 20, height * 0.11f));
}
