using Ironkey.Engine;
using Ironkey.Engine.Animation;

namespace Ironkey.Content;

/// <summary>A bone, with its place at rest in the space of the whole rig.</summary>
public readonly record struct Joint(string Name, string? Parent, Vector3 Place);

/// <summary>A tree of named bones, parents first, none of them turned at rest.</summary>
public sealed class Rig(params Joint[] joints)
{
    private readonly Dictionary<string, Joint> byName = joints.ToDictionary(joint => joint.Name);

    public IReadOnlyList<Joint> Joints => joints;

    public Joint this[string bone] => byName[bone];

    /// <summary>The skeleton that all figures share, in one figure's proportions.</summary>
    public static Rig Body(Proportions size)
    {
        var hips = size.Hip with { X = 0 };
        return new([
            new(Bones.Root, null, Vector3.Zero),
            new(Bones.Hips, Bones.Root, hips),
            new(Bones.Tail, Bones.Hips, size.Tail),
            new(Bones.Waist, Bones.Hips, hips.Raised(0.1f)),
            new(Bones.Spine, Bones.Waist, hips.Raised(0.2f)),
            new(Bones.Chest, Bones.Spine, hips.Raised(0.3f)),
            new(Bones.Key, Bones.Chest, size.Key),
            new(Bones.Head, Bones.Chest, size.Neck),
            new(Bones.Jaw, Bones.Head, size.Jaw),
            .. Bones.Sides.SelectMany(side => new Joint[]
            {
                new(side.Ear, Bones.Head, side.Of(size.Ear)),
                new(side.Thigh, Bones.Hips, side.Of(size.Hip)),
                new(side.Shin, side.Thigh, side.Of(size.Hip).Raised(-size.Leg / 2)),
                new(side.Foot, side.Shin, side.Of(size.Hip).Raised(-size.Leg)),
            }),
            .. ArmJoints(Bones.Chest, size.Shoulder, size.Arm),
        ]);
    }

    /// <summary>The same arms and weapon bones by themselves, for the first-person view.</summary>
    public static Rig Arms(Vector3 shoulder, float length) =>
        new([new(Bones.Root, null, Vector3.Zero), .. ArmJoints(Bones.Root, shoulder, length)]);

    /// <summary>Creates the bones under an object, and returns the first.</summary>
    public Node Build(Node parent)
    {
        var nodes = new Dictionary<string, Node>();
        foreach (var (name, above, _) in joints)
        {
            nodes[name] = (above is null ? parent : nodes[above]).Add(name, Offset(name));
            nodes[name].Layer = parent.Layer;
        }
        return nodes[joints[0].Name];
    }

    /// <summary>A bone's place at rest, seen from its parent.</summary>
    public Vector3 Offset(string bone) =>
        this[bone].Place - (this[bone].Parent is { } parent ? this[parent].Place : Vector3.Zero);

    /// <summary>
    /// Records a movement: <paramref name="pose"/> poses the rig for each phase, and the bones it sets get tracks.
    /// </summary>
    public Track[] Record(int steps, Action<Poser, float> pose)
    {
        var frames = new Poser[steps + 1];
        for (var step = 0; step <= steps; step++)
            pose(frames[step] = new Poser(this), (float)step / steps);
        return [.. frames[0].Posed.Select(bone => new Track(bone, Array.ConvertAll(frames, frame => frame[bone])))];
    }

    private static Joint[] ArmJoints(string parent, Vector3 shoulder, float length) =>
    [
        .. Bones.Sides.SelectMany(side => new Joint[]
        {
            new(side.UpperArm, parent, side.Of(shoulder)),
            new(side.Forearm, side.UpperArm, side.Of(shoulder).Raised(-length / 2)),
            new(side.Hand, side.Forearm, side.Of(shoulder).Raised(-length)),
        }),
        new(Bones.Weapon, Bones.Right.Hand, shoulder.Raised(-length)),
        new(Bones.Action, Bones.Weapon, shoulder.Raised(-length)),
        new(Bones.Round, Bones.Weapon, shoulder.Raised(-length)),
    ];
}
