/*
 * Builds the node tree of the special-level offer: a card with a picture, a large enter button and
 * a plain text button for skipping. The fields of the new SpecifiedView are filled during
 * building, the label texts in OnShown.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.LevelPopups;

internal sealed partial class SpecifiedView
{
    public static Node Template()
    {
        var view = new SpecifiedView();
        return Kit.Popup(nameof(SpecifiedView),
            Kit.Card("root", (860, 1140),
                Kit.Ribbon("Title", out view._titleText, width: 980, RibbonStyle.Prize),
                Kit.Showcase("Content", (732, 600), Make.Image("Tubes", "art/popups/special-level")).At(0, 154),
                Kit.Button("EnterSpeLevelBtn", ButtonStyle.Primary, out view._enterBtn, out view._enterText, width: 620).At(0, -280),
                Kit.TextButton("SkipBtn", out view._skipBtn, out view._skipText).At(0, -448))
                .Keep(out view._rootRect))
            .With(view);
    }
}
