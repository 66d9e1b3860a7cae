namespace Ironkey.Engine.Navigation;

/// <summary>A convex collider as the bake sees it: the planes of its faces, in the world.</summary>
public sealed class NavSolid
{
    /// <summary>The upward part of the normal of a slope of 45 degrees, less a little for rounding.</summary>
    private const float SteepestFloor = 0.705f;
    private const float Tolerance = 1e-3f;

    private readonly Plane[] faces;

    /// <param name="corners">The solid is their convex hull.</param>
    /// <param name="walkable">False for what agents must only keep away from, such as a kill volume.</param>
    public NavSolid(IReadOnlyList<Vector3> corners, bool walkable = true)
    {
        Walkable = walkable;
        Min = corners.Aggregate(Vector3.Min);
        Max = corners.Aggregate(Vector3.Max);
        faces = FacesOf(corners);
    }

    public bool Walkable { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    public static NavSolid Box(Vector3 centre, Vector3 size, Quaternion rotation, bool walkable = true) => new(
        [.. Enumerable.Range(0, 8)
            .Select(i => centre + rotation * (size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))))],
        walkable);

    /// <summary>
    /// Where an upright column passes through the solid, if it does. Walls count wherever they come within
    /// <paramref name="reach"/> of its middle along x or z; floors are measured in the middle.
    /// </summary>
    public bool Pierce(float x, float z, float reach, out float bottom, out float top, out bool standable)
    {
        (bottom, top, standable) = (Min.Y, float.MaxValue, false);
        foreach (ref readonly var face in faces.AsSpan())
        {
            var normal = face.Normal;
            var floor = normal.Y >= SteepestFloor;
            var outside = normal.X * x + normal.Z * z + face.D
                - (floor ? 0 : reach * (MathF.Abs(normal.X) + MathF.Abs(normal.Z)));
            if (normal.Y > Tolerance)
            {
                if (-outside / normal.Y < top)
                    (top, standable) = (-outside / normal.Y, floor && Walkable);
            }
            else if (normal.Y < -Tolerance)
            {
                bottom = MathF.Max(bottom, -outside / normal.Y);
            }
            else if (outside + normal.Y * Max.Y > Tolerance)
            {
                return false;
            }
        }
        top = MathF.Min(top, Max.Y);
        return top >= bottom - Tolerance;
    }

    /// <summary>The height of the solid's floor, carried on past its edges.</summary>
    internal float FloorAt(float x, float z)
    {
        var height = Max.Y;
        foreach (ref readonly var face in faces.AsSpan())
        {
            if (face.Normal.Y >= SteepestFloor)
                height = MathF.Min(height, -(face.Normal.X * x + face.Normal.Z * z + face.D) / face.Normal.Y);
        }
        return MathF.Max(height, Min.Y);
    }

    // Colliders have a couple of dozen corners at most, so trying every three of them is quick enough.
    private static Plane[] FacesOf(IReadOnlyList<Vector3> corners)
    {
        var points = corners.ToArray();
        var found = new List<Plane>();
        for (var a = 0; a < points.Length; a++)
        {
            for (var b = a + 1; b < points.Length; b++)
            {
                for (var c = b + 1; c < points.Length; c++)
                {
                    var normal = Outward(points, points[a],
                        Vector3.Cross(points[b] - points[a], points[c] - points[a]).Normalized);
                    if (normal != Vector3.Zero)
                        AddOnce(found, new Plane(normal, -Vector3.Dot(normal, points[a])));
                }
            }
        }
        return [.. found];
    }

    private static void AddOnce(List<Plane> faces, Plane face)
    {
        foreach (var known in faces)
        {
            if (Vector3.Dot(known.Normal, face.Normal) > 0.99999f)
                return;
        }
        faces.Add(face);
    }

    /// <summary>The normal turned away from the points, or zero if they lie on both sides of its plane or all in it.</summary>
    private static Vector3 Outward(Vector3[] points, Vector3 origin, Vector3 normal)
    {
        var (before, behind) = (false, false);
        for (var i = 0; i < points.Length && !(before && behind); i++)
        {
            var side = Vector3.Dot(points[i] - origin, normal);
            before |= side > Tolerance;
            behind |= side < -Tolerance;
        }
        return before == behind ? Vector3.Zero : before ? -normal : normal;
    }
}
