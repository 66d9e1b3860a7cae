using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>
/// Lets a screen be written as one nested expression: each call changes a widget and hands it back.
/// Nothing has an object until the outermost widget is mounted, so take a widget's <see cref="Component.Node"/> only after that.
/// </summary>
public static class Describing
{
    /// <summary>Makes a child object for a widget, and objects below it for all that the widget holds.</summary>
    public static T Mount<T>(this Node parent, T widget) where T : Widget
    {
        parent.Add(widget.Name ?? widget.GetType().Name, node => node.Add(widget));
        return widget;
    }

    /// <summary>Adds child widgets, bottom first. Any other component goes on the widget's own object.</summary>
    public static T With<T>(this T widget, params ReadOnlySpan<Component?> parts) where T : Widget
    {
        foreach (var part in parts)
        {
            if (part is not null)
                widget.Include(part);
        }
        return widget;
    }

    /// <summary>Keeps hold of a part in the middle of a description.</summary>
    public static T As<T>(this T part, out T kept) where T : Component => kept = part;

    public static T Named<T>(this T widget, string name) where T : Widget => Having(widget, widget.Name = name);

    public static T Hidden<T>(this T widget, bool hidden = true) where T : Widget => Having(widget, widget.Shown = !hidden);

    /// <summary>Anchors it, moved by x to the right and y down.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget =>
        Having(widget, (widget.Anchor, widget.Offset) = (anchor, new Vector2(x, y)));

    /// <summary>Anchors it on top of its parent, outside the parent's row or column, as a badge is.</summary>
    public static T Over<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget =>
        Having(widget.At(anchor, x, y), widget.Floats = true);

    public static T Sized<T>(this T widget, Length width, Length height) where T : Widget => widget.Wide(width).Tall(height);

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    public static T Wide<T>(this T widget, Length width) where T : Widget => Having(widget, widget.Width = width);

    public static T Tall<T>(this T widget, Length height) where T : Widget => Having(widget, widget.Height = height);

    /// <summary>Has it take all the room there is, less a margin.</summary>
    public static T Filling<T>(this T widget, Edges margin = default) where T : Widget =>
        widget.Sized(Length.Fill, Length.Fill).Spaced(margin);

    public static T Padded<T>(this T widget, Edges padding) where T : Widget => Having(widget, widget.Padding = padding);

    public static T Spaced<T>(this T widget, Edges margin) where T : Widget => Having(widget, widget.Margin = margin);

    /// <inheritdoc cref="RowFlow"/>
    public static T InRow<T>(this T widget, float gap = 0, float justify = 0.5f) where T : Widget =>
        Having(widget, widget.Flow = new RowFlow(gap, justify));

    /// <inheritdoc cref="ColumnFlow"/>
    public static T InColumn<T>(this T widget, float gap = 0, float justify = 0) where T : Widget =>
        Having(widget, widget.Flow = new ColumnFlow(gap, justify));

    /// <inheritdoc cref="GridFlow"/>
    public static T InGrid<T>(this T widget, int columns, float gap = 0) where T : Widget =>
        Having(widget, widget.Flow = new GridFlow(columns, gap));

    public static T Tinted<T>(this T image, Color color) where T : Image => Having(image, image.Color = color);

    public static Label Colored(this Label label, Color color) => Having(label, label.Color = color);

    public static Label Aligned(this Label label, Anchor align) => Having(label, label.Align = align);

    public static T OnKey<T>(this T control, Key? key) where T : Control => Having(control, control.Key = key);

    public static T OnClick<T>(this T control, Action? action) where T : Control
    {
        control.Clicked += action;
        return control;
    }

    private static T Having<T, TSetting>(T widget, TSetting _) => widget;
}
