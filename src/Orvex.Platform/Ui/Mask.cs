using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>Nothing below this node shows, or takes taps, outside its rectangle.</summary>
public sealed class Mask : PassiveComponent, IPlacementRule
{
    void IPlacementRule.Apply(ref Placement placement)
    {
        var area = UiRect.Bounds.Transform(placement.ToWorld);
        placement.Clip = placement.Clip?.Intersect(area) ?? area;
    }
}
