using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Themes;

/// <summary>The frame in which a theme's thumbnail is shown, in the store and in the pop-ups.</summary>
internal static class ThemeFrame
{
    public const float Width = 304;
    public const float Height = 392;

    // A background keeps its middle quiet for the board, and its scenery low down.
    private const float SceneryHeight = 0.1f;

    public static UiRect Template(string name, string pictureName, out Image picture) =>
        Kit.Tile(name, (Width, Height),
            Well(Make.Box("Well", Palette.Ink, cornerRadius: 28)),
            Well(new UiRect(pictureName).With(new Image { Fit = ImageFit.Cover, CornerRadius = 28, Focus = SceneryHeight }, out picture)));

    /// <summary>Fits a rectangle to the opening of the frame.</summary>
    public static UiRect Well(UiRect rect) => rect.Stretched(12, 12, 12, 20);
}
