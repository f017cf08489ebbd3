using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;

namespace Orvex.Platform.Ui;

/// <summary>Fades a node with everything below it, or lets taps pass through all of it. What is faded out still takes taps.</summary>
public sealed class Group : PassiveComponent, IPlacementRule
{
    public float Alpha { get; set => Redraw(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public bool TakesTaps { get; set; } = true;

    public Motion FadeTo(float alpha, float duration) => Tween.To(() => Alpha, value => Alpha = value, alpha, duration).SetTarget(this);

    void IPlacementRule.Apply(ref Placement placement)
    {
        placement.Alpha *= Alpha;
        placement.TakesTaps &= TakesTaps;
    }
}
