namespace Ironkey.Engine.Physics;

// Queries see objects where they are now. They skip triggers unless asked, and casts skip whatever they start inside.
public sealed partial class PhysicsWorld
{
    private const float LongestCast = 100_000;

    private readonly List<Collider> near = [];

    public bool Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask mask, out Hit hit, bool triggers = false) =>
        SphereCast(origin, 0, direction, distance, mask, out hit, triggers);

    public bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out Hit hit, bool triggers = false) =>
        Raycast(from, to - from, Vector3.Distance(from, to), mask, out hit, triggers);

    /// <summary>The first collider that a ball runs into. The hit's distance is how far the ball's centre got.</summary>
    public bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float distance, LayerMask mask, out Hit hit, bool triggers = false)
    {
        hit = default;
        (direction, distance) = (direction.Normalized, MathF.Min(distance, LongestCast));
        if (direction == Vector3.Zero)
            return false;

        var ball = Convex.Sphere(origin, radius);
        foreach (var collider in BroadPhase.Gather(new Corridor(ball.Bounds, direction * distance), mask, near))
        {
            if (collider.IsTrigger && !triggers)
                continue;
            var struck = radius > 0
                ? ball.Sweep(direction, distance, collider.Shape, out var contact) && !ball.Overlaps(collider.Shape)
                : collider.Shape.Raycast(origin, direction, distance, out contact);
            if (struck)
                (hit, distance) = (new Hit(contact, collider), contact.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Whether a ball touches anything.</summary>
    public bool CheckSphere(Vector3 centre, float radius, LayerMask mask, bool triggers = false) =>
        OverlapSphere(centre, radius, mask, near, triggers) > 0;

    /// <summary>
    /// Replaces a list's contents with what a ball touches, in the order of being switched on, and counts them.
    /// </summary>
    public int OverlapSphere(Vector3 centre, float radius, LayerMask mask, List<Collider> results, bool triggers = false)
    {
        var ball = Convex.Sphere(centre, radius);
        BroadPhase.Gather(new Corridor(ball.Bounds), mask, results);
        for (var i = results.Count - 1; i >= 0; i--)
        {
            if ((results[i].IsTrigger && !triggers) || !ball.Overlaps(results[i].Shape))
                results.RemoveAt(i);
        }
        results.Sort(static (a, b) => a.Serial - b.Serial);
        return results.Count;
    }

    /// <summary>The first of some solids that a shape runs into.</summary>
    internal static bool Sweep(in Convex shape, Vector3 direction, float distance, List<Collider> solids, out Hit hit)
    {
        hit = default;
        foreach (var solid in solids)
        {
            if (shape.Sweep(direction, distance, solid.Shape, out var contact))
                (hit, distance) = (new Hit(contact, solid), contact.Distance);
        }
        return hit.Collider is not null;
    }
}
