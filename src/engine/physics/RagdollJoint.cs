namespace Ironkey.Engine.Physics;

/// <summary>
/// Hangs its object's <see cref="RigidBody"/> from another, at the object's own origin. The limits are in degrees,
/// measured from the pose in which the two were created.
/// </summary>
public sealed class RagdollJoint : Component
{
    /// <summary>The body that this one hangs from; by default the nearest one above it.</summary>
    public RigidBody? Connected { get; set; }

    /// <summary>In the object's space: the direction along the limb, or the pin of a hinge.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far the axis may lean to any side.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far the limb may turn about the axis either way.</summary>
    public float Twist { get; init; } = 20;

    /// <summary>
    /// Makes this a hinge that turns only about the axis, between these angles as <c>Quaternion.About</c> counts them.
    /// </summary>
    public (float Min, float Max)? Hinge { get; init; }

    /// <summary>The limb's rotation in the connected body's space, when it was created.</summary>
    internal Quaternion Rest { get; private set; }

    protected override void OnCreate()
    {
        Connected ??= Node.Parent?.FindAbove<RigidBody>()
            ?? throw new InvalidOperationException("There is no body above to hang from.");
        Connected.IsLimb = true;
        Node.Get<RigidBody>().IsLimb = true;
        Rest = Quaternion.Conjugate(Connected.Node.Rotation) * Node.Rotation;
    }
}
