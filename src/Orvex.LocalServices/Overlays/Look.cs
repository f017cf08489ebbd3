using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Text;
using Orvex.Platform.Ui;

namespace Orvex.LocalServices.Overlays;

/// <summary>The look of everything that the stand-ins show: light and flat, so that it reads as the system's and not the game's.</summary>
internal static class Look
{
    public const int BannerOrder = 40;
    public const int AdDebuggerOrder = 300;
    public const int SheetOrder = 320;
    public const int AdOrder = 340;
    public const int ToastOrder = 400;

    public const float ButtonHeight = 128;

    private const float FullyRound = 999;

    public static Color Paper => Color.Hex(0xF8F9FD);

    public static Color Tint => Color.Hex(0xE6EAF6);

    public static Color Ink => Color.Hex(0x1B2140);

    public static Color Muted => Color.Hex(0x5D668A);

    public static Color Accent => Color.Hex(0x2F6BF0);

    public static Color Go => Color.Hex(0x0E9450);

    public static UiRect Heading(string name, string text, float fontSize, Vector2 alignment) =>
        new UiRect(name).With(new Label(text) { FontSize = fontSize, Color = Ink, Alignment = alignment, RichText = false });

    public static UiRect Note(string name, string text, Vector2 alignment, float fontSize = 38) =>
        Heading(name, text, fontSize, alignment).Set<Label>(label => (label.Color, label.Weight) = (Muted, FontWeight.SemiBold));

    public static UiRect Pill(string name, Color color) => Make.Box(name, color, FullyRound);

    /// <summary>A pill button; its label is dark on <see cref="Tint"/> and white on any other colour.</summary>
    public static UiRect Button(string name, string text, Color color, Action onTap, float fontSize = 44) => Pill(name, color).OnTap(onTap)
        .Holding(Make.Caption("Label", text, fontSize, color == Tint ? Ink : Color.White).Stretched(left: 20, right: 20));

    public static UiRect Picture(string name, string file) => Make.Image(name, $"art/standins/{file}", ImageFit.Contain);

    public static UiRect TestAdBadge(float fontSize) => Pill("Badge", Color.Hex(0xFFD92E))
        .Sized(fontSize * 5.2f, fontSize * 1.7f).Holding(Make.Caption("Label", "Test ad", fontSize, Ink));

    /// <summary>Places a rectangle by its top left corner, measured from its parent's.</summary>
    public static UiRect Placed(this UiRect rect, float left, float top, float width, float height) =>
        rect.Anchored(Anchors.TopLeft).Pivoted(Anchors.TopLeft).Sized(width, height).At(left, -top);
}
