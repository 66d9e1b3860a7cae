namespace Ironkey.Game.Modes.Tracks;

/// <summary>One cubic curve of a track, and the samples of it that a follower runs along.</summary>
public sealed class BezierFragment
{
    public Vector3 pointA;
    public Vector3 pointB;

    /// <summary>The control points near the start and near the end.</summary>
    public readonly Vector3[] bezierPoint = new Vector3[2];

    /// <summary>How far the track leans at each end, in degrees.</summary>
    public float rollA;
    public float rollB;

    public int nbPoints = 20;
    public Vector3[] positions = [];
    public Quaternion[] rotations = [];

    public float Length => positions.Zip(positions.Skip(1), Vector3.Distance).Sum();

    /// <summary>Shapes the curve and samples it anew.</summary>
    public void generateBezierFragmentCubic(Vector3 A, Vector3 Z, Vector3 Z2, Vector3 B)
    {
        (pointA, bezierPoint[0], bezierPoint[1], pointB) = (A, Z, Z2, B);
        var shares = Enumerable.Range(0, nbPoints).Select(i => i / (nbPoints - 1f)).ToList();
        positions = [.. shares.Select(PositionAt)];
        rotations = [.. shares.Select(RotationAt)];
    }

    public Vector3 PositionAt(float t)
    {
        var s = 1 - t;
        return s * s * s * pointA + 3 * t * s * s * bezierPoint[0] + 3 * t * t * s * bezierPoint[1] + t * t * t * pointB;
    }

    public Quaternion RotationAt(float t)
    {
        var s = 1 - t;
        var tangent = s * s * (bezierPoint[0] - pointA) + 2 * t * s * (bezierPoint[1] - bezierPoint[0])
            + t * t * (pointB - bezierPoint[1]);
        return Quaternion.Facing(tangent) * Quaternion.About(Vector3.UnitZ, float.Lerp(rollA, rollB, t));
    }
}
