using Jitter2.Collision;

namespace Ironkey.Engine.Physics;

internal readonly partial struct Convex
{
    // A path that closes in more slowly than this runs along the surface.
    private const float Grazing = 1e-3f;
    private const int MostAdvances = 24;

    /// <summary>
    /// Moves this shape along a direction of length 1 until it runs into the other; the distance of the result is how far it got.
    /// A shape that already touches the other is stopped only if it is heading further in.
    /// </summary>
    public bool Sweep(Vector3 direction, float distance, in Convex other, out Gap contact)
    {
        // Convex shapes cannot meet before the plane between their nearest points is reached, so it is safe to jump there.
        var travelled = 0f;
        for (var advances = 0; ; advances++)
        {
            var gap = Moved(direction * travelled).GapTo(other);
            contact = gap with { Distance = travelled };
            var closing = -Vector3.Dot(direction, gap.Normal);
            if (closing < Grazing)
                return false;
            if (gap.Distance <= Tolerance || advances == MostAdvances)
                return true;
            travelled += (gap.Distance - Tolerance / 2) / closing;
            if (travelled > distance)
                return false;
        }
    }

    /// <summary>Where a ray enters this shape. One that starts inside does not.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float distance, out Gap contact)
    {
        if (core == Core.Line)
            return Sphere(origin, 0).Sweep(direction, distance, this, out contact) && contact.Distance > 0;

        var enters = core == Core.Box
            ? EnterBox(origin - Centre, direction, out var along, out var normal)
            : EnterHull(origin - Centre, direction, out along, out normal);
        contact = new Gap(along, origin + direction * along, normal);
        return enters && along <= distance;
    }

    private bool EnterBox(Vector3 origin, Vector3 direction, out float along, out Vector3 normal)
    {
        var back = Quaternion.Conjugate(rotation);
        (origin, direction) = (back * origin, back * direction);
        var (inverse, far) = (Inverse(direction), Vector3.CopySign(extent, direction));
        var (enter, leave) = ((-far - origin) * inverse, (far - origin) * inverse);
        along = MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z));
        var axis = along == enter.X ? Vector3.UnitX : along == enter.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = rotation * Vector3.CopySign(axis, -direction);
        return along >= 0 && along <= MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
    }

    private bool EnterHull(Vector3 origin, Vector3 direction, out float along, out Vector3 normal)
    {
        var enters = NarrowPhase.RayCast(this, origin, direction, out along, out var outwards);
        normal = outwards;
        return enters && along > 0;
    }
}
