using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>Tells the parent's <see cref="Layout"/> how to treat this node.</summary>
public sealed class LayoutItem : PassiveComponent
{
    /// <summary>The node places itself, as a background does.</summary>
    public bool IsIgnored { get; init; }

    /// <summary>In a stack, the node's share of the length that its fixed siblings leave.</summary>
    public float Grow { get; init; }
}
