namespace Ironkey.Engine.Animation;

/// <summary>One named object's poses over a clip, evenly spaced from its start to its end.</summary>
public sealed class Track(string node, Pose[] poses)
{
    private readonly Pose[] poses = Array.TrueForAll(poses, pose => pose == poses[0]) ? [poses[0]] : poses;

    public string Node => node;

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
        var place = phase * (poses.Length - 1);
        var index = (int)place;
        return index >= poses.Length - 1 ? poses[^1] : Pose.Lerp(poses[index], poses[index + 1], place - index);
    }
}
