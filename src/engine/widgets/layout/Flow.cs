/*
 * Measures and places the children that take part in a widget's layout. A widget asks for
 * NeededWidth and NeededHeight to size itself to its content; Arrange then calls PlaceIn on the
 * children, which arranges their own children in turn. FreeFlow lets children overlap, so the
 * widest and the tallest set the size.
 */
namespace Ironkey.Engine.Widgets;

/// <summary>How a widget arranges its children. Without one, each is placed by its own anchor.</summary>
public abstract class Flow
{
    internal static Flow Free { get; } = new FreeFlow();

    internal abstract float NeededWidth(List<Widget> items);

    internal abstract float NeededHeight(List<Widget> items, float width);

    internal abstract void Arrange(List<Widget> items, Rect room);

    private protected static float Widest(List<Widget> items)
    {
        var widest = 0f;
        foreach (var item in items)
            widest = MathF.Max(widest, item.NeededWidth());
        return widest;
    }

    /// <summary>
    /// Three children have two gaps; an empty list must give 0, not minus one gap.
    /// </summary>
    private protected static float Gaps(int count, float gap) => Math.Max(count - 1, 0) * gap;

    private sealed class FreeFlow : Flow
    {
        internal override float NeededWidth(List<Widget> items) => Widest(items);

        internal override float NeededHeight(List<Widget> items, float width)
        {
            var tallest = 0f;
            foreach (var item in items)
                tallest = MathF.Max(tallest, item.NeededHeight(item.WidthIn(width)));
            return tallest;
        }

        internal override void Arrange(List<Widget> items, Rect room)
        {
            foreach (var item in items)
                item.PlaceIn(room);
        }
    }
}
