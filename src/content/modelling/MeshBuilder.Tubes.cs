using Ironkey.Engine;

namespace Ironkey.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A pipe through the points of a path, with closed ends. It tapers if it has an end radius.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 0)
    {
        var (last, end) = (path.Count - 1, endRadius ?? radius);
        sides = sides > 0 ? sides : WireSidesFor(MathF.Max(radius, end));
        var frames = new Quaternion[path.Count];
        var lengths = new float[path.Count];
        var frame = Quaternion.Identity;
        for (var i = 0; i <= last; i++)
        {
            var behind = path[i] - path[Math.Max(i - 1, 0)];
            var heading = behind.Normalized + (path[Math.Min(i + 1, last)] - path[i]).Normalized;
            frames[i] = frame = Quaternion.Between(frame * Vector3.UnitY, heading) * frame;
            lengths[i] = lengths[Math.Max(i - 1, 0)] + behind.Length();
        }

        Grid(sides + 1, path.Count, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / sides - 1);
            var outwards = frames[row] * new Vector3(sin, 0, cos);
            var onSurface = new Vector2(MathF.Tau * radius * column / sides, lengths[row]) * Stretch.X;
            Corner(path[row] + outwards * float.Lerp(radius, end, (float)row / last), outwards, onSurface);
        });
        using (At(path[0], frames[0], new Vector3(1, -1, 1)))
            Disc(Vector3.Zero, Vector3.UnitY, radius, sides);
        using (At(path[last], frames[last]))
            return Disc(Vector3.Zero, Vector3.UnitY, end, sides);
    }

    /// <summary>A thread from a point on the current bone to a point on another, which stretches as they part.</summary>
    public MeshBuilder Thread(Vector3 from, Vector3 to, int endBone, float radius)
    {
        var first = vertices.Count;
        Cylinder(from, to, radius, sides: 4);
        var (start, end) = (Vector3.Transform(from, Transform), Vector3.Transform(to, Transform));
        for (var i = first; i < vertices.Count; i++)
        {
            if (Vector3.Distance(vertices[i].Position, end) < Vector3.Distance(vertices[i].Position, start))
                vertices[i] = vertices[i] with { Bone = (byte)endBone };
        }
        return this;
    }

    /// <summary>A tube along a smooth curve through a few points, such as a tail, a hose or a bow.</summary>
    public MeshBuilder Curve(IReadOnlyList<Vector3> through, float radius, float? endRadius = null, int sides = 0)
    {
        var steps = Math.Max(1, (int)MathF.Round(3 * Detail));
        var path = Enumerable.Range(0, (through.Count - 1) * steps + 1).Select(step =>
        {
            var (i, t) = (step / steps, (float)(step % steps) / steps);
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        });
        return Tube([.. path], radius, endRadius, sides);

        Vector3 Point(int index) => through[Math.Clamp(index, 0, through.Count - 1)];
    }

    /// <summary>A spring wound about the line between two points. With an end radius it narrows or widens.</summary>
    public MeshBuilder Helix(Vector3 from, Vector3 to, float radius, float thickness, float turns, float? endRadius = null)
    {
        var steps = (int)MathF.Ceiling(turns * Math.Max(4, WireSidesFor(radius)));
        var path = Enumerable.Range(0, steps + 1).Select(step =>
        {
            var share = (float)step / steps;
            var (sin, cos) = float.SinCosPi(2 * turns * share);
            return (new Vector3(sin, 0, cos) * float.Lerp(radius, endRadius ?? radius, share))
                .Raised(share * Vector3.Distance(from, to));
        });
        using (Along(from, to - from))
            return Tube([.. path], thickness, sides: Math.Max(3, WireSidesFor(thickness) - 1));
    }
}
