namespace Ironkey.Engine.Animation;

/// <summary>Inverse kinematics of an arm or a leg.</summary>
public static class TwoBones
{
    /// <summary>
    /// Where the middle joint goes, bending towards <paramref name="side"/>. A goal out of reach is pointed at.
    /// </summary>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 side)
    {
        var distance = Vector3.Distance(root, goal);
        var along = distance > 1e-4f ? (goal - root) / distance : Vector3.UnitZ;
        var across = (side - along * Vector3.Dot(side, along)).Normalized;
        if (across == Vector3.Zero)
            across = Quaternion.Facing(along) * -Vector3.UnitY;

        distance = MathF.Max(distance, 1e-4f);
        var foot = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        foot = Math.Clamp(foot, -upperLength, upperLength);
        return root + along * foot + across * MathF.Sqrt(upperLength * upperLength - foot * foot);
    }
}
