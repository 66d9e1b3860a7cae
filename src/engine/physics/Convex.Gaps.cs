/*
 * Finds the signed gap between two padded shapes by measuring between their cores and then taking
 * off the radii. CoresApart answers while the cores are clear of each other; when it returns
 * false, GapTo replaces its gap with the one from CorePenetration. Distances from a line to a line
 * or box are worked out here, about the other's centre, and other pairs go to NarrowPhase.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ironkey.Engine.Physics;

/// <summary>
/// How far a shape is from another (negative when they overlap), with the other's nearest point and its normal there.
/// </summary>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);

// The pairs that come up every frame are solved exactly; the rest go to the library's general methods.
internal readonly partial struct Convex
{
    public bool Overlaps(in Convex other)
    {
        if (core == Core.Line)
            return !CoresApart(other, out var gap) || gap.Distance <= Radius + other.Radius;
        // Swapping the two lets CoresApart solve a box against a line exactly. Boxes and hulls are
        // made without a radius, so their bare cores are enough.
        return other.core == Core.Line
            ? other.Overlaps(this)
            : NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Centre - Centre);
    }

    public Gap GapTo(in Convex other)
    {
        if (!CoresApart(other, out var gap))
            gap = CorePenetration(other);
        return new Gap(gap.Distance - Radius - other.Radius, gap.Point + gap.Normal * other.Radius, gap.Normal);
    }

    private bool CoresApart(in Convex other, out Gap gap)
    {
        if (core != Core.Line || other.core == Core.Hull)
        {
            var apart = NarrowPhase.Distance(
                this, other, JQuaternion.Identity, other.Centre - Centre, out _, out var point, out var normal, out var far);
            // The library's point is relative to this centre and its normal runs towards the other
            // shape, so both are converted.
            gap = new Gap(far, Centre + (Vector3)point, -(Vector3)normal);
            return apart && far > 0;
        }

        var start = Centre - extent - other.Centre;
        var (mine, theirs) = other.core == Core.Box
            ? other.NearestOfBox(start, 2 * extent) : other.NearestOfLine(start, 2 * extent);
        var distance = Vector3.Distance(mine, theirs);
        // At zero distance the normal is not a number, but the method then returns false and
        // callers leave the gap unused.
        gap = new Gap(distance, other.Centre + theirs, (mine - theirs) / distance);
        return distance > 1e-4f;
    }

    private Gap CorePenetration(in Convex other)
    {
        // Lines that cross have no depth, and any way out across both will do.
        if (core == Core.Line && other.core == Core.Line)
        {
            // Parallel lines, or one without length, give a zero product, so a fixed axis stands
            // in.
            var across = Vector3.Cross(extent, other.extent).Normalized;
            return new Gap(0, Centre, across == Vector3.Zero ? Vector3.UnitX : across);
        }

        NarrowPhase.MprEpa(this, other, JQuaternion.Identity, other.Centre - Centre, out _, out var point, out var normal,
            out var depth);
        var outwards = -((Vector3)normal).Normalized;
        return outwards == Vector3.Zero
            ? new Gap(0, Centre, Vector3.UnitY)
            : new Gap(-MathF.Max(depth, 0), Centre + (Vector3)point, outwards);
    }

    private (Vector3 OnPath, Vector3 OnCore) NearestOfLine(Vector3 start, Vector3 path)
    {
        var (pathSquared, extentSquared, shared) = (path.LengthSquared(), extent.LengthSquared(), Vector3.Dot(path, extent));
        var skew = pathSquared * extentSquared - shared * shared;
        // Nearly parallel lines give no stable share, so it starts at 0 and the last step corrects
        // it. With extent (1,0,0), start (2,1,0) and path (-4,0,0), onCore is (1,0,0) and onPath
        // goes from 0 to 0.25, which brings the distance down to 1.
        var onPath = skew > 1e-6f * pathSquared * extentSquared
            ? Math.Clamp((shared * Vector3.Dot(extent, start) - extentSquared * Vector3.Dot(path, start)) / skew, 0, 1)
            : 0;
        var onCore = extentSquared > 0
            ? extent * Math.Clamp(Vector3.Dot(start + path * onPath, extent) / extentSquared, -1, 1) : default;
        onPath = pathSquared > 0 ? Math.Clamp(Vector3.Dot(onCore - start, path) / pathSquared, 0, 1) : 0;
        return (start + path * onPath, onCore);
    }

    private (Vector3 OnPath, Vector3 OnCore) NearestOfBox(Vector3 start, Vector3 path)
    {
        // In the box's own axes, the nearest point of the box is a plain clamp.
        var back = Quaternion.Conjugate(rotation);
        var nearest = back * start;
        if (path != Vector3.Zero)
        {
            path = back * path;
            nearest += path * ShareNearestBox(nearest, path, extent);
        }
        return (rotation * nearest, rotation * Vector3.ClampNative(nearest, -extent, extent));
    }

    // The slope of the squared distance rises along the path, and is straight between the places where a face's plane is crossed.
    private static float ShareNearestBox(Vector3 start, Vector3 path, Vector3 half)
    {
        var (low, lowSlope) = (0f, Slope(0));
        if (lowSlope >= 0)
            return 0;
        var (high, highSlope) = (1f, Slope(1));
        if (highSlope <= 0)
            return 1;

        // An axis along which the path does not move divides by zero, and the negated test below
        // skips the infinity or NaN.
        var (a, b) = ((half - start) / path, (-half - start) / path);
        foreach (var crossing in (ReadOnlySpan<float>)[a.X, a.Y, a.Z, b.X, b.Y, b.Z])
        {
            if (!(crossing > low && crossing < high))
                continue;
            var slope = Slope(crossing);
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }
        // No crossing is left between low and high, so the slope is straight there: from -3 to 1,
        // it reaches zero three quarters of the way.
        return float.Lerp(low, high, lowSlope / (lowSlope - highSlope));

        float Slope(float share)
        {
            // This is half the true slope, which has the same sign and zeros. Inside the box it is
            // 0.
            var point = start + path * share;
            return Vector3.Dot(point - Vector3.ClampNative(point, -half, half), path);
        }
    }
}
