using System.Runtime.InteropServices;
using Ironkey.Engine;

namespace Ironkey.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face, seen from the side on which its corners run clockwise, or from both.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, bool bothSides = false)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        foreach (var facing in bothSides ? [normal, -normal] : (ReadOnlySpan<Vector3>)[normal])
        {
            var first = vertices.Count;
            foreach (var corner in corners)
                FaceCorner(corner, facing, facing);
            for (var i = 2; i < corners.Length; i++)
                Join(first, first + i - 1, first + i);
        }
        return this;
    }

    /// <summary>
    /// A rectangle that faces -z and shows the whole of the material's texture, upright to one who looks along +z.
    /// </summary>
    public MeshBuilder Picture(Vector3 center, Vector2 size)
    {
        Grid(2, 2, (column, row) =>
        {
            var corner = Corner(center + new Vector3((column - 0.5f) * size.X, (0.5f - row) * size.Y, 0), -Vector3.UnitZ,
                Vector2.Zero);
            CollectionsMarshal.AsSpan(vertices)[corner].Uv = new Vector2(column, row);
        });
        return this;
    }

    /// <summary>An outline in x and y, which need not be convex, given a depth along z, half to either side.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Vector3 center = default)
    {
        const float SmoothBelow = 32;
        var points = Outline.Anticlockwise(outline);
        foreach (var facing in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ])
        {
            var first = vertices.Count;
            foreach (var point in points)
                FaceCorner(center + new Vector3(point, facing.Z * depth / 2), facing, facing);
            foreach (var (a, b, c) in Outline.Triangles(points))
                Join(first + a, first + b, first + c);
        }

        var rim = Outline.Shade(points, SmoothBelow, closed: true);
        for (var i = 0; i < rim.Count; i++)
        {
            var (from, to) = (rim[i], rim[(i + 1) % rim.Count]);
            if (from.Position == to.Position)
                continue;
            Grid(2, 2, (column, row) =>
            {
                var (point, normal) = column == 0 ? from : to;
                FaceCorner(
                    center + new Vector3(point, (row - 0.5f) * depth), new Vector3(normal, 0),
                    new Vector3(from.Normal + to.Normal, 0));
            });
        }
        return this;
    }

    /// <summary>A ramp that fills the lower half of a box, rising towards +z.</summary>
    public MeshBuilder Wedge(Vector3 center, Vector3 size)
    {
        var half = size / 2;
        using (At(center, yaw: -90))
            return Extrude([new(-half.Z, -half.Y), new(half.Z, -half.Y), new(half.Z, half.Y)], size.X);
    }

    /// <summary>A gabled roof within a box, its ridge along z.</summary>
    public MeshBuilder Prism(Vector3 center, Vector3 size) =>
        Extrude([new(-size.X / 2, -size.Y / 2), new(size.X / 2, -size.Y / 2), new(0, size.Y / 2)], size.Z, center);

    /// <summary>
    /// A pyramid on a rectangle, cut short if <paramref name="top"/>, the share of the base left at the top, is above 0.
    /// </summary>
    public MeshBuilder Pyramid(Vector3 center, Vector3 size, float top = 0)
    {
        using var scope = At(center, Quaternion.Identity, size / 2);
        Around(4, _ => Polygon([new(1, -1, -1), new(-1, -1, -1), new(-top, 1, -top), new(top, 1, -top)]));
        Polygon([new(-1, -1, -1), new(1, -1, -1), new(1, -1, 1), new(-1, -1, 1)]);
        return top > 0 ? Polygon([new(-top, 1, -top), new(-top, 1, top), new(top, 1, top), new(top, 1, -top)]) : this;
    }

    /// <summary>
    /// A smooth sheet, such as a hill or a flag, through the points that a function gives for u and v from 0 to 1.
    /// With u along x and v along z it faces up.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> pointAt, bool bothSides = false)
    {
        foreach (var side in bothSides ? [1, -1] : (int[])[1])
        {
            var overall = Vector3.Cross(At(columns / 2, rows) - At(columns / 2, 0), At(columns, rows / 2) - At(0, rows / 2));
            Grid(columns + 1, rows + 1, (column, row) =>
            {
                var normal = Vector3.Cross(
                    (At(column, row + 1) - At(column, row - 1)).Normalized,
                    (At(column + 1, row) - At(column - 1, row)).Normalized);
                FaceCorner(At(column, row), (normal == Vector3.Zero ? overall : normal) * side, overall);
            });
        }
        return this;

        Vector3 At(int column, int row) =>
            pointAt(Math.Clamp((float)column / columns, 0, 1), Math.Clamp((float)row / rows, 0, 1));
    }
}
