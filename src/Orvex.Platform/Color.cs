/*
 * Carries colours as four floats and builds them from packed hex, text or other colours. Parse
 * reads the digits after # as one number: six go to Hex whole, while eight give up their low byte
 * as alpha over 255. Names match in lower case only, and unknown text gives null. Channels aren't
 * clamped.
 */
using System.Globalization;

namespace Orvex.Platform;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Its channels are black, so a Lerp from here to White passes through half-clear grey.
    /// </summary>
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Alpha multiplies too, so a tint of alpha 0.5 halves the opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>A colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>
    /// t isn't clamped, so values outside 0 to 1 overshoot the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads <c>#RRGGBB</c>, <c>#RRGGBBAA</c> or a common colour's English name.</summary>
    public static Color? Parse(ReadOnlySpan<char> text) => text switch
    {
        ['#', .. var digits] when digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out var value) =>
            digits.Length == 6 ? Hex(value) : Hex(value >> 8, (byte)value / 255f),
        "white" => White,
        "black" => Black,
        "grey" or "gray" => Hex(0x9AA0A6),
        "red" => Hex(0xFF5252),
        "orange" => Hex(0xFFA726),
        "yellow" => Hex(0xFFEB3B),
        "green" or "lime" => Hex(0x4CD964),
        "cyan" or "aqua" => Hex(0x3FDCF0),
        "blue" => Hex(0x448AFF),
        "magenta" or "purple" => Hex(0xD36BFF),
        _ => null,
    };

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
