namespace Ironkey.Engine.Navigation;

/// <summary>Where agents can walk, on any number of levels. It never changes, so apps can share it.</summary>
public sealed class NavMesh
{
    public const float AgentHeight = 4;
    public const float StepHeight = 1.05f;

    private const float BucketSide = 8;

    // A point in the air belongs to the floor below it rather than to a nearer one overhead.
    private const float WeightOfFall = 0.35f;
    private const float WeightOfClimb = 1.5f;

    private readonly Vector2 origin;
    private readonly int width;
    private readonly int depth;
    private readonly List<Patch>[] buckets;

    /// <summary>Bakes the mesh.</summary>
    /// <param name="starts">Where agents set out. Roofs and other islands that cannot be walked to from one are left out.</param>
    public NavMesh(IReadOnlyList<NavSolid> solids, IEnumerable<Vector3> starts)
    {
        var grid = new FloorGrid(solids);
        var patches = new PatchCutter(grid, solids).Cut();
        PatchCount = patches.Length;
        origin = grid.Origin;
        width = (int)(grid.Width * FloorGrid.Cell / BucketSide) + 1;
        depth = (int)(grid.Depth * FloorGrid.Cell / BucketSide) + 1;
        buckets = [.. Enumerable.Range(0, width * depth).Select(_ => new List<Patch>())];
        foreach (var patch in patches)
            File(patch);

        var islands = 0;
        foreach (var start in starts)
        {
            if (Locate(start).Patch is { Island: 0 } patch)
                Flood(patch, ++islands);
        }
        if (islands == 0)
            throw new ArgumentException("There is no floor to start from.", nameof(starts));
        foreach (var bucket in buckets)
            bucket.RemoveAll(patch => patch.Island == 0);
    }

    internal int PatchCount { get; }

    /// <summary>The nearest point on the mesh.</summary>
    public Vector3 Nearest(Vector3 point) => Locate(point).Position;

    /// <summary>The point nearest to <paramref name="target"/> that can be walked to from <paramref name="start"/>.</summary>
    public Vector3 NearestReachable(Vector3 start, Vector3 target) => Locate(target, Locate(start).Patch.Island).Position;

    /// <summary>Searches ring after ring of buckets, on one island or, given 0, on all.</summary>
    internal Spot Locate(Vector3 position, int island = 0)
    {
        var point = new Vector2(position.X, position.Z);
        var (column, row) = BucketOf(point);
        var inBucket = point - origin - new Vector2(column, row) * BucketSide;
        var margin = MathF.Max(
            0, BucketSide / 2 - MathF.Max(MathF.Abs(inBucket.X - BucketSide / 2), MathF.Abs(inBucket.Y - BucketSide / 2)));
        var (best, least) = (default(Spot), float.PositiveInfinity);
        for (var ring = 0; ring < Math.Max(width, depth) && MathF.Sqrt(least) > (ring - 1) * BucketSide + margin; ring++)
        {
            for (var z = Math.Max(0, row - ring); z <= Math.Min(depth - 1, row + ring); z++)
            {
                for (var x = column - ring; x <= column + ring; x += Math.Abs(z - row) == ring ? 1 : 2 * ring)
                {
                    if (x >= 0 && x < width)
                        Search(buckets[z * width + x]);
                }
            }
        }
        return best;

        void Search(List<Patch> bucket)
        {
            foreach (var patch in bucket)
            {
                var near = patch.Clamp(point);
                var cost = Vector2.DistanceSquared(near, point);
                if (cost >= least || (island != 0 && patch.Island != island))
                    continue;
                var above = position.Y - patch.Solid.FloorAt(near.X, near.Y);
                above *= above > 0 ? WeightOfFall : WeightOfClimb;
                if (cost + above * above < least)
                    (best, least) = (new Spot(patch, near), cost + above * above);
            }
        }
    }

    private static void Flood(Patch first, int island)
    {
        first.Island = island;
        var open = new Stack<Patch>([first]);
        while (open.TryPop(out var patch))
        {
            foreach (var portal in patch.Portals)
            {
                if (portal.To.Island == 0)
                    open.Push(portal.To);
                portal.To.Island = island;
            }
        }
    }

    private void File(Patch patch)
    {
        var (first, last) = (BucketOf(patch.Min), BucketOf(patch.Max));
        for (var z = first.Row; z <= last.Row; z++)
        {
            for (var x = first.Column; x <= last.Column; x++)
                buckets[z * width + x].Add(patch);
        }
    }

    private (int Column, int Row) BucketOf(Vector2 point)
    {
        var bucket = (point - origin) / BucketSide;
        return (Math.Clamp((int)bucket.X, 0, width - 1), Math.Clamp((int)bucket.Y, 0, depth - 1));
    }
}
