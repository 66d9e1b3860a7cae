namespace Ironkey.Engine.Physics;

public sealed partial class CharacterMotor
{
    // Narrow enough that whatever carries the character is within 0.4 of its feet, where the game looks for ground.
    private const float FootRadius = 0.25f;
    private const float Slack = 0.01f;
    private const float LongestShove = 0.15f;
    private const int MostPushes = 8;

    private enum Footing
    {
        None,
        Firm,
        NoHeadroom,
    }

    /// <summary>Upright capsules are other characters: they give way gently and cannot be stood on.</summary>
    private static bool IsFigure(Collider solid) =>
        solid is CapsuleCollider capsule && (capsule.Node.Rotation * capsule.Axis).Y > 0.99f;

    private static Vector3 Away(Vector3 normal) =>
        normal.Flat.Normalized == Vector3.Zero ? Vector3.UnitX : normal.Flat.Normalized;

    /// <summary>Puts the feet on the highest ground between a step above them and a depth below.</summary>
    private Footing Stand(float depth)
    {
        var foot = Convex.Sphere(feet.Raised(StepHeight + FootRadius), FootRadius);
        var (drop, found) = (StepHeight + depth + Slack, false);
        foreach (var solid in solids)
        {
            if (foot.Sweep(-Vector3.UnitY, drop, solid.Shape, out var contact) && Carries(solid, contact))
                (drop, found) = (contact.Distance, true);
        }
        if (!found)
            return Footing.None;

        var rise = StepHeight - drop;
        if (MathF.Abs(rise) < Convex.Tolerance)
            return Footing.Firm;
        if (PhysicsWorld.Sweep(Body, Vector3.UnitY * MathF.Sign(rise), MathF.Abs(rise), solids, out _))
            return rise > 0 ? Footing.NoHeadroom : Footing.None;
        feet.Y += rise;
        return Footing.Firm;
    }

    private bool Carries(Collider solid, in Gap contact)
    {
        if (contact.Point.Y > feet.Y + StepHeight + Slack || IsFigure(solid))
            return false;
        var leastUp = MathF.Cos(float.DegreesToRadians(SlopeLimit)) - 0.001f;
        if (contact.Normal.Y >= leastUp)
            return true;

        // On an edge the normal says nothing of the ground, so a crumb is dropped just beyond it.
        const float CrumbRadius = 0.02f;
        var crumb = Convex.Sphere(contact.Point.Raised(FootRadius) - Away(contact.Normal) * CrumbRadius, CrumbRadius);
        return crumb.Sweep(-Vector3.UnitY, 2 * FootRadius, solid.Shape, out var top) && top.Distance > 0
            && top.Normal.Y >= leastUp;
    }

    /// <summary>Leaves whatever the character has been put into, or has moved into it.</summary>
    private void PushOut()
    {
        LookAround();
        for (var pushes = 0; pushes < MostPushes && Deepest(figures: false, out var gap); pushes++)
        {
            feet -= gap.Normal * gap.Distance;
            LookAround();
        }

        // Walked rather than pushed, so that a crowd cannot press anyone through a wall.
        if (Deepest(figures: true, out var overlap))
            Walk(Away(overlap.Normal) * MathF.Min(-overlap.Distance, LongestShove), keepToGround: IsGrounded && !wedged);
    }

    private bool Deepest(bool figures, out Gap deepest)
    {
        deepest = new Gap(-Convex.Tolerance, default, default);
        var body = Body;
        var bounds = body.Bounds;
        foreach (var solid in solids)
        {
            if (bounds.Overlaps(solid.Bounds) && IsFigure(solid) == figures
                && body.GapTo(solid.Shape) is var gap && gap.Distance < deepest.Distance)
                deepest = gap;
        }
        return deepest.Normal != Vector3.Zero;
    }
}
