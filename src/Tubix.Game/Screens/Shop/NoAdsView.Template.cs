/*
 * Builds the popup that offers to remove the ads: a card with a ribbon, a picture, a purchase
 * button and two ways to decline, whose controls go straight into the view's fields.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Shop;

internal sealed partial class NoAdsView
{
    private UiRect _root = null!;
    private Button _closeBtn = null!;
    private Button _purchaseBtn = null!;
    private Button _keepBtn = null!;

    public static Node Template()
    {
        // Must exist before the tree, because the out arguments below write into its fields as the
        // tree is built.
        var view = new NoAdsView();
        return Kit.Popup(nameof(NoAdsView),
            Kit.Card("root", (860, 1080),
                Kit.Ribbon("Title", out _, width: 700).Saying(TranslationID_70046),
                Kit.CloseButton("CloseBtn", out view._closeBtn),
                Kit.Showcase("Showcase", (732, 540), Make.Image("Picture", "art/shop/no-ads")).At(0, 152),
                Kit.Button("PurchaseBtn", ButtonStyle.Primary, out view._purchaseBtn, out _, width: 620)
                    .At(0, -256).Saying(TranslationID_70048),
                Kit.TextButton("KeepBtn", out view._keepBtn, out _).At(0, -420).Saying(TranslationID_70047))
                .Keep(out view._root))
            .With(view);
    }
}
