/*
 * Does rectangle arithmetic for layout; Within, Inset and Through all end in Between, so none of
 * them yields a negative size.
 */
namespace Ironkey.Engine.Widgets;

/// <summary>A rectangle from its top left corner, with y down.</summary>
public readonly record struct Rect(Vector2 Corner, Vector2 Size)
{
    public Vector2 End => Corner + Size;
    public Vector2 Center => Corner + Size / 2;

    /// <summary>
    /// Crossed corners collapse to zero size: (10, 0) to (4, 5) gives the size (0, 5).
    /// </summary>
    public static Rect Between(Vector2 corner, Vector2 end) => new(corner, Vector2.Max(end - corner, Vector2.Zero));

    /// <summary>
    /// The right and bottom edges lie outside, so neighbours that touch do not both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Corner.X && point.Y >= Corner.Y && point.X < End.X && point.Y < End.Y;

    public Rect Within(Rect other) => Between(Vector2.Max(Corner, other.Corner), Vector2.Min(End, other.End));

    public Rect Inset(Edges edges) =>
        Between(Corner + new Vector2(edges.Left, edges.Top), End - new Vector2(edges.Right, edges.Bottom));

    /// <summary>The upright rectangle between this one's transformed corners.</summary>
    public Rect Through(in Matrix3x2 transform)
    {
        var (corner, end) = (Vector2.Transform(Corner, transform), Vector2.Transform(End, transform));
        // A mirroring transform swaps the corners, and unsorted they would be flattened by
        // Between.
        return Between(Vector2.Min(corner, end), Vector2.Max(corner, end));
    }
}
