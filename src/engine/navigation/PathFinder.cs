namespace Ironkey.Engine.Navigation;

/// <summary>A* over a mesh's patches. It keeps its working memory from one search to the next.</summary>
internal sealed class PathFinder(NavMesh mesh)
{
    /// <summary>How far from the ends of a portal a route keeps where it can.</summary>
    private const float CornerRoom = 1;

    /// <summary>A little above 1, so that open ground is not searched in all its equally good ways.</summary>
    private const float Greed = 1.1f;

    private readonly Visit[] visits = new Visit[mesh.PatchCount];
    private readonly PriorityQueue<Patch, float> open = new(mesh.PatchCount);
    private int search;

    public NavMesh Mesh => mesh;

    /// <summary>Lists the corners between two spots of one island, the goal first and the start left out.</summary>
    public void Find(Spot start, Spot goal, List<Spot> corners)
    {
        corners.Clear();
        corners.Add(goal);
        if (start.Sees(goal))
            return;

        Search(start, goal);
        for (var patch = goal.Patch; visits[patch.Index].From is { } from; patch = from)
        {
            if (!new Spot(from, visits[from.Index].Entry).Sees(corners[^1]))
                corners.Add(new Spot(patch, visits[patch.Index].Entry));
        }
    }

    private void Search(Spot start, Spot goal)
    {
        search++;
        open.Clear();
        visits[start.Patch.Index] = new Visit(search, null, start.Point, 0);
        open.Enqueue(start.Patch, 0);
        while (open.TryDequeue(out var patch, out _) && patch != goal.Patch)
        {
            ref var here = ref visits[patch.Index];
            if (here.Closed)
                continue;
            here.Closed = true;
            foreach (var portal in patch.Portals)
            {
                ref var there = ref visits[portal.To.Index];
                if (there.Search == search && there.Closed)
                    continue;
                var entry = Crossing(portal, here.Entry, goal.Point);
                var walked = here.Walked + Vector2.Distance(here.Entry, entry);
                if (there.Search == search
                    && there.Walked + Vector2.Distance(there.Entry, goal.Point) <= walked + Vector2.Distance(entry, goal.Point))
                    continue;
                there = new Visit(search, patch, entry, walked);
                open.Enqueue(portal.To, walked + Greed * Vector2.Distance(entry, goal.Point));
            }
        }
    }

    /// <summary>The point of a portal that lies least out of the way.</summary>
    private static Vector2 Crossing(Portal portal, Vector2 from, Vector2 goal)
    {
        var axis = portal.Axis;
        var (before, after) = (MathF.Abs(from[axis] - portal.Min[axis]), MathF.Abs(goal[axis] - portal.Min[axis]));
        var room = Vector2.Min((portal.Max - portal.Min) / 2, new Vector2(CornerRoom));
        return Vector2.Clamp(Vector2.Lerp(from, goal, before / (before + after + 1e-4f)), portal.Min + room, portal.Max - room);
    }

    private record struct Visit(int Search, Patch? From, Vector2 Entry, float Walked, bool Closed = false);
}
