/*
 * Cuts the solids into upright columns and keeps the tops that can be stood on. The constructor
 * does all the work: ScanRow collects the floors row by row, and only when every row is in does
 * KeepOffEdges mark those near a wall or drop, since it looks at neighbours on all sides. After
 * that the grid is only read. A floor is known by its index in one list, which SolidOf, IsNearEdge
 * and StepTo take and FloorsAt gives out as a range for each column.
 */
namespace Ironkey.Engine.Navigation;

/// <summary>The bake's first stage: for each column of a fine grid, the floors on which an agent has room to stand.</summary>
internal sealed class FloorGrid
{
    public const float Cell = 0.5f;
    public const int None = -1;

    // Ties between solids that are flush must not be settled by rounding errors.
    private const float HeightsPerUnit = 64;

    /// <summary>
    /// Floors of column i run from firstFloor[i] up to but not including firstFloor[i + 1], hence
    /// the one extra entry.
    /// </summary>
    private readonly int[] firstFloor;
    private readonly List<(float Height, int Solid)> floors = [];
    private readonly bool[] nearEdge;

    public FloorGrid(IReadOnlyList<NavSolid> solids)
    {
        // Only walkable solids set the bounds, and there must be at least one, as Aggregate throws
        // on an empty sequence. The others still block columns inside the bounds.
        var ground = solids.Where(solid => solid.Walkable).ToList();
        var min = ground.Select(solid => solid.Min).Aggregate(Vector3.Min);
        var max = ground.Select(solid => solid.Max).Aggregate(Vector3.Max);
        Origin = new Vector2(MathF.Floor(min.X), MathF.Floor(min.Z));
        Width = (int)MathF.Ceiling((max.X - Origin.X) / Cell);
        Depth = (int)MathF.Ceiling((max.Z - Origin.Y) / Cell);
        firstFloor = new int[Width * Depth + 1];

        var columns = new List<Slice>[Width];
        for (var x = 0; x < Width; x++)
            columns[x] = [];
        for (var z = 0; z < Depth; z++)
            ScanRow(z, solids, columns);
        nearEdge = new bool[floors.Count];
        for (var z = 0; z < Depth; z++)
            KeepOffEdges(z);
    }

    public Vector2 Origin { get; }
    public int Width { get; }
    public int Depth { get; }
    public int Count => floors.Count;

    /// <summary>
    /// The casts turn negative numbers into huge ones, so one comparison checks both ends. Outside
    /// the grid the range is empty, and callers' loops do nothing.
    /// </summary>
    public (int First, int End) FloorsAt(int x, int z) =>
        (uint)x < Width && (uint)z < Depth ? (firstFloor[z * Width + x], firstFloor[z * Width + x + 1]) : default;

    public int SolidOf(int floor) => floors[floor].Solid;

    public bool IsNearEdge(int floor) => nearEdge[floor];

    /// <summary>The floor of a neighbouring column that is within a step of the given one.</summary>
    public int StepTo(int floor, int x, int z)
    {
        // Headroom keeps the floors of a column about 4 apart, so no more than one can be within
        // 1.05 up or down, and the first match will do.
        var (first, end) = FloorsAt(x, z);
        for (var other = first; other < end; other++)
        {
            if (MathF.Abs(floors[other].Height - floors[floor].Height) <= NavMesh.StepHeight)
                return other;
        }
        return None;
    }

    /// <summary>The floor that a solid gives a column, unless it is too near an edge.</summary>
    public int OnSolid(int solid, int x, int z)
    {
        var (first, end) = FloorsAt(x, z);
        for (var floor = first; floor < end; floor++)
        {
            if (floors[floor].Solid == solid && !nearEdge[floor])
                return floor;
        }
        return None;
    }

    private void ScanRow(int z, IReadOnlyList<NavSolid> solids, List<Slice>[] columns)
    {
        // Just under half a cell, so that a wall flush with a cell's border does not count in the
        // next cell. A wall ending at x = 1 misses the column with its middle at 1.25, which
        // reaches only to 1.01.
        const float Reach = Cell / 2 - 0.01f;
        var middle = Origin.Y + (z + 0.5f) * Cell;
        for (var i = 0; i < solids.Count; i++)
        {
            var solid = solids[i];
            if (middle < solid.Min.Z - Reach || middle > solid.Max.Z + Reach)
                continue;
            // Rounded down and not cut off, so that a solid wholly to the left of the grid gives
            // -1 and no columns.
            var last = Math.Min(Width - 1, (int)MathF.Floor((solid.Max.X - Origin.X) / Cell));
            for (var x = Math.Max(0, (int)((solid.Min.X - Origin.X) / Cell)); x <= last; x++)
            {
                if (solid.Pierce(Origin.X + (x + 0.5f) * Cell, middle, Reach, out var bottom, out var top, out var standable))
                    columns[x].Add(new Slice(bottom, MathF.Round(top * HeightsPerUnit) / HeightsPerUnit, standable, i));
            }
        }

        for (var x = 0; x < Width; x++)
        {
            foreach (var slice in columns[x])
            {
                if (slice.Standable && HasHeadroom(slice, columns[x]))
                    floors.Add((slice.Top, slice.Solid));
            }
            // Rows and columns must be scanned in rising order, because the count so far serves as
            // this column's end and the next one's start.
            firstFloor[z * Width + x + 1] = floors.Count;
            columns[x].Clear();
        }
    }

    private static bool HasHeadroom(Slice slice, List<Slice> column)
    {
        foreach (var other in column)
        {
            // Of flush standable tops only the one from the earliest solid counts as higher, so a
            // column gets one floor there and not two. A slice is never higher than itself.
            var higher = other.Top > slice.Top || (other.Top == slice.Top && other.Standable && other.Solid < slice.Solid);
            if (higher && other.Bottom < slice.Top + NavMesh.AgentHeight)
                return false;
        }
        return true;
    }

    // Takes away two cells along every wall and drop, which is a little more than an agent's radius.
    private void KeepOffEdges(int z)
    {
        Span<int> around = stackalloc int[9];
        for (var x = 0; x < Width; x++)
        {
            var (first, end) = FloorsAt(x, z);
            for (var floor = first; floor < end; floor++)
            {
                for (var i = 0; i < around.Length; i++)
                    around[i] = StepTo(floor, x + i % 3 - 1, z + i / 3 - 1);
                // One missing neighbour marks the whole block of nine. With a drop beside column
                // 0, columns 0 and 1 are marked and 2 stays free. The test never reads the marks,
                // so they do not spread further.
                if (!around.Contains(None))
                    continue;
                foreach (var neighbour in around)
                {
                    if (neighbour != None)
                        nearEdge[neighbour] = true;
                }
            }
        }
    }

    private readonly record struct Slice(float Bottom, float Top, bool Standable, int Solid);
}
