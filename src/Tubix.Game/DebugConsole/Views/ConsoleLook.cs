using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Text;
using Orvex.Platform.Ui;

namespace Tubix.Game.DebugConsole.Views;

/// <summary>The plain look and the sorting orders that the tester's tools share.</summary>
internal static class ConsoleLook
{
    public const int WatermarkOrder = 100;
    public const int ConsoleOrder = 110;
    public const int LogOrder = 150;

    public static ControlLook Controls { get; } = new() { Accent = Color.Hex(0x2F6BE0), FontSize = 32 };

    public static Color Ground => Color.Hex(0x12162B);

    /// <summary>Lies behind every second entry of a list.</summary>
    public static Color Shade => Color.White.WithAlpha(0.06f);

    /// <summary>A text that starts at the left and shows any tags as they stand.</summary>
    public static Label Text(float fontSize, bool fitsHeight = false) =>
        new() { FontSize = fontSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Left, RichText = false, FitsHeight = fitsHeight };
}
