/*
 * Moves an agent by one frame. Walk asks Wish for the velocity along the route, lets Avoid bend it
 * round the crowd, slides the spot over the mesh and has MindProgress compare the outcome with the
 * wish. TakePlace must have run first, for it sets the mesh and spot used here. Agents walk one
 * after another, so later ones see the new spots and velocities of earlier ones. Flat vectors hold
 * the world's z in Y.
 */
namespace Ironkey.Engine.Navigation;

public sealed partial class NavAgent
{
    private const float Arrived = 0.05f;
    private const float CornerReach = 0.6f;

    /// <summary>How far ahead, beyond touching, it starts to step round another agent.</summary>
    private const float Foresight = 4;
    private const float ShoveSpeed = 6;

    // An agent that is held up plans again and for a while follows its route to the letter, so that no crowd can jam.
    private const int FramesOfPatience = 12;
    private const int FramesOfInsisting = 20;

    private Vector2 velocity;
    /// <summary>
    /// Rises by 2 in a slow frame and falls by 1 in a good one, so 12 slow frames in a row use up
    /// the patience.
    /// </summary>
    private int heldUp;
    private int insisting;

    internal void Walk(PathFinder finder, List<NavAgent> crowd, float seconds)
    {
        var insists = insisting > 0;
        var wish = Wish(finder, seconds, insists);
        var shove = Vector2.Zero;
        if (insists)
        {
            insisting--;
            velocity = wish;
        }
        else
        {
            var change = Avoid(crowd, wish, out shove) - velocity;
            // Limits the change of velocity: at 80 and 60 frames a second it is 1.33 a frame, so
            // 12 takes 9 frames. The tiny minimum prevents division by zero.
            velocity += change * MathF.Min(1, Acceleration * seconds / MathF.Max(change.Length(), 1e-6f));
        }

        var from = spot.Point;
        spot = spot.Slide((velocity + shove) * seconds);
        MindProgress(wish, (spot.Point - from) / seconds);
        Node.Position = spot.Position;
        // TakePlace compares this with the node's position to tell whether something else moved
        // the object.
        placedAt = Node.Position;
        if (TurnsToPath && HasSomewhereToGo && velocity != Vector2.Zero)
            Turn(seconds);
    }

    /// <summary>The velocity it would like to have if it were alone.</summary>
    private Vector2 Wish(PathFinder finder, float seconds, bool insists)
    {
        HasSomewhereToGo = false;
        if (IsStopped || Speed <= 0 || Goal() is not { } target)
            return Vector2.Zero;
        var left = route.Follow(finder, spot, target, insists ? 1e-3f : CornerReach) - StoppingDistance;
        if (left <= Arrived)
            return Vector2.Zero;

        HasSomewhereToGo = true;
        var line = route.NextCorner - spot.Point;
        // Slows down in time to stop: with the default values, from 1.8 before the end, where 80 *
        // 1.8 is 12 squared.
        var speed = MathF.Min(Speed, MathF.Sqrt(Acceleration * left));
        // The second limit ends the step on the corner instead of beyond it.
        return line * MathF.Min(speed / line.Length(), 1 / seconds);
    }

    /// <summary>Bends the wish round those ahead. Those who overlap are shoved apart, but softly: nobody is a wall.</summary>
    private Vector2 Avoid(List<NavAgent> crowd, Vector2 wish, out Vector2 shove)
    {
        shove = Vector2.Zero;
        var speed = wish.Length();
        var ahead = speed > 0 ? wish / speed : Vector2.Zero;
        var right = new Vector2(ahead.Y, -ahead.X);
        var (swerve, passedSelf) = (0f, false);
        foreach (var other in crowd)
        {
            passedSelf |= other == this;
            var offset = other.spot.Point - spot.Point;
            var (distance, touching) = (offset.Length(), Radius + other.Radius);
            if (other == this || distance > touching + Foresight
                || MathF.Abs(other.placedAt.Y - placedAt.Y) > NavMesh.AgentHeight)
                continue;

            if (distance < touching)
            {
                // Two agents on the same point have no direction between them, so their order in
                // the crowd sends them opposite ways.
                var towards = distance > 1e-3f ? offset / distance : passedSelf ? Vector2.UnitX : -Vector2.UnitX;
                // With radii of 0.8 the shove is full up to a distance of 1.2, half at 1.4 and
                // gone at 1.6.
                shove -= towards * (ShoveSpeed * MathF.Min(1, 4 * (1 - distance / touching)));
            }
            var aside = Vector2.Dot(offset, right);
            if (Vector2.Dot(offset, ahead) > 0 && MathF.Abs(aside) < touching * 1.2f
                && Vector2.Dot(wish - other.velocity, offset) > 0)
                swerve += (aside > 0 ? -1 : 1) * (1 - (distance - touching) / Foresight);
        }
        return swerve == 0 ? wish : Vector2.Normalize(ahead + right * Math.Clamp(swerve, -1, 1)) * speed;
    }

    private void MindProgress(Vector2 wish, Vector2 made)
    {
        // Taking the lesser speed keeps an agent that is still gathering speed from counting as
        // held up.
        var expected = MathF.Min(wish.Length(), velocity.Length());
        var slow = wish != Vector2.Zero && Vector2.Dot(made, Vector2.Normalize(wish)) < expected * 0.4f;
        heldUp = slow ? heldUp + 2 : Math.Max(0, heldUp - 1);
        if (heldUp < 2 * FramesOfPatience)
            return;
        route.Forget();
        (heldUp, insisting) = (0, FramesOfInsisting);
    }

    private void Turn(float seconds)
    {
        var yaw = Node.Rotation.Euler.Y;
        // The remainder picks the shorter way round: from 170 to -170 is 20 degrees, not -340.
        var turn = MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(velocity.X, velocity.Y)) - yaw, 360);
        Node.Rotation = Quaternion.FromEuler(0, yaw + Math.Clamp(turn, -AngularSpeed * seconds, AngularSpeed * seconds), 0);
    }
}
