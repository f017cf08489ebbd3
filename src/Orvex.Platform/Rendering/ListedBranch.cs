namespace Orvex.Platform.Rendering;

/// <summary>
/// Where a node's graphics and those below it lay in the last list of what to draw, which holds them in one run in tree order; and
/// what the node was given from above. While neither it nor what it was given changed, that run can be taken over as it was.
/// </summary>
internal struct ListedBranch
{
    /// <summary>What the node inherited from its parent.</summary>
    public Placement Given;

    /// <summary>Where the run begins, counted from where the parent's begins.</summary>
    public int Offset;

    public int Count;

    /// <summary>Whether the walk went on to the node's children, and so left where theirs lay.</summary>
    public bool HasChildren;
}
