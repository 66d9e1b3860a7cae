namespace Ironkey.Game.Heroes;

/// <summary>
/// Keeps a parachutist over ground it may come down on: ground the navigation mesh covers, on the part of it that leads to the
/// fight, with room round it. Over a roof or a tree top the wind carries it aside, so players and bots land where they can walk
/// on, and no bot has to be put onto the mesh afterwards.
/// </summary>
public sealed class LandingGround(Component owner, LayerMask ground)
{
    /// <summary>The clear room a landing needs round the feet: a bot finds the ground within 1.2 of them.</summary>
    private const float Room = 1.5f;

    /// <summary>The room to spare round a target, so that the hero's own drift does not take it straight back.</summary>
    private const float Margin = 1;

    /// <summary>How fast the wind carries a parachutist towards landing ground while something else lies beneath.</summary>
    private const float SteerSpeed = 8;

    /// <summary>How far across from the navigation mesh the feet may be, beside a wall that the mesh keeps clear of.</summary>
    private const float Underfoot = 1;

    /// <summary>Rings of this spacing are searched for landing ground.</summary>
    private const float RingSpacing = 2;

    /// <summary>Nearer than this to its target, a parachutist that is still not over landing ground looks again.</summary>
    private const float Arrived = 0.1f;

    private const int Bearings = 12;
    private const float FarthestSearch = 60;

    /// <summary>Deeper than any map, to find the ground from the balloon's height.</summary>
    private const float Depth = 1_000;

    /// <summary>
    /// How far above the feet the ground beneath is looked for: higher than the trees and roofs that a parachutist may be coming
    /// down beside, since a cast that starts inside one does not see it.
    /// </summary>
    private const float Overhead = 30;

    private Vector3? target;
    private Vector3? searchedFrom;

    /// <summary>
    /// Bends a parachutist's drift, given in units a second, so that it heads for landing ground whenever anything else lies
    /// beneath. Over landing ground it is left alone.
    /// </summary>
    public Vector3 Steer(Vector3 feet, Vector3 drift)
    {
        var app = owner.App;
        if (app.Navigation.Mesh is not { } mesh || app.Time.Delta <= 0)
            return drift;

        // Once it is on its way, it goes all the way to the target, which has room to spare, and does not hover at the edge.
        if (target is { } reached && Vector2.Distance(Flat(reached), Flat(feet)) < Arrived)
            target = null;
        if (target is null && IsLandingGround(mesh, feet, feet.Y, Room))
        {
            searchedFrom = null;
            return drift;
        }

        if (target is null)
        {
            // With nothing found in reach, it tries again only once it has drifted a ring's width.
            if (searchedFrom is { } before && Vector2.Distance(Flat(before), Flat(feet)) < RingSpacing)
                return drift;
            (target, searchedFrom) = (Search(mesh, feet), feet);
            if (target is null)
                return drift;
        }

        var toward = (target.Value - feet).Flat;
        var distance = toward.Length();
        var way = toward / distance;

        // Nothing of its own drift may take it back over what lies beneath.
        var own = drift.Flat - way * MathF.Min(0, Vector3.Dot(drift.Flat, way));
        return own + way * MathF.Min(SteerSpeed, distance / app.Time.Delta) + Vector3.UnitY * drift.Y;
    }

    /// <summary>The nearest landing ground on rings round the feet, or none within reach.</summary>
    private Vector3? Search(NavMesh mesh, Vector3 feet)
    {
        for (var radius = RingSpacing; radius <= FarthestSearch; radius += RingSpacing)
        {
            // Each ring is turned by half a bearing against the last, so that narrow lanes are not missed between them.
            var turn = radius / RingSpacing * MathF.PI / Bearings;
            for (var bearing = 0; bearing < Bearings; bearing++)
            {
                var angle = turn + bearing * 2 * MathF.PI / Bearings;
                var candidate = feet + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
                if (IsLandingGround(mesh, candidate, feet.Y, Room + Margin))
                    return candidate;
            }
        }
        return null;
    }

    /// <summary>Whether a ball of the given room, dropped from above the given height, comes to rest on landing ground.</summary>
    private bool IsLandingGround(NavMesh mesh, Vector3 point, float height, float room)
    {
        var origin = point with { Y = height + Overhead };
        if (!owner.App.Physics.SphereCast(origin, room, -Vector3.UnitY, Depth, ground, out var hit))
            return false;
        var footing = point with { Y = origin.Y - hit.Distance - room };
        var below = mesh.Nearest(footing);
        if ((below - footing).Flat.Length() > Underfoot || MathF.Abs(below.Y - footing.Y) > NavMesh.StepHeight)
            return false;
        return owner.App.Slots.Get<IMatch>()?.pathPoint.Children is not [var fight, ..]
            || Vector3.Distance(mesh.NearestReachable(fight.Position, footing), below) <= Underfoot;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
