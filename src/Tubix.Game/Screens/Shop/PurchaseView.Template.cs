/*
 * Builds the screen that shows bought or restored goods: a black shield, and on it a root with the
 * card and the coin counter. The counter stands beside the card, not inside it, so the card can
 * fade out while the counter stays for the coins. The goods row is left empty here, and ShowView
 * fills it for each product.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Assets.Products;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;

namespace Tubix.Game.Screens.Shop;

internal sealed partial class PurchaseView
{
    private Box _viewImage = null!;
    private UiRect _rootRect = null!;
    private UiRect _bgRect = null!;
    /// <summary>
    /// Fades the card alone. The root has a Group of its own, which the view fetches to fade card
    /// and counter together.
    /// </summary>
    private Group _bgCanvasGroup = null!;
    private Label _title = null!;
    private UiRect _goods = null!;
    private Label _content = null!;
    private Button _button = null!;
    private Button _closeButton = null!;
    private CoinArea _coinArea = null!;

    public static Node Template()
    {
        var view = new PurchaseView();
        return Make.Shield(nameof(PurchaseView), Color.Black).Expose(out view._viewImage)
            .Holding(Make.Layer("root",
                Kit.Card("bg", (940, 1160),
                    Kit.Ribbon("title", out view._title, width: 740, RibbonStyle.Prize),
                    Kit.CloseButton("close_button", out view._closeButton),
                    Kit.Showcase("Showcase", (812, 540), Make.Row("Goods", spacing: 8).Keep(out view._goods)).At(0, 184),
                    Kit.Body("content", out view._content, width: 812).At(0, -204),
                    Kit.Button("button", ButtonStyle.Primary, out view._button, out _)
                        .At(0, -412).Saying(TranslationID_70072))
                    .Keep(out view._bgRect).Expose(out view._bgCanvasGroup),
                Kit.CoinCounter(out view._coinArea))
                .With(new Group()).Keep(out view._rootRect))
            .With(view);
    }

    /// <summary>
    /// Makes one tile per item, with the coin art replaced at once by the item's own sprite; a
    /// count of 3 reads "+3". Three tiles take 3 × 252 + 2 × 8 = 772 of the showcase's 812.
    /// </summary>
    private static UiRect Goods(BoosterItem item) =>
        new UiRect($"{item.BoosterType}",
                Kit.Picture("Image", Kit.CoinArt, 220).At(0, 56)
                    .Set<Image>(image => image.Sprite = ResMgr.Instance.GetBoosterSprite(item.BoosterType)),
                Kit.Heading("Text", out _, width: 250).At(0, -128).Set<Label>(label => label.Text = $"+{item.Count}"))
            .Sized(252, 400);
}
