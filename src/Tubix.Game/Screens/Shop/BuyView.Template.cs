/*
 * Builds the purchase popup: a card on which the loading dots, the failure picture and the success
 * picture share the space above one text. The view shows one of the three at a time, so they may
 * overlap. The button lies on the popup as a whole, not on the card.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Shop;

internal sealed partial class BuyView
{
    private Button _bgButton = null!;
    private UiRect _rootTransform = null!;
    private UiRect _loadingTransform = null!;
    private UiRect _failedTransform = null!;
    private Image _successImage = null!;
    private Label _text = null!;

    public static Node Template()
    {
        var view = new BuyView();
        return Kit.Popup(nameof(BuyView),
            new UiRect("root",
                Kit.Card("bg", (680, 520),
                    new UiRect("Loading", [.. Enumerable.Range(1, 3).Select(Dot)])
                        .Scaled(2.2f).At(-132, 130).Keep(out view._loadingTransform),
                    Make.Image("Failed", "art/shop/failed").At(0, 70).Keep(out view._failedTransform),
                    Make.Image("Completed", "art/shop/done").At(0, 70).Expose(out view._successImage),
                    Kit.Heading("Text", out view._text, 54, width: 580).At(0, -130)))
                .Keep(out view._rootTransform))
            .With(new Button { PressedScale = 1 }, out view._bgButton)
            .With(view);
    }

    /// <summary>
    /// The dots get no position here, because Hop places each one before it first jumps.
    /// </summary>
    private static UiRect Dot(int colour) => Kit.Picture($"Dot{colour}", $"art/balls/classic/{colour}", 34);
}
