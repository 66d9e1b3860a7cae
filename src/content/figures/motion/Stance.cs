using Ironkey.Engine;
using Ironkey.Engine.Animation;

namespace Ironkey.Content;

/// <summary>
/// A pose of the whole body that suits any proportions. Angles are pitch, yaw and roll. Hips and feet move from their
/// rest in leg lengths; hands are placed from their shoulders in arm lengths. For hands and feet, x is outwards.
/// </summary>
public sealed record Stance
{
    public static readonly Vector3 Hanging = new(0.25f, -0.9f, 0.08f);

    /// <summary>Turns the whole figure about a point <see cref="Pivot"/> leg lengths above the ground.</summary>
    public Vector3 Turn { get; init; }

    public float Pivot { get; init; }

    /// <summary>Moves the whole figure, feet and all.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; } = new(0, -0.04f, 0);
    public Vector3 Pelvis { get; init; }
    public Vector3 Waist { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }
    public Vector3 LeftHand { get; init; } = Hanging;
    public Vector3 RightHand { get; init; } = Hanging;
    public Vector3 LeftFoot { get; init; }
    public Vector3 RightFoot { get; init; }

    /// <summary>Degrees that the toes point down.</summary>
    public float LeftToe { get; init; }

    public float RightToe { get; init; }

    /// <summary>Degrees that the ears flop forwards.</summary>
    public float Ears { get; init; }

    /// <summary>How far the mouth is open, from 0 to 1.</summary>
    public float Jaw { get; init; }

    /// <summary>Degrees that the tail wags.</summary>
    public float Tail { get; init; }

    public Vector3 Hands { init => (LeftHand, RightHand) = (value, value); }
    public Vector3 Feet { init => (LeftFoot, RightFoot) = (value, value); }
    public float Toes { init => (LeftToe, RightToe) = (value, value); }

    public void Apply(Poser poser, Proportions size)
    {
        poser[Bones.Hips] = new Pose(Hips * size.Leg, Quaternion.FromEuler(Pelvis), Vector3.One);
        poser.Turn(Bones.Waist, Waist);
        poser.Turn(Bones.Spine, Vector3.Zero);
        poser.Turn(Bones.Chest, Chest);
        poser.Turn(Bones.Head, Head);
        poser.Turn(Bones.Tail, new(0, Tail, 0));
        poser[Bones.Jaw] = Pose.Moved(0, -0.14f * Jaw, 0);
        Apply(Bones.Left, LeftHand, LeftFoot, LeftToe);
        Apply(Bones.Right, RightHand, RightFoot, RightToe);

        var (turn, pivot) = (Quaternion.FromEuler(Turn), Vector3.UnitY * Pivot * size.Leg);
        poser[Bones.Root] = new Pose(Shift * size.Leg + pivot - turn * pivot, turn, Vector3.One);

        void Apply(Side side, Vector3 hand, Vector3 foot, float toe)
        {
            var (shoulder, chest) = poser.Find(side.UpperArm);
            poser.Reach(side, shoulder + chest * side.Of(hand) * size.Arm);
            poser.Step(side, side.Of((size.Hip with { Y = size.Ankle }) + foot * size.Leg),
                Quaternion.FromEuler(toe, 10 * side.X, 0));
            poser.Turn(side.Ear, new(Ears, 0, -side.X * MathF.Abs(Ears) * 0.2f));
        }
    }

    /// <summary>Records a movement given by its stance at each phase from 0 to 1.</summary>
    public static Track[] Record(Proportions size, int steps, Func<float, Stance> stanceAt) =>
        Rig.Body(size).Record(steps, (poser, phase) => stanceAt(phase).Apply(poser, size));
}
