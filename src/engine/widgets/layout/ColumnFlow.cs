/*
 * Stacks children in a column and measures the room they need. Arrange takes gaps and fixed
 * heights off the room, then shares out the rest by Height.Portion, or shifts the run by justify
 * if there are no portions. Measuring and placing both use WidthOf, since a child's height can
 * depend on its width.
 */
namespace Ironkey.Engine.Widgets;

/// <summary>
/// Top to bottom. A child with neither a width nor an anchor is stretched across.
/// <paramref name="justify"/> moves the whole run from the top (0) to the bottom (1).
/// </summary>
public sealed class ColumnFlow(float gap, float justify) : Flow
{
    internal override float NeededWidth(List<Widget> items) => Widest(items);

    internal override float NeededHeight(List<Widget> items, float width)
    {
        var height = Gaps(items.Count, gap);
        foreach (var item in items)
            height += item.NeededHeight(WidthOf(item, width));
        return height;
    }

    internal override void Arrange(List<Widget> items, Rect room)
    {
        var (spare, weights) = (room.Size.Y - Gaps(items.Count, gap), 0f);
        foreach (var item in items)
        {
            if (item.Height.Portion is { } portion)
                weights += portion;
            else
                spare -= item.NeededHeight(WidthOf(item, room.Size.X));
        }

        spare = MathF.Max(spare, 0);
        var y = room.Corner.Y + (weights > 0 ? 0 : spare * justify);
        foreach (var item in items)
        {
            var width = WidthOf(item, room.Size.X);
            // In a room 300 high with gaps of 10, a child of 80 and portions of 1 and 3 leave 200
            // spare, shared as 50 and 150.
            var height = item.Height.Portion * spare / weights ?? item.NeededHeight(width);
            // Without the given height, PlaceIn would take the portion a second time, of the row
            // itself.
            item.PlaceIn(new Rect(room.Corner with { Y = y }, room.Size with { Y = height }), width, height);
            y += height + gap;
        }
    }

    private static float WidthOf(Widget item, float room) =>
        item.Width == Length.Fit && item.Anchor is null ? room : item.WidthIn(room);
}
