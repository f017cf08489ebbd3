using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets.Fitting;

namespace Tubix.Game.Screens.Widgets;

internal static partial class Kit
{
    public const string AdArt = "art/ui/ad-badge";
    public const string CoinArt = "art/ui/coin";

    private const float ButtonWidth = 560;
    private const float ButtonHeight = 160;
    private const float IconButtonSize = 128;

    // Shares of a button's height. The lip is its dark lower edge, which the label and glyph must sit above.
    private const float LipShare = 0.09f;
    private const float FontShare = 0.39f;
    private const float IconShare = 0.5f;
    private const float GlyphShare = 0.62f;

    /// <summary>A pill with a label, the child "Text", and optionally a picture before it, the child "Image".</summary>
    public static UiRect Button(
        string name, ButtonStyle style, out Button button, out Label label,
        float width = ButtonWidth, float height = ButtonHeight, string? icon = null) =>
        FacedButton(name, out button, (width, height)).With(new Image(Sprite.Load(style.PillArt))).Lettered(style, out label, height, icon);

    /// <summary>The amber pill with the play badge.</summary>
    public static UiRect AdButton(
        string name, out Button button, out Label label, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(name, ButtonStyle.Ad, out button, out label, width, height, AdArt);

    /// <summary>The green pill with a coin before its price.</summary>
    public static UiRect CoinButton(
        string name, out Button button, out Label price, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(name, ButtonStyle.Primary, out button, out price, width, height, CoinArt);

    /// <summary>A button that looks like whichever of its <see cref="Face"/>s is active.</summary>
    public static UiRect FacedButton(string name, out Button button, (float Width, float Height) size, params ReadOnlySpan<Node> faces) =>
        new UiRect(name, faces).Sized(size.Width, size.Height).With(new Group()).With(new Button(), out button);

    /// <summary>The look of a labelled pill, filling its parent.</summary>
    public static UiRect Face(string name, ButtonStyle style, out Label label, string? icon = null, float height = ButtonHeight) =>
        Make.Image(name, style.PillArt).Stretched().Lettered(style, out label, height, icon);

    /// <summary>The modest way out of a pop-up, such as "Later": only words.</summary>
    public static UiRect TextButton(string name, out Button button, out Label label, float width = 480) =>
        FacedButton(name, out button, (width, 112), Caption("Text", out label, 50).Tinted(Palette.Soft));

    /// <summary>A rounded square, blue unless told otherwise, with one glyph: the child "Icon".</summary>
    public static UiRect IconButton(string name, string glyph, out Button button, ButtonStyle? style = null, float size = IconButtonSize) =>
        Make.Image(name, (style ?? ButtonStyle.Neutral).SquareArt).Sized(size, size).With(new Button { TapMargin = 8 }, out button)
            .Holding(Glyph("Icon", glyph, size * GlyphShare).At(0, size * LipShare / 2));

    /// <summary>The round red cross, on the top right corner of a card.</summary>
    public static UiRect CloseButton(string name, out Button button) =>
        Make.Image(name, "art/ui/round-red").Anchored(Anchors.TopRight).At(-28, -28).With(new Button { TapMargin = 16 }, out button)
            .Holding(Glyph("Icon", "close", 64).At(0, 3));

    /// <summary>The arrow that leaves a full screen, in its top left corner.</summary>
    public static UiRect BackButton(string name, out Button button) => IconButton(name, "back", out button).InTopLeftCorner();

    /// <summary>Puts an icon button where every full screen has its first.</summary>
    public static UiRect InTopLeftCorner(this UiRect button) => button.Anchored(Anchors.TopLeft).At(109, -96);

    /// <summary>The picture of an on/off switch, for a <see cref="UIToggle"/> on it or above it.</summary>
    public static UiRect Switch(string name) =>
        Make.Image(name, "art/ui/switch-off").With(new UIToggleItem(Sprite.Load("art/ui/switch-off"), Sprite.Load("art/ui/switch-on")));

    private static UiRect Lettered(this UiRect rect, ButtonStyle style, out Label label, float height, string? icon)
    {
        var lift = height * LipShare / 2;
        var picture = icon is null ? null : rect.Add(Picture("Image", icon, height * IconShare).At(0, lift - 2));
        label = new Label { FontSize = height * FontShare, Wraps = false, FitsWidth = true }.Rimmed(style.Ink);
        var text = rect.Add(new UiRect("Text").Sized(0, height).At(0, lift + 2).With(label));
        return rect.With(new CentredLine(picture, text) { Gap = height / 8, Margin = height / 4 });
    }
}
