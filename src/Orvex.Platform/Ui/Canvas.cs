using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>Gives a node and everything below it a sorting order of its own, and frees it from the masks above it.</summary>
public sealed class Canvas(int sortingOrder = 0) : PassiveComponent, IPlacementRule
{
    public int SortingOrder { get; set => Redraw(ref field, value); } = sortingOrder;

    void IPlacementRule.Apply(ref Placement placement) => (placement.Order, placement.Clip) = (SortingOrder, null);
}
