/*
 * Builds the node tree of the quit question, a card with a door picture, a close button and an OK
 * button, and fills the fields of a new QuitView on the way. The labels get their texts in
 * OnShown.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.LevelPopups;

internal sealed partial class QuitView
{
    public static Node Template()
    {
        var view = new QuitView();
        return Kit.Popup(nameof(QuitView),
            Kit.Card("root", (920, 840),
                Kit.Ribbon("Title", out view._titleText, width: 780),
                Kit.CloseButton("CloseBtn", out view._closeBtn),
                Kit.Inset("Content", (792, 432), Make.Image("Door", "art/popups/door")).At(0, 88),
                Kit.Button("OkBtn", ButtonStyle.Primary, out view._okBtn, out view._okText).At(0, -262))
                .Keep(out view._root))
            .With(view);
    }
}
