using System.Numerics;
using System.Runtime.InteropServices;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Rendering;

/// <summary>The stage flattened into back-to-front order. Drawing and hit testing share it, so what is on top takes the tap.</summary>
/// <remarks>
/// A list for drawing takes over the entries of each branch that stayed as it was since its last walk, without going into it: every
/// change that shows stamps its node and all above it, and a change that may reach anywhere sends the next walk through the whole tree.
/// That matters more than it seems, since between two pictures the tree has mostly left the processor's caches.
/// </remarks>
internal sealed class DisplayList(bool forDrawing)
{
    private const int MostMovesPerEntry = 4;

    private readonly List<Entry> _entries = [];
    private List<Entry> _inTree = [];
    private List<Entry> _inTreeBefore = [];
    private long _walk;
    private int _reshapes = -1;
    private long[] _keys = [];
    private Entry[] _inTreeOrder = [];

    // For each place in the last sorted list, the place in tree order that its entry came from; and the orders in tree order then.
    private int[] _sortedFrom = [];
    private int[] _ordersInTree = [];
    private int _sortedCount = -1;

    public ReadOnlySpan<Entry> Collect(Stage stage)
    {
        stage.UpdateLayout();
        (_inTree, _inTreeBefore) = (_inTreeBefore, _inTree);
        _inTree.Clear();

        // The stamps of the branches passed by belong to the last walk, which must have been this list's own.
        var (since, isKnown) = (_walk, stage.Reshapes == _reshapes && stage.Walks == _walk);
        if (forDrawing)
        {
            (_walk, _reshapes) = (stage.StartWalk(), stage.Reshapes);
            Visit(stage.Root, new Placement(), isKnown ? 0 : -1, since);
        }
        else
        {
            VisitAll(stage.Root, new Placement());
        }

        // The graphics of a screen that has gone shouldn't be kept alive by the walk before.
        _inTreeBefore.Clear();

        return InOrder(CollectionsMarshal.AsSpan(_inTree));
    }

    // Puts entries in tree order into the order of drawing: as the last time, without sorting, where their orders are as they were.
    private ReadOnlySpan<Entry> InOrder(ReadOnlySpan<Entry> inTree)
    {
        CollectionsMarshal.SetCount(_entries, inTree.Length);
        var entries = CollectionsMarshal.AsSpan(_entries);
        if (inTree.Length == _sortedCount && IsOrderedAsBefore(inTree))
        {
            for (var i = 0; i < entries.Length; i++)
            {
                entries[i] = inTree[_sortedFrom[i]];
            }

            return entries;
        }

        inTree.CopyTo(entries);
        SortByOrder(entries);
        if (_sortedFrom.Length < entries.Length)
        {
            (_sortedFrom, _ordersInTree) = (new int[entries.Length * 2], new int[entries.Length * 2]);
        }

        for (var i = 0; i < entries.Length; i++)
        {
            (_sortedFrom[i], _ordersInTree[i]) = (entries[i].Index, inTree[i].Order);
        }

        _sortedCount = entries.Length;
        return entries;
    }

    private bool IsOrderedAsBefore(ReadOnlySpan<Entry> inTree)
    {
        for (var i = 0; i < inTree.Length; i++)
        {
            if (inTree[i].Order != _ordersInTree[i])
            {
                return false;
            }
        }

        return true;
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

    // Lists the graphics of a node and all below it. Where the last walk's run of entries for the node is known, it begins at
    // <paramref name="before"/>; a branch that changed from walk <paramref name="since"/> on is listed afresh.
    private void Visit(Node node, Placement placement, int before, long since)
    {
        var (first, hadChildren) = (_inTree.Count, node.Listed.HasChildren);
        (node.Listed.Given, node.Listed.Count, node.Listed.HasChildren) = (placement, 0, false);
        if (!Enter(node, ref placement))
        {
            return;
        }

        AddTargets(node, placement);
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var (child, start) = (children[i], _inTree.Count);
            var childBefore = before >= 0 && hadChildren ? before + child.Listed.Offset : -1;
            if (childBefore >= 0 && child.ChangedIn < since && child.Listed.Given == placement)
            {
                TakeOver(childBefore, child.Listed.Count);
            }
            else
            {
                Visit(child, placement, childBefore, since);
            }

            child.Listed.Offset = start - first;
        }

        (node.Listed.Count, node.Listed.HasChildren) = (_inTree.Count - first, true);
    }

    // Lists what takes taps, afresh each time: only a list for drawing keeps what it found on the nodes.
    private void VisitAll(Node node, Placement placement)
    {
        if (!Enter(node, ref placement))
        {
            return;
        }

        AddTargets(node, placement);
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            VisitAll(children[i], placement);
        }
    }

    // Places a node within what it inherits; false if neither it nor anything below it belongs in the list.
    private bool Enter(Node node, ref Placement placement)
    {
        if (!node.IsActive || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
        {
            return false;
        }

        placement.ToWorld = node.LocalMatrix * placement.ToWorld;
        Inherit(node, ref placement);
        return forDrawing ? placement.Alpha > 0 : placement.TakesTaps;
    }

    private void AddTargets(Node node, in Placement placement)
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsShown: true, TapTarget: { } target } && (forDrawing ? target is Graphic : target.TakesTaps))
            {
                _inTree.Add(new Entry(target, placement, placement.Order + target.SortingOrder, _inTree.Count));
            }
        }
    }

    // Copies a run of the last walk's entries, which look as they did.
    private void TakeOver(int before, int count)
    {
        for (var i = before; i < before + count; i++)
        {
            _inTree.Add(_inTreeBefore[i] with { Index = _inTree.Count, IsAsBefore = true });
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

    public readonly record struct Entry(ITapTarget Target, Placement Placement, int Order, int Index)
    {
        /// <summary>Whether the entry was taken over from the list's last walk: neither its node nor any above it changed since.</summary>
        public bool IsAsBefore { get; init; }
    }
}
