using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ironkey.Engine.Physics;

/// <summary>
/// A placed shape: a core (a line, a box or a hull of points) padded by a radius. Spheres and capsules are padded lines,
/// which keeps their normals exact even when they overlap something. As a support map it is the core, about its centre.
/// </summary>
internal readonly partial struct Convex : ISupportMappable
{
    /// <summary>Shapes nearer than this are touching.</summary>
    public const float Tolerance = 0.001f;

    private readonly Core core;
    private readonly Quaternion rotation;

    // Half the line, half the box's size, or the scale of the hull's points.
    private readonly Vector3 extent;
    private readonly Vector3[]? points;

    private Convex(Core core, Vector3 centre, Quaternion rotation, Vector3 extent, Vector3[]? points = null) =>
        (this.core, Centre, this.rotation, this.extent, this.points) = (core, centre, rotation, extent, points);

    private enum Core
    {
        Line,
        Box,
        Hull,
    }

    public Vector3 Centre { get; init; }
    public float Radius { get; init; }

    public Aabb Bounds
    {
        get
        {
            if (core == Core.Line)
                return Aabb.Around(Centre, Vector3.Abs(extent) + new Vector3(Radius));
            var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
            var max = new Vector3(Farthest(x).X, Farthest(y).Y, Farthest(z).Z);
            var min = core == Core.Box ? -max : new Vector3(Farthest(-x).X, Farthest(-y).Y, Farthest(-z).Z);
            return new Aabb(Centre + min, Centre + max);
        }
    }

    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 centre, Vector3 halfLine, float radius) =>
        new(Core.Line, centre, Quaternion.Identity, halfLine) { Radius = radius };

    public static Convex Box(Vector3 centre, Quaternion rotation, Vector3 size) =>
        new(Core.Box, centre, rotation, Vector3.Abs(size) / 2);

    /// <summary>The points are given about the centre, which must lie among them.</summary>
    public static Convex Hull(Vector3 centre, Quaternion rotation, Vector3 scale, Vector3[] points) =>
        new(Core.Hull, centre, rotation, scale, points);

    /// <summary>One over each part, kept finite so that a path along a face never multiplies zero by infinity.</summary>
    public static Vector3 Inverse(Vector3 vector) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(vector), new(1e-20f)), vector);

    public Convex Moved(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>The point of the core that lies farthest in a direction, measured from the centre.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        if (core == Core.Line)
            return Vector3.Dot(direction, extent) < 0 ? -extent : extent;
        var local = Quaternion.Conjugate(rotation) * direction;
        if (core == Core.Box)
            return rotation * Vector3.CopySign(extent, local);

        local *= extent;
        var (best, most) = (Vector3.Zero, float.MinValue);
        foreach (var point in points!)
        {
            var along = Vector3.Dot(point, local);
            if (along > most)
                (best, most) = (point, along);
        }
        return rotation * (best * extent);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
