using System.Numerics;
using System.Runtime.InteropServices;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Rendering;

/// <summary>The stage flattened into back-to-front order. Drawing and hit testing share it, so what is on top takes the tap.</summary>
internal sealed class DisplayList(bool forDrawing)
{
    private const int MostMovesPerEntry = 4;

    private readonly List<Entry> _entries = [];

    public ReadOnlySpan<Entry> Collect(Stage stage)
    {
        stage.UpdateLayout();
        _entries.Clear();
        Visit(stage.Root, new Placement());
        var entries = CollectionsMarshal.AsSpan(_entries);
        SortByOrder(entries);
        return entries;
    }

    // The tree mostly lists graphics in their order already, with a few to move back past others, which this does in one pass;
    // a list further out of order is sorted in full.
    private static void SortByOrder(Span<Entry> entries)
    {
        for (var (i, moves) = (1, 0); i < entries.Length; i++)
        {
            if (entries[i].Order >= entries[i - 1].Order)
            {
                continue;
            }

            if (moves > MostMovesPerEntry * entries.Length)
            {
                entries.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
                return;
            }

            var (entry, j) = (entries[i], i);
            for (; j > 0 && entries[j - 1].Order > entry.Order; j--, moves++)
            {
                entries[j] = entries[j - 1];
            }

            entries[j] = entry;
        }
    }

    private void Visit(Node node, Placement placement)
    {
        if (!node.IsActive || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
        {
            return;
        }

        placement.ToWorld = node.LocalMatrix * placement.ToWorld;
        Inherit(node, ref placement);
        if (forDrawing ? placement.Alpha <= 0 : !placement.TakesTaps)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ITapTarget target and Component { IsShown: true }
                && (forDrawing ? target is Graphic : target.TakesTaps))
            {
                _entries.Add(new Entry(target, placement, placement.Order + target.SortingOrder, _entries.Count));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], placement);
        }
    }

    private void Inherit(Node node, ref Placement placement)
    {
        placement.Dip = 1;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPlacementRule rule and Component { IsShown: true })
            {
                rule.Apply(ref placement);
            }
        }

        if (forDrawing && placement.Dip != 1 && node is UiRect rect)
        {
            placement.ToWorld = Matrix3x2.CreateScale(placement.Dip, rect.Bounds.Centre) * placement.ToWorld;
        }
    }

    public readonly record struct Entry(ITapTarget Target, Placement Placement, int Order, int Index);
}
