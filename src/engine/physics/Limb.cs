using Jitter2;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Ironkey.Engine.Physics;

/// <summary>A limp limb's stand-in in the solver, made from the pose that its bone has at that moment.</summary>
internal sealed class Limb
{
    private readonly Vector3 centre;
    private readonly RagdollJoint? joint;
    private Limb? hungFrom;

    public Limb(World solver, RigidBody body, Collider collider)
    {
        (Body, Collider, joint) = (body, collider, body.Node.Find<RagdollJoint>());
        for (var above = body.Node.Parent; above is not null; above = above.Parent)
            Depth++;

        var shape = collider.ShapeAt(Vector3.Zero, Quaternion.Identity, body.Node.Scale);
        centre = shape.Centre;
        Solved = solver.CreateRigidBody();
        Solved.Position = body.Node.Position + body.Node.Rotation * centre;
        Solved.Orientation = body.Node.Rotation;
        Solved.AddShape(new SolverShape(collider, shape));
        Solved.SetMassInertia(body.Mass);
        Solved.Damping = (0.005f, 0.08f);
        Solved.Friction = body.Friction;
        Solved.Restitution = body.Bounciness;
        Solved.EnableCcd = true;
    }

    public RigidBody Body { get; }
    public Collider Collider { get; }
    public SolverBody Solved { get; }

    /// <summary>How many objects lie above the bone.</summary>
    public int Depth { get; }

    public bool IsLimp => Body is { IsRunning: true, IsKinematic: false } && Collider.IsRunning;

    /// <summary>Hands the solver what the game has changed since the last step.</summary>
    public void Prepare(World solver)
    {
        if (joint?.Connected?.Limb is { } above && above != hungFrom)
            Hang(solver, joint, above);
        Solved.AffectedByGravity = Body.UseGravity;
        if (Body.Velocity != (Vector3)Solved.Velocity)
            Solved.Velocity = Body.Velocity;
        if (Body.AngularVelocity != (Vector3)Solved.AngularVelocity)
            Solved.AngularVelocity = Body.AngularVelocity;
    }

    /// <summary>Poses the bone. One that hangs from another is only turned, so the skeleton never stretches.</summary>
    public void Pose()
    {
        (Body.Velocity, Body.AngularVelocity) = (Solved.Velocity, Solved.AngularVelocity);
        Quaternion rotation = Solved.Orientation;
        Body.Node.Rotation = rotation;
        if (hungFrom is not { IsLimp: true })
            Body.Node.Position = (Vector3)Solved.Position - rotation * centre;
    }

    private void Hang(World solver, RagdollJoint limits, Limb above)
    {
        hungFrom = above;
        solver.CreateConstraint<BallSocket>(above.Solved, Solved).Initialize(Body.Node.Position);

        // Limits count from the pose in which they are made, so the limb goes back to its rest for a moment.
        var (posed, rest) = (Solved.Orientation, Quaternion.Normalize((Quaternion)above.Solved.Orientation * limits.Rest));
        Solved.Orientation = rest;
        JVector axis = rest * limits.Axis.Normalized;
        if (limits.Hinge is var (min, max))
        {
            solver.CreateConstraint<HingeAngle>(above.Solved, Solved).Initialize(axis, AngularLimit.FromDegree(min, max));
        }
        else
        {
            solver.CreateConstraint<ConeLimit>(above.Solved, Solved).Initialize(axis, AngularLimit.FromDegree(0, limits.Swing));
            solver.CreateConstraint<TwistAngle>(above.Solved, Solved)
                .Initialize(axis, axis, AngularLimit.FromDegree(-limits.Twist, limits.Twist));
        }
        Solved.Orientation = posed;
    }
}
