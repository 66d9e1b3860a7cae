/*
 * Makes flat outlines as arrays of corners and readies them for modelling. The shapes start at the
 * top and run clockwise, as OnCircle does, but Triangles needs anticlockwise order, so they must
 * go through Anticlockwise first. In that order the normals from Shade point outwards. Triangles
 * gives indices into the outline it was handed, not positions.
 */
namespace Ironkey.Content.Modelling;

/// <summary>Flat outlines to extrude or turn.</summary>
public static class Outline
{
    /// <summary>A star with a point straight up.</summary>
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(i => OnCircle(i / (points * 2f), i % 2 == 0 ? radius : innerRadius))];

    /// <summary>
    /// Four corners a tooth, two at the tip and two at the root. The half step back centres the
    /// first tip: with 8 teeth a step is 11.25 degrees, so its corners lie 5.625 either side of the
    /// top.
    /// </summary>
    public static Vector2[] Gear(int teeth, float radius, float rootRadius) =>
        [.. Enumerable.Range(0, teeth * 4).Select(i => OnCircle((i - 0.5f) / (teeth * 4), i % 4 < 2 ? radius : rootRadius))];

    public static Vector2[] Circle(int corners, float radius) =>
        [.. Enumerable.Range(0, corners).Select(i => OnCircle((float)i / corners, radius))];

    /// <summary>Gives a line its normals, which point to its right. A point at a sharp bend is doubled.</summary>
    internal static List<Point> Shade(ReadOnlySpan<Vector2> line, float crease, bool closed = false)
    {
        var points = new List<Point>();
        for (var i = 0; i < line.Length; i++)
        {
            // Zero marks a side with no direction, at an open end or a repeated point; the other
            // side alone then gives the normal.
            var before = closed || i > 0 ? RightOf(line[i] - line[(i + line.Length - 1) % line.Length]) : Vector2.Zero;
            var after = closed || i + 1 < line.Length ? RightOf(line[(i + 1) % line.Length] - line[i]) : Vector2.Zero;
            // Crease is in degrees. At 30 the limit is about 0.87, so a square corner, whose
            // normals give 0, is doubled and stays sharp.
            if (before != Vector2.Zero && after != Vector2.Zero && Vector2.Dot(before, after) < float.CosPi(crease / 180))
                points.AddRange((ReadOnlySpan<Point>)[new Point(line[i], before), new Point(line[i], after)]);
            else if (before + after != Vector2.Zero)
                points.Add(new Point(line[i], Vector2.Normalize(before + after)));
        }
        return points;
    }

    /// <summary>The same outline running anticlockwise, with x to the right and y up.</summary>
    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        // The sum is twice the signed area, negative when clockwise.
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts an anticlockwise outline into triangles, by clipping one ear after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        // A whole round without an ear ends the loop, which could otherwise run forever.
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at++)
        {
            var (a, b, c) = (left[at % left.Count], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            misses++;
            // A corner on the triangle's edge counts as inside and blocks the cut.
            if (!IsLeft(a, b, c) || left.Exists(p =>
                p != a && p != b && p != c && IsLeft(a, b, p) && IsLeft(b, c, p) && IsLeft(c, a, p)))
                continue;
            yield return (a, b, c);
            left.Remove(b);
            misses = 0;
        }

        bool IsLeft(int from, int to, int point) => Cross(outline[to] - outline[from], outline[point] - outline[from]) >= 0;
    }

    private static Vector2 OnCircle(float turns, float radius) =>
        new Vector2(float.SinPi(turns * 2), float.CosPi(turns * 2)) * radius;

    private static Vector2 RightOf(Vector2 step) => step == Vector2.Zero ? step : Vector2.Normalize(new Vector2(step.Y, -step.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal readonly record struct Point(Vector2 Position, Vector2 Normal);
}
