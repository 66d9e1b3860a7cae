namespace Ironkey.Engine.Widgets;

/// <summary>A point of a rectangle, from (0, 0) at the top left to (1, 1).</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(0, 0);
    public static Anchor Top => new(0.5f, 0);
    public static Anchor TopRight => new(1, 0);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Center => new(0.5f, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor BottomLeft => new(0, 1);
    public static Anchor Bottom => new(0.5f, 1);
    public static Anchor BottomRight => new(1, 1);

    /// <summary>Lays this point of something on the same point of its room.</summary>
    public Rect Place(Vector2 size, Rect room) => new(room.Corner + (room.Size - size) * new Vector2(X, Y), size);
}
