namespace Ironkey.Engine.Physics;

/// <summary>
/// Walks an upright character, whose feet are at its object's position. Its body is a capsule that starts a step above the
/// feet and slides along whatever it meets; below that only a narrow foot feels for the ground. The motor itself blocks nobody.
/// </summary>
public sealed partial class CharacterMotor : Component
{
    // Moves are cut into strides, so that the foot feels every stair.
    private const float LongestStride = 0.25f;
    private const int MostSlides = 4;

    private readonly List<Collider> solids = [];
    private Vector3 feet;
    private bool wedged;

    public float Radius { get; set; } = 0.8f;
    public float Height { get; set; } = 4;

    /// <summary>The highest ledge that is walked up, and the deepest that is walked down without falling.</summary>
    public float StepHeight { get; set; } = 1.05f;

    /// <summary>The steepest ground that can be stood on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    public LayerMask Blockers { get; set; } = LayerMask.All;

    /// <summary>
    /// Whether the last move left the character standing, or caught in a cleft that it can fall no further into.
    /// </summary>
    public bool IsGrounded { get; private set; }

    private Convex Body =>
        Convex.Capsule(
            feet.Raised((Height + StepHeight) / 2), Vector3.UnitY * MathF.Max((Height - StepHeight) / 2 - Radius, 0), Radius);

    /// <summary>Moves as far as the surroundings allow: first across, then up or down. Does nothing while switched off.</summary>
    public void Move(Vector3 delta)
    {
        if (!IsRunning)
            return;
        feet = Node.Position;
        PushOut();

        var strides = MathF.Ceiling(delta.Flat.Length() / LongestStride);
        for (var i = 0; i < strides; i++)
            Walk(delta.Flat / strides, keepToGround: IsGrounded && !wedged && delta.Y <= 0);

        strides = MathF.Ceiling(MathF.Abs(delta.Y) / LongestStride);
        for (var i = 0; i < strides; i++)
        {
            if (delta.Y > 0)
                Rise(delta.Y / strides);
            else if (Fall(-delta.Y / strides))
                break;
        }
        if (feet != Node.Position)
            Node.Position = feet;
    }

    private void Walk(Vector3 stride, bool keepToGround)
    {
        LookAround();
        var start = feet;
        Slide(stride, level: !wedged);
        var footing = Stand(keepToGround ? StepHeight : 0);
        if (footing == Footing.NoHeadroom)
            feet = start;
        else
            IsGrounded = footing == Footing.Firm || wedged;
    }

    private void Rise(float height)
    {
        LookAround();
        Slide(Vector3.UnitY * height, level: false);
        (IsGrounded, wedged) = (false, false);
    }

    /// <summary>True when the fall has ended.</summary>
    private bool Fall(float depth)
    {
        LookAround();
        wedged = false;
        if (Stand(depth) != Footing.None)
            return IsGrounded = true;

        var start = feet;
        var blocked = Slide(-Vector3.UnitY * depth, level: false);
        wedged = blocked && Vector3.Distance(start, feet) < depth * 0.1f;
        return IsGrounded = Stand(0) != Footing.None || wedged;
    }

    /// <summary>
    /// Moves the body along what it meets, and tells if it met anything. A level slide takes every surface for an upright wall.
    /// </summary>
    private bool Slide(Vector3 motion, bool level)
    {
        var (wish, lastNormal) = (motion, Vector3.Zero);
        for (var slides = 0; slides < MostSlides && motion.Normalized != Vector3.Zero; slides++)
        {
            var direction = motion.Normalized;
            if (!PhysicsWorld.Sweep(Body, direction, motion.Length(), solids, out var hit))
            {
                feet += motion;
                return slides > 0;
            }
            feet += direction * hit.Distance;
            motion -= direction * hit.Distance;

            if (direction.Y < -0.99f && hit.Normal.Y > 0.7f && IsFigure(hit.Collider))
            {
                motion = Away(hit.Normal) * motion.Length();
                continue;
            }
            var normal = level ? hit.Normal.Flat.Normalized : hit.Normal;
            motion -= normal * Vector3.Dot(motion, normal);
            if (Vector3.Dot(motion, lastNormal) < 0)
            {
                var crease = Vector3.Cross(normal, lastNormal).Normalized;
                motion = crease * Vector3.Dot(motion, crease);
            }
            if (Vector3.Dot(motion, wish) <= 0)
                break;
            lastNormal = normal;
        }
        return true;
    }

    /// <summary>Collects the solids that one stride can bring the character to.</summary>
    private void LookAround()
    {
        var reach = new Vector3(Radius, Height / 2 + StepHeight, Radius) + new Vector3(LongestStride);
        App.Physics.BroadPhase.Gather(new Corridor(Aabb.Around(feet.Raised(Height / 2), reach)), Blockers, solids);
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            if (solids[i].IsTrigger || solids[i].IsSwept || solids[i].Node.IsWithin(Node))
                solids.RemoveAt(i);
        }
    }
}
