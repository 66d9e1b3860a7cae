using Ironkey.Engine;
using Ironkey.Engine.Animation;

namespace Ironkey.Content;

/// <summary>
/// One pose of a rig in the making. Hands and feet are put in place and the limbs follow, so pose parents first.
/// </summary>
public sealed class Poser(Rig rig)
{
    private readonly Dictionary<string, Pose> poses = [];

    public IEnumerable<string> Posed => poses.Keys;

    public Pose this[string bone]
    {
        get => poses.TryGetValue(bone, out var pose) ? pose : Pose.Rest;
        set => poses[bone] = value;
    }

    /// <summary>Turns a bone by pitch, yaw and roll.</summary>
    public void Turn(string bone, Vector3 angles) => this[bone] = this[bone] with { Rotation = Quaternion.FromEuler(angles) };

    /// <summary>Where a bone now is and how it is turned, in the space of the rig.</summary>
    public (Vector3 Place, Quaternion Rotation) Find(string bone)
    {
        var (place, rotation) = rig[bone].Parent is { } parent ? Find(parent) : (Vector3.Zero, Quaternion.Identity);
        return (place + rotation * (rig.Offset(bone) + this[bone].Offset), rotation * this[bone].Rotation);
    }

    /// <summary>Puts a foot in place, with its knee to the front.</summary>
    public void Step(Side side, Vector3 place, Quaternion rotation) =>
        Reach(side.Foot, place, rotation, Find(Bones.Hips).Rotation * side.Of(new(0.25f, 0.2f, 1)), hingeSign: -1, mostSlide: 0);

    /// <summary>
    /// Puts a fist in place; without a rotation it carries on from the forearm. The shoulder gives way by up to
    /// <paramref name="mostSlide"/> when the arm is too short.
    /// </summary>
    public void Reach(Side side, Vector3 place, Quaternion? rotation = null, float mostSlide = 0)
    {
        var elbowSide = Find(rig[side.UpperArm].Parent!).Rotation * side.Of(new(0.6f, -0.8f, -0.45f));
        Reach(side.Hand, place, rotation, elbowSide, hingeSign: 1, mostSlide);
    }

    private void Reach(string end, Vector3 goal, Quaternion? rotation, Vector3 bendSide, float hingeSign, float mostSlide)
    {
        var lower = rig[end].Parent!;
        var upper = rig[lower].Parent!;
        var (upperLength, lowerLength) = (rig.Offset(lower).Length(), rig.Offset(end).Length());
        var above = Find(rig[upper].Parent!).Rotation;
        this[upper] = Pose.Rest;
        var root = Find(upper).Place;
        var slide = (goal - root).Normalized * Math.Clamp(Vector3.Distance(root, goal) - (upperLength + lowerLength) * 0.97f, 0,
            mostSlide);
        root += slide;

        var middle = TwoBones.Joint(root, goal, upperLength, lowerLength, bendSide);
        var hinge = Vector3.Cross(goal - root, bendSide).Normalized * hingeSign;
        var (first, second) = (Hanging(middle - root, hinge), Hanging(goal - middle, hinge));
        this[upper] = new Pose(Quaternion.Conjugate(above) * slide, Quaternion.Conjugate(above) * first, Vector3.One);
        this[lower] = Pose.Rest with { Rotation = Quaternion.Conjugate(first) * second };
        this[end] = rotation is { } turn ? Pose.Rest with { Rotation = Quaternion.Conjugate(second) * turn }
            : Pose.Turned(90, 0, 0);
    }

    /// <summary>The rotation of a bone that hangs along a direction, with its x axis on the hinge.</summary>
    private static Quaternion Hanging(Vector3 direction, Vector3 hinge)
    {
        var turn = Quaternion.Between(Vector3.UnitX, hinge);
        var down = turn * -Vector3.UnitY;
        var angle = MathF.Atan2(Vector3.Dot(Vector3.Cross(down, direction), hinge), Vector3.Dot(down, direction));
        return Quaternion.CreateFromAxisAngle(hinge, angle) * turn;
    }
}
