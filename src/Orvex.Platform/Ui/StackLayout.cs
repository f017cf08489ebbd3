/*
 * Sizes and places a rectangle's children one after another along one axis. FitAround sets the
 * rectangle's own length to what the children, gaps and padding need. Arrange works inside the
 * padding: it first shares spare room among children with a Grow, then measures the whole run,
 * aligns it and places each child. Both rely on Length, which reads current sizes, so any resizing
 * along the axis has to come before it.
 */
using System.Numerics;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>Puts the children in a row, from the left, or in a column, from the top.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : Layout
{
    public float Spacing { get; set => Change(ref field, value); } = spacing;

    /// <summary>Makes the children as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get; init; }

    /// <summary>Starts from the other end, as a row must for a right-to-left language.</summary>
    public bool IsReversed { get; set => Change(ref field, value); }

    /// <summary>
    /// The axis value doubles as a vector index, 0 or 1, so 1 - Along is the other coordinate.
    /// </summary>
    private int Along => (int)axis;

    private int Across => 1 - Along;

    private protected override void FitAround(List<UiRect> items) =>
        Resize(UiRect, Along, Length(items) + (axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical));

    private protected override void Arrange(List<UiRect> items)
    {
        var inner = Inner;
        // Must precede Length below, since it changes the sizes that are summed there.
        ShareSpareRoom(items, inner.Size[Along]);

        var length = Length(items);
        var start = inner.Min[Along] + ((inner.Size[Along] - length) * Alignment[Along]);
        // Coordinates grow upwards, so a column counts down from the far end. With heights 30 and
        // 60 and spacing 10, the length is 100 and the offsets are 70 and 0.
        var runsUpTheAxis = axis == (IsReversed ? Axis.Vertical : Axis.Horizontal);
        var travelled = 0f;
        foreach (var item in items)
        {
            if (StretchesChildren)
            {
                Resize(item, Across, inner.Size[Across]);
            }

            var corner = inner.Min + ((inner.Size - item.Size) * Alignment);
            Place(item, corner.WithElement(Along, start + (runsUpTheAxis ? travelled : length - travelled - item.Size[Along])));
            travelled += item.Size[Along] + Spacing;
        }
    }

    private static float GrowOf(UiRect item) => item.TryGet<LayoutItem>()?.Grow ?? 0;

    private static void Resize(UiRect rect, int coordinate, float size)
    {
        if (coordinate == (int)Axis.Horizontal)
        {
            rect.Width = size;
        }
        else
        {
            rect.Height = size;
        }
    }

    private float Length(List<UiRect> items) => items.Sum(item => item.Size[Along]) + (Spacing * Math.Max(items.Count - 1, 0));

    private void ShareSpareRoom(List<UiRect> items, float room)
    {
        var shares = items.Sum(GrowOf);
        if (shares > 0)
        {
            // Growing children give up their own size first. With room 300, spacing 10, one fixed
            // child of 80 and grows of 1 and 3, the spare 200 splits into 50 and 150. Negative
            // spare gives them size 0.
            var spare = room - items.Sum(item => GrowOf(item) > 0 ? 0 : item.Size[Along]) - (Spacing * (items.Count - 1));
            items.FindAll(item => GrowOf(item) > 0).ForEach(item => Resize(item, Along, Math.Max(spare, 0) * GrowOf(item) / shares));
        }
    }
}
