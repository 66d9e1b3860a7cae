using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

// Flat vectors are x and z.
public sealed partial class MapBuilder
{
    private const float BarrierThickness = 4;

    /// <summary>
    /// Ground and near walls have a vertex this often, to carry the shade of corners. Widen it on a very large map.
    /// </summary>
    public float CellSize { get; set; } = 4;

    /// <summary>Solid level ground between two opposite corners. Only its top is drawn.</summary>
    public void Floor(Vector2 from, Vector2 to, float height, Paint paint, float thickness = 4)
    {
        var (center, size) = ((from + to) / 2, Vector2.Abs(to - from));
        Collide(new Vector3(center.X, height - thickness / 2, center.Y), new Vector3(size.X, thickness, size.Y), Layers.Ground);
        Paving(from, to, height, paint);
    }

    /// <summary>
    /// A painted rectangle, to lie 0.05 or so above a floor. Lay it before the floor, which then need not be shaded under it.
    /// </summary>
    public void Paving(Vector2 from, Vector2 to, float height, Paint paint)
    {
        var (min, size) = (Vector2.Min(from, to), Vector2.Abs(to - from));
        Mesh.With(paint).Sheet(Cells(size.X), Cells(size.Y), (u, v) =>
            new Vector3(min.X + u * size.X, height, min.Y + v * size.Y));
    }

    /// <summary>A painted path that curves from its first point to its last, drawn towards those between.</summary>
    public void Path(float width, Paint paint, params Vector3[] points)
    {
        var length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        Mesh.With(paint).Sheet(Cells(width), Cells(length), (u, v) =>
        {
            var middle = Along(points, v);
            return middle + Vector3.Cross(Vector3.UnitY, Along(points, v + 0.01f) - middle).Normalized * (u - 0.5f) * width;
        });

        static Vector3 Along(Vector3[] line, float share) =>
            line.Length == 1 ? line[0] : Vector3.Lerp(Along(line[..^1], share), Along(line[1..], share), share);
    }

    /// <summary>A painted ring, or a disc if its inner radius is 0.</summary>
    public void Ring(Vector3 center, float inner, float outer, Paint paint)
    {
        var rings = Cells(outer - inner);
        using var _ = At(center);
        Mesh.With(paint).Lathe(
            [.. Enumerable.Range(0, rings + 1).Select(i => new Vector2(float.Lerp(outer, inner, (float)i / rings), 0))],
            Math.Max(20, Cells(outer * MathF.Tau)));
    }

    /// <summary>Unseen walls just outside an outline, and a lid on them. They stop heroes, but not shots.</summary>
    public void Enclose(float bottom, float top, params Vector2[] outline)
    {
        var corners = Outline.Anticlockwise(outline).Select(point => new Vector3(point.X, (bottom + top) / 2, point.Y)).ToArray();
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
        {
            using var _ = At(Place.Looking((from + to) / 2, to));
            Collide(new Vector3(BarrierThickness / 2, 0, 0),
                new Vector3(BarrierThickness, top - bottom, Vector3.Distance(from, to) + 0.5f), Layers.Barrier);
        }
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        Collide(((min + max) / 2) with { Y = top + BarrierThickness / 2 }, max - min + new Vector3(BarrierThickness),
            Layers.Barrier);
    }

    private int Cells(float length) => Math.Max(1, (int)MathF.Round(length / CellSize));
}
