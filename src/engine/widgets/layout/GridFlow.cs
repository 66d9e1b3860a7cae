/*
 * Fills rows from left to right, measuring them before placing. NeededHeight and Arrange both take
 * cell widths from CellWidth and row heights from RowHeight, so they agree when given the same
 * width. The column count is both loop step and divisor, so it must be at least 1.
 */
namespace Ironkey.Engine.Widgets;

/// <summary>Rows of equally wide cells, each row as high as its highest child. A child without a size fills its cell.</summary>
public sealed class GridFlow(int columns, float gap) : Flow
{
    internal override float NeededWidth(List<Widget> items) => Widest(items) * columns + Gaps(columns, gap);

    internal override float NeededHeight(List<Widget> items, float width)
    {
        var height = 0f;
        // With 7 children in 3 columns the rows start at 0, 3 and 6, and only the last two add a
        // gap.
        for (var first = 0; first < items.Count; first += columns)
            height += RowHeight(items, first, CellWidth(width)) + (first > 0 ? gap : 0);
        return height;
    }

    internal override void Arrange(List<Widget> items, Rect room)
    {
        var (corner, width) = (room.Corner, CellWidth(room.Size.X));
        for (var first = 0; first < items.Count; first += columns)
        {
            var height = RowHeight(items, first, width);
            for (var i = first; i < Math.Min(first + columns, items.Count); i++)
            {
                var cell = new Rect(corner + new Vector2((i - first) * (width + gap), 0), new Vector2(width, height));
                // Only a side that is Fit is handed the cell's measure; for the others null is
                // passed.
                items[i].PlaceIn(cell, items[i].Width == Length.Fit ? width : null,
                    items[i].Height == Length.Fit ? height : null);
            }
            corner.Y += height + gap;
        }
    }

    private float CellWidth(float width) => (width - Gaps(columns, gap)) / columns;

    private float RowHeight(List<Widget> items, int first, float width)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + columns, items.Count); i++)
            height = MathF.Max(height, items[i].NeededHeight(width));
        return height;
    }
}
