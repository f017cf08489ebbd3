using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;

namespace Orvex.Sdk.Debugging.Views;

/// <summary>One row of the debug panel: the name on the left, the controls on the right, and the content in what is left.</summary>
internal sealed class UIOptionItem(int id) : UIComponent(DebuggerLook.Plate($"opt_{id}", DebuggerLook.Row).Sized(0, Height))
{
    private const float Height = 96;
    private const float Padding = 24;
    private const float ControlInset = 10;

    public void Bind(OptionLayout layout)
    {
        Rect.DestroyChildren();
        Rect.Add(new VLabel("name", layout.optName, Anchors.Left, DebuggerLook.Muted).Rect
            .Anchored(Anchors.Left).Pivoted(Anchors.Left).Sized(VLabel.DefaultWidth, Height - ControlInset).At(Padding, 0));

        var taken = ControlInset;
        foreach (var item in Enumerable.Reverse(layout.items))
        {
            var control = Rect.Add(Control(item).Anchored(Anchors.Right).Pivoted(Anchors.Right).At(-taken, 0));
            taken += control.Width + ControlInset;
        }

        Rect.Add(Content(layout).Stretched(VLabel.DefaultWidth + (2 * Padding), ControlInset, taken, ControlInset));
    }

    private static UiRect Content(OptionLayout layout) => layout.selfClickHandler is { } onClick
        ? new VButton("content", layout.content.Length > 0 ? layout.content : layout.optName, onClick).Rect
        : new VLabel("content", layout.content, Anchors.Left, Color.White).Rect;

    private static UiRect Control(OptionItemLayout item)
    {
        var (rect, width) = item.type == OptionItemLayout.ButtonType
            ? (new VButton(item.name, item.name, () => item.clickHandler?.Invoke()).Rect, VButton.DefaultWidth)
            : (new VLabel(item.name, item.name, item.align, Color.White).Rect, VLabel.DefaultWidth);
        rect.SizeDelta = item.size != Vector2.Zero ? item.size : new Vector2(width, Height - (2 * ControlInset));
        return rect;
    }
}
