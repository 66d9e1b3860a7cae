/*
 * Tells whether a box may be met on a straight path, by the path's overall bounds and then by when
 * the two overlap on each axis.
 */
namespace Ironkey.Engine.Physics;

/// <summary>The space that a box passes through on a straight path, or stands in.</summary>
internal readonly struct Corridor
{
    private readonly Aabb start;
    private readonly Aabb whole;
    private readonly Vector3 inverse;
    private readonly bool moves;

    public Corridor(in Aabb box, Vector3 motion = default)
    {
        start = box.Grown(Convex.Tolerance);
        whole = start.Joined(new Aabb(start.Min + motion, start.Max + motion));
        moves = motion != Vector3.Zero;
        inverse = moves ? Convex.Inverse(motion) : default;
    }

    public bool Meets(in Aabb box) => whole.Overlaps(box) && (!moves || Crosses(box));

    private bool Crosses(in Aabb box)
    {
        // With start.Max at 1, box.Min at 5 and a motion of 8, an axis is entered at 0.5. Shares
        // outside 0 to 1 need no check, because whole already overlaps the box on every axis.
        var (a, b) = ((box.Min - start.Max) * inverse, (box.Max - start.Min) * inverse);
        var (enter, leave) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        return float.MaxNative(enter.X, float.MaxNative(enter.Y, enter.Z))
            <= float.MinNative(leave.X, float.MinNative(leave.Y, leave.Z));
    }
}
