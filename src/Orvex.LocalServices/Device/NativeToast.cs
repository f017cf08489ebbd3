/*
 * Builds a text bubble on a canvas of its own, fades it in, holds it and fades it out, then
 * destroys the canvas. The stage holds the only record of a toast on screen, under a fixed node
 * name.
 */
using System.Numerics;
using Orvex.LocalServices.Overlays;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;

namespace Orvex.LocalServices.Device;

/// <summary>The system's toast: a short text above everything, which takes no taps. A new one replaces the last.</summary>
internal static class NativeToast
{
    private const string NodeName = "NativeToast";
    private const float WidestText = 840;
    private const float FadeSeconds = 0.15f;
    private const float StaySeconds = 2;

    public static void Show(string text)
    {
        // Works only while the canvas below is created with this same name.
        Stage.Current.Root.Find(NodeName)?.Destroy();

        var label = Look.Note("Text", text, Anchors.Centre).Set<Label>(note => note.Color = Look.Ink);
        // Measured before the bubble, whose size follows from it: a text of 300 by 46 gives a
        // label of 301 by 47 and a bubble of 397 by 99.
        label.Size = label.Get<Label>().PreferredSize(WidestText) + Vector2.One;
        var bubble = Make.Box("Bubble", Look.Paper, cornerRadius: 48).Anchored(Anchors.Bottom).Pivoted(Anchors.Bottom)
            .Sized(label.Width + 96, label.Height + 52).At(0, 400).With(new Group { Alpha = 0 }, out var group).Holding(label);
        var root = Stage.Current.Add(Make.Canvas(NodeName, Look.ToastOrder, bubble));

        Tween.Sequence().SetTarget(root)
            .Append(group.FadeTo(1, FadeSeconds))
            .AppendInterval(StaySeconds)
            .Append(group.FadeTo(0, FadeSeconds))
            .OnComplete(root.Destroy);
    }
}
