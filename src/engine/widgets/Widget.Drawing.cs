namespace Ironkey.Engine.Widgets;

// Drawing and hit testing walk the same tree, in opposite orders.
public partial class Widget
{
    private protected virtual float OwnOpacity => Opacity;

    internal void Draw(in Brush outer)
    {
        var brush = outer with { Transform = ToParent * outer.Transform, Opacity = outer.Opacity * OwnOpacity };
        if (brush.Opacity <= 0 || (Parent is { Clips: true } && Area.Through(brush.Transform).Within(outer.Clip).Size.Y <= 0))
            return;

        Paint(brush);
        if (Clips)
            brush = brush.ClippedTo(Area);
        foreach (var child in children)
            child.Draw(brush);
        if (Clips)
            outer.RestoreClip();
    }

    /// <summary>The topmost solid widget at a point of the parent.</summary>
    internal Widget? Hit(Vector2 point)
    {
        if (!Matrix3x2.Invert(ToParent, out var fromParent))
            return null;
        point = Vector2.Transform(point, fromParent);
        var inside = Area.Contains(point);
        for (var i = children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (children[i].Hit(point) is { } hit)
                return hit;
        }
        return inside && Solid ? this : null;
    }

    /// <summary>Draws the widget itself, beneath its children.</summary>
    private protected virtual void Paint(in Brush brush)
    {
    }
}
