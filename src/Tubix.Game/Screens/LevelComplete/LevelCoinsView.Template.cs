/*
 * Builds the node tree of the coin reward panel and fills the view's fields as it goes. Template
 * makes the view first, so that the out arguments and Keep calls can store each piece in it, and
 * attaches it to the finished page last. Gauge and Multiplier draw the scale under the pointer and
 * take their labels from GetMultiple, the same rule that sets the reward.
 */
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.LevelComplete;

internal sealed partial class LevelCoinsView
{
    /// <summary>The coins that fly here from the level-complete pop-up's row.</summary>
    public const string PileArt = "art/shop/coins-2";

    private UiRect _hero = null!;

    public static Node Template()
    {
        var view = new LevelCoinsView();
        return Kit.Page(nameof(LevelCoinsView),
            Make.Layer("root",
                Kit.Halo("Halo", 1100).At(0, 560),
                Kit.Picture("Hero", "art/shop/coins-4", 480).At(0, 590).Keep(out view._hero),
                Kit.Ribbon("TitleBg", out view._titleText, width: 920, RibbonStyle.Prize).Anchored(Anchors.Centre).At(0, 356),
                Kit.Tile("Coins", (640, 212),
                    Kit.Heading("CoinsText", out view._coinText, 108, width: 300).Tinted(Palette.Gold).At(-136, 6),
                    Make.Image("Pile", PileArt, ImageFit.Contain).Sized(260, 210).At(150, 12))
                    .At(0, 128).Keep(out view._coinsTransform),
                Gauge(view).At(0, -150).Keep(out view._pointerArea),
                Kit.AdButton("ClaimBtn", out view._claimButton, out view._claimText, width: 660, height: 176).At(0, -440),
                Kit.TextButton("ContinueBtn", out view._continueButton, out view._continueText).At(0, -630),
                Kit.CoinCounter(out view._coinArea))
                .Keep(out view._rootRect))
            .With(view);
    }

    private static UiRect Gauge(LevelCoinsView view)
    {
        // Each x lies inside one band of GetMultiple: 0 gives x5, 135 x4, 246 x3 and 351 x2, alike
        // on both sides. If the limits there change, the labels follow but these positions do not.
        int[] bandMiddles = [-351, -246, -135, 0, 135, 246, 351];
        return new UiRect("PointerArea",
            Make.Image("Gauge", "art/popups/multiplier-gauge").At(0, 20).Holding([.. bandMiddles.Select(Multiplier)]),
            Make.Image("pointer", "art/popups/multiplier-pointer").Pivoted(new(0.5f, 0.85f)).Keep(out view._pointerRect));
    }

    private static UiRect Multiplier(int x)
    {
        var multiple = GetMultiple(x);
        // The heading's size grows with the multiple, from 50 for x2 to 71 for x5.
        return Kit.Heading("Multiplier", out _, 36 + (7 * multiple), width: 130).At(x, 2).Set<Label>(label => label.Text = $"x{multiple}");
    }
}
