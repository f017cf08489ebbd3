/*
 * Sets each child to CellSize and fills rows from the left, top row first, in a block that
 * Alignment places within the padding. Extent gives both Arrange and FitAround the block's size.
 */
using System.Numerics;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>Puts the children into rows of equal cells.</summary>
public sealed class GridLayout(float cellWidth, float cellHeight) : Layout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(cellWidth, cellHeight);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The cells in a row; as many as fit when null.</summary>
    public int? Columns { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The half unit absorbs rounding: a width of 320 with cells of 100 and spacing of 10 gives
    /// 330.5 / 110, so 3.
    /// </summary>
    private int RowLength => Math.Max(Columns ?? (int)((Inner.Width + Spacing.X + 0.5f) / Pitch.X), 1);

    private protected override void FitAround(List<UiRect> items) => UiRect.Height = Extent(items.Count).Y + Padding.Vertical;

    private protected override void Arrange(List<UiRect> items)
    {
        var (extent, rowLength) = (Extent(items.Count), RowLength);
        var firstCell = Inner.Min + ((Inner.Size - extent) * Alignment) + new Vector2(0, extent.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, rowLength);
            items[i].Size = CellSize;
            Place(items[i], firstCell + (new Vector2(column, -row) * Pitch));
        }
    }

    /// <summary>
    /// Rows round up: 7 items at 3 a row take (7 + 2) / 3 = 3. With no items the height would be
    /// minus the spacing, hence the floor of zero.
    /// </summary>
    private Vector2 Extent(int count) =>
        Vector2.Max((new Vector2(RowLength, (count + RowLength - 1) / RowLength) * Pitch) - Spacing, Vector2.Zero);
}
