namespace Orvex.Platform.Rendering;

/// <summary>A component that changes what its node, and all below it, inherit.</summary>
internal interface IPlacementRule
{
    void Apply(ref Placement placement);
}
