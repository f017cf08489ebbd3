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
    private long[] _keys = [];
    private Entry[] _inTreeOrder = [];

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
    private void SortByOrder(Span<Entry> entries)
    {
        for (var (i, moves) = (1, 0); i < entries.Length; i++)
        {
            if (entries[i].Order >= entries[i - 1].Order)
            {
                continue;
            }

            if (moves > MostMovesPerEntry * entries.Length)
            {
                SortInFull(entries);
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

    // Sorting each entry's order and place in the tree as one number, and then moving each entry once, takes a fraction of the time
    // that sorting the entries themselves does: they are large, and compared through a delegate.
    private void SortInFull(Span<Entry> entries)
    {
        if (_keys.Length < entries.Length)
        {
            (_keys, _inTreeOrder) = (new long[entries.Length * 2], new Entry[entries.Length * 2]);
        }

        var keys = _keys.AsSpan(0, entries.Length);
        var inTreeOrder = _inTreeOrder.AsSpan(0, entries.Length);
        foreach (var entry in entries)
        {
            inTreeOrder[entry.Index] = entry;
            keys[entry.Index] = ((long)entry.Order << 32) | (uint)entry.Index;
        }

        keys.Sort();
        for (var i = 0; i < keys.Length; i++)
        {
            entries[i] = inTreeOrder[(int)(uint)keys[i]];
        }

        // The graphics of a screen that has gone shouldn't be kept alive by a copy.
        inTreeOrder.Clear();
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

        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsShown: true, TapTarget: { } target } && (forDrawing ? target is Graphic : target.TakesTaps))
            {
                _entries.Add(new Entry(target, placement, placement.Order + target.SortingOrder, _entries.Count));
            }
        }

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], placement);
        }
    }

    private void Inherit(Node node, ref Placement placement)
    {
        placement.Dip = 1;
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsShown: true, PlacementRule: { } rule })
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
