namespace Ironkey.Engine.Physics;

/// <summary>Sweeps each <see cref="SphereCollider.Swept"/> sphere along the way it has been moved since the last step.</summary>
internal sealed class Projectiles(PhysicsWorld world)
{
    // A hit-box that is exactly as large as its body is still entered first.
    private const float HeadStart = 0.01f;

    private readonly List<SphereCollider> spheres = [];
    private readonly List<Hit> crossed = [];

    public void Add(SphereCollider sphere) => spheres.Add(sphere);

    public void Remove(SphereCollider sphere) => spheres.Remove(sphere);

    public void Sweep()
    {
        world.BroadPhase.Refresh();
        foreach (var sphere in spheres)
            Sweep(sphere);
    }

    private void Sweep(SphereCollider sphere)
    {
        var path = sphere.Shape.Centre - sphere.SweptTo;
        var (ball, direction, distance) = (sphere.Shape with { Centre = sphere.SweptTo }, path.Normalized, path.Length());
        if (sphere.HasStruck && distance < Convex.Tolerance)
            return;

        Hit strike = default;
        var reach = distance;
        foreach (var other in world.Around(sphere, new Corridor(ball.Bounds, path)))
        {
            if (!Reaches(ball, direction, distance, other.Shape, out var contact))
                continue;
            if (other.IsTrigger)
                crossed.Add(new Hit(contact, other));
            else if (contact.Distance <= reach)
                (strike, reach) = (new Hit(contact, other), contact.Distance);
        }

        crossed.Sort(static (a, b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial)));
        foreach (var hit in crossed)
        {
            if (hit.Distance <= reach + HeadStart)
                world.Triggers.Note(hit.Collider, sphere);
        }
        crossed.Clear();

        sphere.SweptTo = sphere.Shape.Centre - direction * (distance - reach);
        sphere.HasStruck = strike.Collider is not null;
        if (!sphere.HasStruck)
            return;
        sphere.Node.Position -= direction * (distance - reach);
        world.NoteCollision(sphere, strike);
    }

    // What the ball starts inside is met at once, at the nearest point of its surface.
    private static bool Reaches(in Convex ball, Vector3 direction, float distance, in Convex other, out Gap contact)
    {
        if (!ball.Overlaps(other))
            return ball.Sweep(direction, distance, other, out contact);
        contact = ball.GapTo(other) with { Distance = 0 };
        return true;
    }
}
