/*
 * Builds the node tree of the failed-level pop-up: a card with the bomb, a continue button and a
 * replay button, with a coin counter beside the card. The continue button carries two faces, one
 * for the ad and one for coins, kept as _adGO and _coinGO so that OnEnter can show exactly one of
 * them. Both share a single click listener, so the view has to remember which is showing.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.LevelPopups;

internal sealed partial class FailedView
{
    private const float ButtonWidth = 700;

    public static Node Template()
    {
        var view = new FailedView();
        return Kit.Popup(nameof(FailedView),
            Make.Layer("root",
                Kit.Card("Card", (860, 1160),
                    Kit.Ribbon("Title", out view._titleTex, width: 980, RibbonStyle.Loss).Expose(out view._titleImg),
                    Kit.Inset("Content", (732, 560), Make.Image("Bomb", "art/popups/bomb").Keep(out view._bomb)).At(0, 184),
                    Kit.FacedButton("ContinueBtn", out view._continueBtn, (ButtonWidth, 160),
                        Kit.Face("AD", ButtonStyle.Ad, out view._ADBtnText, Kit.AdArt).Keep(out view._adGO),
                        CoinFace(view).Keep(out view._coinGO))
                        .At(0, -230),
                    Kit.Button("ReplayBtn", ButtonStyle.Neutral, out view._replayBtn, out view._replayBtnText,
                        ButtonWidth, icon: Kit.GlyphArt("restart")).At(0, -422)),
                Kit.CoinCounter(out view._coinArea))
                .Keep(out view._rootRect))
            .With(view);
    }

    /// <summary>
    /// Fills the view's coin labels through out arguments, so it needs the instance that Template
    /// is building. The price number stays unset until OnEnter has worked out the cost.
    /// </summary>
    private static UiRect CoinFace(FailedView view) =>
        Make.Image("Coin", ButtonStyle.Primary.PillArt).Stretched().Holding(
            Kit.Caption("Text", out view._continueCoinBtnText, 62, ButtonStyle.Primary.Ink).Stretched(48, 0, 300, 18),
            Make.Box("Price", ButtonStyle.Primary.Ink.WithAlpha(0.75f), cornerRadius: 46).Sized(248, 92).At(190, 8).Holding(
                Kit.Coin("Icon", 76).At(-76, 0),
                Kit.Caption("Number", out view._continueCoinNumberText, 56, ButtonStyle.Primary.Ink).Stretched(88, 0, 20, 4)));
}
