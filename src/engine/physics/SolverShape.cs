using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ironkey.Engine.Physics;

/// <summary>A collider's shape as the solver sees it, about the centre of its body.</summary>
internal sealed class SolverShape(Collider collider, Convex shape) : RigidBodyShape
{
    public Collider Collider => collider;
    public Convex Shape { get; set; } = shape;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Shape.Farthest(direction) + ((Vector3)direction).Normalized * Shape.Radius;

    public override void GetCenter(out JVector point) => point = JVector.Zero;

    // Taken for a ball as wide as the shape is long: the same inertia about every axis keeps thin limbs from spinning wildly.
    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        var bounds = Shape.Bounds;
        inertia = JSymmetricMatrix.Identity * (0.1f * Vector3.DistanceSquared(bounds.Min, bounds.Max));
        (com, mass) = (JVector.Zero, 1);
    }
}
