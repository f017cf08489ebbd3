using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Text;
using Orvex.Platform.Ui;

namespace Tubix.Game.Screens.Widgets;

internal static partial class Kit
{
    private const float RimShare = 0.075f;
    private const float DropShare = 0.06f;

    /// <summary>A title ribbon across the top edge of its parent. Its label is the child "Text".</summary>
    public static UiRect Ribbon(string name, out Label title, float width = 800, RibbonStyle? style = null)
    {
        style ??= RibbonStyle.Plain;
        return Make.Image(name, style.Art).Sized(width, 148).Anchored(Anchors.Top)
            .Holding(Caption("Text", out title, 68, style.Ink).Stretched(100, 8, 100, 20));
    }

    /// <summary>A large line of white text with a dark rim.</summary>
    public static UiRect Heading(string name, out Label label, float fontSize = 68, float width = 740) =>
        Caption(name, out label, fontSize).Anchored(Anchors.Centre).Sized(width, fontSize * 1.6f);

    /// <summary>Running text, which wraps and then shrinks to fit.</summary>
    public static UiRect Body(string name, out Label label, float width = 720, float height = 160, float fontSize = 46) =>
        new UiRect(name).Sized(width, height)
            .With(new Label { FontSize = fontSize, Color = Palette.Soft, Weight = FontWeight.SemiBold, LineSpacing = 1.08f }, out label);

    /// <summary>One rimmed line that fills its parent, and shrinks to fit it.</summary>
    public static UiRect Caption(string name, out Label label, float fontSize, Color? ink = null) =>
        Make.Layer(name).With(new Label { FontSize = fontSize, Wraps = false }.Rimmed(ink ?? Palette.Ink), out label);

    /// <summary>Gives a label the rim and drop shadow that keep it readable on any ground.</summary>
    public static T Rimmed<T>(this T label, Color ink) where T : Label
    {
        label.Outline = (ink, label.FontSize * RimShare);
        label.Shadow = (ink, new Vector2(0, -label.FontSize * DropShare));
        return label;
    }

    /// <summary>Shows the text of a localisation key.</summary>
    public static void Say(this Label label, string key) => label.Text = GetLocalization(key);

    /// <summary>Puts the text of a localisation key on the first label of a piece.</summary>
    public static UiRect Saying(this UiRect rect, string key)
    {
        rect.InChildren<Label>().First().Say(key);
        return rect;
    }
}
