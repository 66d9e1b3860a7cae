namespace Ironkey.Engine.Animation;

/// <summary>Bends bones after an animator has posed them.</summary>
public interface IGoal
{
    void Reach();
}

/// <summary>
/// Puts a hand on a target by bending the two bones above it. The elbow stays on the side where the pose has it.
/// </summary>
public sealed class HandGoal(Node hand) : IGoal
{
    public Node? Target { get; set; }
    public float Weight { get; set; } = 1;

    /// <summary>How far the hand also takes the target's rotation.</summary>
    public float RotationWeight { get; set; }

    public void Reach()
    {
        if (Weight <= 0 || !Target.Exists() || hand.Parent is not { Parent: { } upper } lower)
            return;

        var (shoulder, elbow, wrist) = (upper.Position, lower.Position, hand.Position);
        var goal = Vector3.Lerp(wrist, Target.Position, Weight);
        var rotation = Quaternion.Slerp(hand.Rotation, Target.Rotation, RotationWeight);
        var side = elbow - (shoulder + wrist) / 2;
        var bent = TwoBones.Joint(shoulder, goal, Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, wrist), side);
        upper.Rotation = Quaternion.Between(elbow - shoulder, bent - shoulder) * upper.Rotation;
        lower.Rotation = Quaternion.Between(hand.Position - bent, goal - bent) * lower.Rotation;
        hand.Rotation = rotation;
    }
}

/// <summary>Turns a head's forward axis towards a target, as far as a neck goes.</summary>
public sealed class LookGoal(Node head) : IGoal
{
    private const float MostDegrees = 70;

    public Node? Target { get; set; }
    public float Weight { get; set; } = 1;

    public void Reach()
    {
        if (Weight <= 0 || !Target.Exists())
            return;
        var direction = Target.Position - head.Position;
        var share = Weight * MathF.Min(1, MostDegrees / head.Forward.AngleTo(direction));
        head.Rotation = Quaternion.Slerp(Quaternion.Identity, Quaternion.Between(head.Forward, direction), share) * head.Rotation;
    }
}
