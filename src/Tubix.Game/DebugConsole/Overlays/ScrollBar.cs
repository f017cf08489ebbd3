/*
 * Ties a thumb to a scroll view in both directions: a press or drag on the track sets the list's
 * position, and each late frame puts the thumb where the list stands, however it was moved.
 */
using System.Numerics;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.DebugConsole.Views;

namespace Tubix.Game.DebugConsole.Overlays;

/// <summary>Shows where a long list stands, and takes it to wherever the bar is pressed.</summary>
internal sealed class ScrollBar(ScrollView list, UiRect thumb) : Component, IPointerHandler, IDragHandler
{
    private const float ThumbLength = 140;

    private float Travel => UiRect.Height - ThumbLength;

    public static UiRect Template(string name, ScrollView list)
    {
        var thumb = Make.Box("Thumb", ConsoleLook.Controls.Accent, cornerRadius: 14).AlongBottom(ThumbLength);
        return Make.Box(name, ConsoleLook.Controls.Ground.WithAlpha(0.5f)).Set<Box>(track => track.TakesTaps = true)
            .Holding(thumb).With(new ScrollBar(list, thumb));
    }

    public void OnPointerDown(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        list.StopMovement();
        // Puts the thumb's middle under the pointer. On a bar 1140 high Travel is 1000, so a press
        // 570 above the bottom gives (570 - 70) / 1000 = 0.5.
        list.NormalizedPosition = new Vector2(0, Math.Clamp((e.In(Node).Y - UiRect.Bounds.Y - (ThumbLength / 2)) / Travel, 0, 1));
    }

    protected override void OnLateFrame()
    {
        thumb.SetActive(list.Content.Height > list.Viewport.Height);
        thumb.At(0, Math.Clamp(list.NormalizedPosition.Y, 0, 1) * Travel);
    }
}
