using System.Numerics;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>The root of an interface: keeps its rectangle over the camera's whole view, measured in reference units.</summary>
public sealed class CanvasScaler : PassiveComponent, IPlacementRule
{
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>
    /// At 0 the canvas is as wide as the reference, at 1 as high. Unless it is set, phones match the width and tablets the height.
    /// </summary>
    public float? Match
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Screen pixels per reference unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var zoom = Screen.Size / ReferenceSize;
            return float.Lerp(zoom.X, zoom.Y, Match ?? (Screen.IsTablet ? 1 : 0));
        }
    }

    void IPlacementRule.Apply(ref Placement placement) => placement.RestScale = Node.LocalScale.X;

    /// <summary>
    /// Sizes the canvas now. Children wake up before their canvas, so a template calls this to be measurable from the start.
    /// </summary>
    internal void Cover()
    {
        var camera = Node.Stage.Camera;
        UiRect.Size = Screen.Size / ScaleFactor;
        Node.SetScale(camera.UnitsPerPixel * ScaleFactor);
        Node.Position = camera.Position;
    }

    protected override void OnShown()
    {
        Node.Stage.Camera.Changed += Cover;
        Cover();
    }

    protected override void OnHidden() => Node.Stage.Camera.Changed -= Cover;

    private void Fit()
    {
        if (IsShown)
        {
            Cover();
        }
    }
}
