using Orvex.Platform;

namespace Tubix.Game.Screens.Widgets;

/// <summary>A button's colour, which tells the player what a tap will do. <paramref name="Ink"/> is the rim of its label.</summary>
internal sealed record ButtonStyle(string Colour, Color Ink)
{
    /// <summary>Green goes on.</summary>
    public static ButtonStyle Primary { get; } = new("green", Color.Hex(0x17702A));

    /// <summary>Amber watches an ad.</summary>
    public static ButtonStyle Ad { get; } = new("amber", Color.Hex(0xA84A08));

    public static ButtonStyle Neutral { get; } = new("blue", Color.Hex(0x1743A8));

    /// <summary>Red gives something up.</summary>
    public static ButtonStyle Danger { get; } = new("red", Color.Hex(0x9E1535));

    /// <summary>Violet stays in the background.</summary>
    public static ButtonStyle Quiet { get; } = new("violet", Color.Hex(0x3A28A0));

    /// <summary>Grey has to be waited for.</summary>
    public static ButtonStyle Waiting { get; } = new("grey", Color.Hex(0x474C66));

    public string PillArt => $"art/ui/button-{Colour}";

    public string SquareArt => $"art/ui/square-{Colour}";
}
