using Orvex.Platform.Input;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>A horizontal slider. It stretches <paramref name="fill"/> over the share of its parent that the value has reached.</summary>
public sealed class Slider(UiRect fill) : Control, IDragHandler
{
    /// <summary>Raised for every change, whether by a drag or from code.</summary>
    public event Action<float>? ValueChanged;

    public (float Min, float Max) Range
    {
        get;
        set
        {
            field = value;
            Value = Math.Max(Value, value.Min);
        }
    } = (0, 1);

    public float Value
    {
        get;
        set
        {
            (var before, field) = (field, Math.Clamp(value, Range.Min, Math.Max(Range.Min, Range.Max)));
            fill.AnchorMax = fill.AnchorMax with { X = Range.Max > Range.Min ? (field - Range.Min) / (Range.Max - Range.Min) : 0 };
            if (field != before)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    public void RemoveAllListeners() => ValueChanged = null;

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (Interactable)
        {
            OnPress(e);
        }
    }

    protected override void OnPress(PointerEvent e)
    {
        var track = (UiRect)fill.Parent!;
        Value = float.Lerp(Range.Min, Range.Max, (e.In(track).X - track.Bounds.X) / track.Width);
    }
}
