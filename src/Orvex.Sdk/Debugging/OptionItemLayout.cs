using System.Numerics;
using Orvex.Platform.Scene;

namespace Orvex.Sdk.Debugging;

/// <summary>One extra control in a row of the debug panel.</summary>
public sealed record OptionItemLayout(string type, string name)
{
    public const string LabelType = "label";
    public const string ButtonType = "button";

    public Action? clickHandler { get; init; }

    public string content { get; init; } = "";

    public Vector2 align { get; init; } = Anchors.Centre;

    /// <summary>Zero stands for the control's usual size.</summary>
    public Vector2 size { get; init; }
}
