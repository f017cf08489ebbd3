using System.Numerics;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>A short text over its node, shown while the pointer rests on the node and kept on screen.</summary>
public sealed class Tooltip(string text) : Component
{
    /// <summary>How long the pointer has to stand still before the text shows.</summary>
    public const float RestSeconds = 0.5f;

    private const float Gap = 12;
    private const float Padding = 16;

    private UiRect _tip = null!;

    public string Text => text;

    public ControlLook Look { get; init; } = ControlLook.Default;

    protected override void OnCreate()
    {
        var label = new Label(text) { FontSize = Look.FontSize * 0.85f, Color = Look.Ink, Wraps = false };
        var size = label.PreferredSize() + new Vector2(2 * Padding);
        _tip = Node.Add(Make.Box("Tooltip", Look.Ground, Look.CornerRadius)
            .Anchored(Anchors.Top).Pivoted(Anchors.Bottom).Sized(size.X, size.Y)
            .Set<Box>(box => box.Border = (Look.Accent, 3))
            .Holding(Make.Layer("Text").With(label))
            .Hidden());
    }

    protected override void OnFrame()
    {
        // Once it shows, it stays until the pointer leaves, however the pointer moves over the node.
        var shows = PointerRouter.Current.IsResting(Node, _tip.ActiveSelf ? 0 : RestSeconds);
        if (shows != _tip.ActiveSelf)
        {
            if (shows)
            {
                PlaceOnScreen();
            }

            _tip.SetActive(shows);
        }
    }

    protected override void OnHidden() => _tip.SetActive(false);

    // Above the middle of the node, moved sideways as far as it takes to stay inside the view with a little room to spare.
    private void PlaceOnScreen()
    {
        var (node, view) = (UiRect.WorldBounds, Camera.Main.View);
        var scale = UiRect.Width > 0 ? node.Width / UiRect.Width : 1;
        var halfWidth = (_tip.Width / 2 + Gap) * scale;
        var middle = Math.Clamp(node.Centre.X, view.Min.X + halfWidth, Math.Max(view.Max.X - halfWidth, view.Min.X + halfWidth));
        _tip.At((middle - node.Centre.X) / scale, Gap);
    }
}
