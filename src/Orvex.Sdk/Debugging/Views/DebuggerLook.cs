using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Text;
using Orvex.Platform.Ui;

namespace Orvex.Sdk.Debugging.Views;

/// <summary>The colours and plain pieces of the debug panel and the ad monitor. They need no art, so the SDK brings none.</summary>
internal static class DebuggerLook
{
    // Under the game's console, which the monitor would otherwise cover.
    public const int MonitorOrder = 90;
    public const int PanelOrder = 210;

    public static Color Ground => Color.Hex(0x0F1329);

    public static Color Row => Color.Hex(0x1C2244);

    public static Color Raised => Color.Hex(0x323B6E);

    public static Color Accent => Color.Hex(0x2F7BFF);

    public static Color Muted => Color.Hex(0xA9B2DB);

    public static UiRect Plate(string name, Color color) => Make.Box(name, color, cornerRadius: 20);

    /// <summary>A text that fills its parent.</summary>
    public static UiRect Text(string name, float fontSize, Vector2 alignment) =>
        Make.Layer(name).With(new Label { FontSize = fontSize, Weight = FontWeight.SemiBold, Alignment = alignment });
}
