/*
 * Builds the node tree of the booster offer: a card with title, picture, count badge and two
 * buttons, and a coin counter. Template creates the view first, so that the out arguments and Keep
 * calls can fill its fields while the tree is built, and attaches it to the finished pop-up last.
 * The title, prices and count stay unset until OnEnter.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.LevelPopups;

internal sealed partial class BuyBoosterView
{
    public static Node Template()
    {
        var view = new BuyBoosterView();
        // The coin counter is a sibling of the card under bg, so popping in _root leaves it alone,
        // while fitting _bgRect affects both.
        return Kit.Popup(nameof(BuyBoosterView),
            Make.Layer("bg",
                Kit.Card("root", (860, 1100),
                    Kit.Ribbon("Title", out view._title, width: 700),
                    Kit.CloseButton("CloseBtn", out view._closeButton),
                    Kit.Showcase("Content", (732, 500),
                        Kit.Picture("Booster", "art/ui/booster-undo", 380).Expose(out view._boosterImage),
                        Make.Image("Count", "art/ui/count-badge-amber").Sized(132, 124).At(264, -152)
                            .Holding(Kit.Caption("Text", out view._boosterText, 72).At(0, 4)))
                        .At(0, 184),
                    new UiRect("ButtonArea",
                        Kit.AdButton("ADBtn", out view._adButton, out view._adText, width: 620).At(0, 96),
                        Kit.CoinButton("CoinBtn", out view._coinButton, out view._coinNumber, width: 620).At(0, -96))
                        .At(0, -296))
                    .Keep(out view._root),
                Kit.CoinCounter(out view._coinArea))
                .Keep(out view._bgRect))
            .With(view);
    }
}
