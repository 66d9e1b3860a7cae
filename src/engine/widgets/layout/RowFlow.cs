/*
 * Lays children side by side by dividing the width in Split and then asking the resulting Shares
 * for each child's width. NeededHeight and Arrange both go through Split, so a child is measured
 * at the width it is placed with, as long as the row's width is the same. Fixed widths are served
 * first, then Fit widths, and Share widths divide what remains.
 */
namespace Ironkey.Engine.Widgets;

/// <summary>Left to right. <paramref name="justify"/> moves the whole run from the left (0) to the right (1).</summary>
public sealed class RowFlow(float gap, float justify) : Flow
{
    internal override float NeededWidth(List<Widget> items)
    {
        var width = Gaps(items.Count, gap);
        foreach (var item in items)
            width += item.NeededWidth();
        return width;
    }

    internal override float NeededHeight(List<Widget> items, float width)
    {
        var split = Split(items, width);
        var tallest = 0f;
        foreach (var item in items)
            tallest = MathF.Max(tallest, item.NeededHeight(split.WidthOf(item)));
        return tallest;
    }

    internal override void Arrange(List<Widget> items, Rect room)
    {
        var split = Split(items, room.Size.X);
        var x = room.Corner.X + split.Spare * justify;
        foreach (var item in items)
        {
            var width = split.WidthOf(item);
            item.PlaceIn(new Rect(room.Corner with { X = x }, room.Size with { X = width }), width);
            x += width + gap;
        }
    }

    private Shares Split(List<Widget> items, float width)
    {
        var (left, fitting, weights) = (width - Gaps(items.Count, gap), 0f, 0f);
        foreach (var item in items)
        {
            if (item.Width.Portion is { } portion)
                weights += portion;
            else if (item.Width == Length.Fit)
                fitting += item.NeededWidth();
            else
                left -= item.NeededWidth();
        }

        // When the row is too narrow, it is the widgets that take their content's width that give way.
        var squeeze = fitting > 0 ? Math.Clamp(left / fitting, 0, 1) : 1;
        var spare = MathF.Max(left - fitting, 0);
        // Weighted children use up the spare room, so justify has no effect beside them. With 100
        // left, a Fit need of 40 and weights 1 and 2, each unit of weight is worth 20.
        return weights > 0 ? new Shares(squeeze, spare / weights, 0) : new Shares(squeeze, 0, spare);
    }

    private readonly record struct Shares(float Squeeze, float PerWeight, float Spare)
    {
        /// <summary>
        /// Without a Portion the product is null, so the needed width after ?? applies.
        /// </summary>
        public float WidthOf(Widget item) =>
            item.Width.Portion * PerWeight ?? item.NeededWidth() * (item.Width == Length.Fit ? Squeeze : 1);
    }
}
