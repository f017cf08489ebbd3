using System.Numerics;

namespace Orvex.Platform.Rendering;

/// <summary>What a node inherits from its ancestors: where it is, how it shows, and whether it takes input.</summary>
internal record struct Placement()
{
    public Matrix3x2 ToWorld { get; set; } = Matrix3x2.Identity;

    /// <summary>World units per unit of the root canvas: the scale of things when no animation runs. 0 in the world.</summary>
    public float RestScale { get; set; }

    public int Order { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>The part of the world outside which nothing shows.</summary>
    public Rect? Clip { get; set; }

    public bool IsGrey { get; set; }

    public bool TakesTaps { get; set; } = true;

    /// <summary>A scale about the node's middle that shows in the picture but does not move the tap area.</summary>
    public float Dip { get; set; } = 1;
}
