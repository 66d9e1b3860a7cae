namespace Ironkey.Engine.Widgets;

/// <summary>The root of a tree of widgets. It covers the window, and lies over every canvas of a lower order.</summary>
public sealed class Canvas(int order = 0) : Widget
{
    private bool changed;

    public int Order => order;

    /// <summary>The widgets shown on it, bottom first.</summary>
    internal List<Widget> Visible { get; } = [];

    internal void MarkChanged() => changed = true;

    /// <summary>Lays the canvas out if anything calls for it, and says whether it did.</summary>
    internal bool Refresh(Vector2 size)
    {
        if (!changed && size == Size)
            return false;
        changed = false;
        Visible.Clear();
        Gather(Visible);
        PlaceIn(new Rect(Vector2.Zero, size), size.X, size.Y);
        return true;
    }

    protected override void OnEnable()
    {
        changed = true;
        Ui.Add(this);
    }

    protected override void OnDisable() => Ui.Remove(this);
}
