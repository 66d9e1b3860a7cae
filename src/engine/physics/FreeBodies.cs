namespace Ironkey.Engine.Physics;

/// <summary>
/// Moves bodies that have no joints. They are swept, so nothing is too fast or too thin, and push nothing in return.
/// </summary>
internal sealed class FreeBodies(PhysicsWorld world)
{
    private const int MostBounces = 4;
    private const float SlowestBounce = 1;
    private const float SpinKeptInContact = 0.8f;

    // A surface that faces the body's free axes less than this is beside it, and cannot be left along them.
    private const float LeastLeverage = 0.5f;

    public void Move(RigidBody body, float delta)
    {
        var free = new Vector3(
            Allows(body, Constraints.FreezePositionX), Allows(body, Constraints.FreezePositionY),
            Allows(body, Constraints.FreezePositionZ));
        body.Accelerate(delta);
        body.Velocity *= free;

        var spin = body.AngularVelocity * Allows(body, Constraints.FreezeRotation);
        if (spin.Normalized != Vector3.Zero)
            body.Node.Rotation = Quaternion.CreateFromAxisAngle(spin.Normalized, spin.Length() * delta) * body.Node.Rotation;
        if (free == Vector3.Zero)
            return;

        var motion = body.Solid is { } solid ? Travel(body, solid, free, delta) : body.Velocity * delta;
        if (motion != Vector3.Zero)
            body.Node.Position += motion;
    }

    private static float Allows(RigidBody body, Constraints frozen) => (body.Constraints & frozen) == 0 ? 1 : 0;

    private Vector3 Travel(RigidBody body, Collider collider, Vector3 free, float time)
    {
        world.BroadPhase.Refresh();
        var solids = world.Around(collider, new Corridor(collider.Bounds.Grown(body.Velocity.Length() * time)));
        var shape = collider.Shape;
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            if (solids[i].IsTrigger || solids[i].Node.IsWithin(body.Node) || !Leave(ref shape, solids[i], free))
                solids.RemoveAt(i);
        }

        for (var bounces = 0; bounces < MostBounces && body.Velocity.Normalized != Vector3.Zero; bounces++)
        {
            var (direction, speed) = (body.Velocity.Normalized, body.Velocity.Length());
            if (!PhysicsWorld.Sweep(shape, direction, speed * time, solids, out var hit))
            {
                shape = shape.Moved(body.Velocity * time);
                break;
            }
            shape = shape.Moved(direction * hit.Distance);
            time -= hit.Distance / speed;
            if (Bounce(body, (hit.Normal * free).Normalized) > SlowestBounce)
                world.NoteCollision(collider, hit);
        }
        return shape.Centre - collider.Shape.Centre;
    }

    /// <summary>
    /// Takes the shape out of a solid that it has been carried into. False if its constraints leave no way out.
    /// </summary>
    private static bool Leave(ref Convex shape, Collider solid, Vector3 free)
    {
        var gap = shape.GapTo(solid.Shape);
        if (gap.Distance >= 0)
            return true;
        var way = gap.Normal * free;
        if (way.Length() < LeastLeverage)
            return false;
        shape = shape.Moved(way * (-gap.Distance / way.LengthSquared()));
        return true;
    }

    /// <summary>Turns the body's velocity away from a surface, and gives the speed of the impact.</summary>
    private static float Bounce(RigidBody body, Vector3 normal)
    {
        var impact = -Vector3.Dot(body.Velocity, normal);
        var along = (body.Velocity + normal * impact).MovedTowards(Vector3.Zero, body.Friction * impact);
        body.Velocity = along + normal * (impact > SlowestBounce ? impact * body.Bounciness : 0);
        body.AngularVelocity *= SpinKeptInContact;
        return impact;
    }
}
