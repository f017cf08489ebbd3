using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.LevelPopups;

/// <summary>The busy overlay, which keeps taps away from the game while a purchase runs.</summary>
internal sealed class LoadingView : BasePanel
{
    public override EUILayer Layer => EUILayer.Tip;

    public static Node Template() =>
        Kit.Popup(nameof(LoadingView),
            Kit.Card("root", (520, 480),
                Kit.Picture("Spinner", "art/popups/spinner", 240).At(0, 56).With(new Animation_Rotate { RotateSpeed = 300 }),
                Kit.Heading("Text", out _, 52, width: 420).At(0, -132).Saying(TranslationID_Loading)))
            .With(new LoadingView());
}
