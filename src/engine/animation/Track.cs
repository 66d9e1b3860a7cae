namespace Ironkey.Engine.Animation;

/// <summary>One named object's poses over a clip, evenly spaced from its start to its end.</summary>
public sealed class Track
{
    // Most objects only turn, so each part of a pose is kept once if it never changes: every figure's clips together come to
    // megabytes, and they are kept for as long as the game runs.
    private readonly int count;
    private readonly Vector3[] offsets;
    private readonly Quaternion[] rotations;
    private readonly Vector3[] scales;

    public Track(string node, Pose[] poses)
    {
        Node = node;
        offsets = Parts(poses, pose => pose.Offset);
        rotations = Parts(poses, pose => pose.Rotation);
        scales = Parts(poses, pose => pose.Scale);
        count = offsets.Length + rotations.Length + scales.Length == 3 ? 1 : poses.Length;
    }

    public string Node { get; }

    /// <summary>A track given by its pose at each phase from 0 to 1.</summary>
    public static Track Of(string node, Func<float, Pose> poseAt, int steps = 48) =>
        new(node, [.. Enumerable.Range(0, steps + 1).Select(step => poseAt((float)step / steps))]);

    /// <summary>A track that eases from key to key. Phases run from 0 to 1, in order.</summary>
    public static Track Keys(string node, params (float Phase, Pose Pose)[] keys) => Of(node, phase =>
    {
        var next = Array.FindIndex(keys, key => key.Phase > phase);
        if (next <= 0)
            return next == 0 ? keys[0].Pose : keys[^1].Pose;
        var amount = (phase - keys[next - 1].Phase) / (keys[next].Phase - keys[next - 1].Phase);
        return Pose.Lerp(keys[next - 1].Pose, keys[next].Pose, amount * amount * (3 - 2 * amount));
    }, steps: 100);

    internal Pose At(float phase)
    {
        var place = phase * (count - 1);
        var index = (int)place;
        return index >= count - 1 ? PoseAt(count - 1) : Pose.Lerp(PoseAt(index), PoseAt(index + 1), place - index);
    }

    private static T[] Parts<T>(Pose[] poses, Func<Pose, T> part) where T : IEquatable<T>
    {
        var first = part(poses[0]);
        return Array.TrueForAll(poses, pose => part(pose).Equals(first)) ? [first] : Array.ConvertAll(poses, pose => part(pose));
    }

    private static T Pick<T>(T[] parts, int index) => parts[parts.Length == 1 ? 0 : index];

    private Pose PoseAt(int index) => new(Pick(offsets, index), Pick(rotations, index), Pick(scales, index));
}
