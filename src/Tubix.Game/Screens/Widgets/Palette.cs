using Orvex.Platform;

namespace Tubix.Game.Screens.Widgets;

/// <summary>The colours that templates use beside the art.</summary>
internal static class Palette
{
    /// <summary>Lies between a pop-up and the screen behind it.</summary>
    public static Color Dim => Color.Hex(0x090622, 0.82f);

    /// <summary>The rim and shadow of white text, and the text on anything light.</summary>
    public static Color Ink => Color.Hex(0x1D1466);

    /// <summary>Running text on a card.</summary>
    public static Color Soft => Color.Hex(0xE6E1FF);

    /// <summary>Small print, and whatever should not catch the eye.</summary>
    public static Color Muted => Color.Hex(0xB0A7EE);

    public static Color Gold => Color.Hex(0xFFDD4A);

    /// <summary>The light behind a prize.</summary>
    public static Color Shine => Color.Hex(0xFFE9A8);

    public static Color Violet => Color.Hex(0x9283FF);

    public static Color Green => Color.Hex(0x8BEA4A);

    public static Color Blue => Color.Hex(0x4FC0FF);

    public static Color Pink => Color.Hex(0xFF7DB4);

    public static Color Red => Color.Hex(0xFF5468);
}
