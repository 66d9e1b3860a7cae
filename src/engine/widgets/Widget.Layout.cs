namespace Ironkey.Engine.Widgets;

// Widths and heights that pass between a widget and its parent's flow include the widget's margin.
public partial class Widget
{
    private readonly List<Widget> children = [];
    private readonly List<Widget> flowing = [];
    private Vector2 corner;

    /// <summary>As of the last layout, which is at the end of each frame.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where it is in the window, in pixels.</summary>
    public Rect ScreenRect => Area.Through(ToScreen);

    /// <summary>Its centre on the canvas. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 Center
    {
        get => ScreenRect.Center / Ui.Scale;
        set => Offset += value - Center;
    }

    internal Widget? Parent { get; private set; }

    private protected Rect Area => new(Vector2.Zero, Size);

    private protected Matrix3x2 ToScreen => ToParent * (Parent?.ToScreen ?? Matrix3x2.CreateScale(Ui.Scale));

    /// <summary>How far a widget is moved by its own state, such as a button's by being pressed.</summary>
    private protected virtual Vector2 Nudge => Vector2.Zero;

    private protected virtual float Zoom => 1;

    private protected virtual Vector2 ContentShift => Vector2.Zero;

    private Matrix3x2 ToParent
    {
        get
        {
            var shift = corner + Offset + Nudge + (Floats || Parent is null ? Vector2.Zero : Parent.ContentShift);
            var (scale, turn) = (Node.LocalScale * Zoom, Node.LocalRotation);
            if (scale == Vector3.One && turn.IsIdentity)
                return Matrix3x2.CreateTranslation(shift);
            return Matrix3x2.CreateScale(scale.X, scale.Y, Size / 2)
                * Matrix3x2.CreateRotation(-2 * MathF.Atan2(turn.Z, turn.W), Size / 2)
                * Matrix3x2.CreateTranslation(shift);
        }
    }

    internal float NeededWidth() => (Width.Units ?? ContentWidth() + Padding.Across) + Margin.Across;

    internal float NeededHeight(float width) =>
        (Height.Units ?? ContentHeight(width - Margin.Across - Padding.Across) + Padding.Down) + Margin.Down;

    internal float WidthIn(float room) =>
        Width.Portion * room ?? (Width == Length.Fit ? MathF.Min(NeededWidth(), room) : NeededWidth());

    internal void PlaceIn(Rect room, float? givenWidth = null, float? givenHeight = null)
    {
        var width = givenWidth ?? WidthIn(room.Size.X);
        var height = givenHeight ?? Height.Portion * room.Size.Y ?? NeededHeight(width);
        (corner, Size) = (Anchor ?? Widgets.Anchor.Center).Place(new Vector2(width, height), room).Inset(Margin);

        Flow.Arrange(flowing, ContentRoom());
        foreach (var child in children)
        {
            if (child.Floats)
                child.PlaceIn(Area);
        }
    }

    /// <summary>Finds the widgets shown below this one, and lists them all in the order in which they are drawn.</summary>
    private protected void Gather(List<Widget> all)
    {
        all.Add(this);
        children.Clear();
        flowing.Clear();
        GatherBelow(Node, all);
    }

    private protected virtual float ContentWidth() => Flow.NeededWidth(flowing);

    private protected virtual float ContentHeight(float width) => Flow.NeededHeight(flowing, width);

    private protected virtual Rect ContentRoom() => Area.Inset(Padding);

    private void GatherBelow(Node node, List<Widget> all)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var below = node.Children[i];
            if (!below.IsActive)
                continue;

            var child = below.Find<Widget>();
            if (child is null)
            {
                GatherBelow(below, all);
            }
            else if (child is { IsRunning: true } and not Canvas)
            {
                child.Parent = this;
                children.Add(child);
                if (!child.Floats)
                    flowing.Add(child);
                child.Gather(all);
            }
        }
    }
}
