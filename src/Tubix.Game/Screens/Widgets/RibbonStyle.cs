using Orvex.Platform;

namespace Tubix.Game.Screens.Widgets;

/// <summary>The cloth of a title ribbon, and the rim of the text on it.</summary>
internal sealed record RibbonStyle(string Art, Color Ink)
{
    public static RibbonStyle Plain { get; } = new("art/ui/ribbon", Color.Hex(0x9A1256));

    public static RibbonStyle Prize { get; } = new("art/ui/ribbon-gold", Color.Hex(0xA84A08));

    public static RibbonStyle Loss { get; } = new("art/ui/ribbon-grey", Color.Hex(0x33375A));
}
