using System.Numerics;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>The base of components that place their node's active children, from the top left onwards.</summary>
public abstract class Layout : PassiveComponent, ILayoutStep
{
    private readonly List<UiRect> _items = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit when they leave room; one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchors.Centre;

    /// <summary>Makes the rectangle as long as its children need, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; init; }

    /// <summary>The rectangle within the padding.</summary>
    private protected Rect Inner => UiRect.Bounds.Grow(Padding.Scale(-1, -1));

    void ILayoutStep.Measure()
    {
        if (FitsContent)
        {
            FitAround(Items());
        }
    }

    void ILayoutStep.Arrange() => Arrange(Items());

    private protected static void Place(UiRect item, Vector2 bottomLeft) => item.LocalPosition = bottomLeft + (item.Size * item.Pivot);

    private protected abstract void FitAround(List<UiRect> items);

    private protected abstract void Arrange(List<UiRect> items);

    private protected void Change<T>(ref T storage, T value)
    {
        if (Redraw(ref storage, value))
        {
            Relayout();
        }
    }

    private List<UiRect> Items()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is UiRect { IsActive: true } child && child.TryGet<LayoutItem>() is not { IsIgnored: true })
            {
                _items.Add(child);
            }
        }

        return _items;
    }
}
