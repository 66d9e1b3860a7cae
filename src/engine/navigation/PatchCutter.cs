/*
 * Scans the grid cell by cell and, from a floor that has no patch yet, grows a rectangle over a
 * single solid and claims its floors. When the scan is done, a second pass steps outward from the
 * four sides of each rectangle and turns the neighbours it meets into portals. Both passes rest on
 * patchOf, which keeps rectangles from overlapping and later tells whose floor lies across a side.
 */
namespace Ironkey.Engine.Navigation;

/// <summary>The bake's second stage: covers the grid's floors with rectangles and joins them by portals.</summary>
internal sealed class PatchCutter(FloorGrid grid, IReadOnlyList<NavSolid> solids)
{
    /// <summary>In cells. Larger patches are searched sooner, but give cruder routes.</summary>
    private const int LongestSide = 32;

    private readonly Patch?[] patchOf = new Patch?[grid.Count];
    private readonly List<(Patch Patch, Area Area)> cut = [];

    public Patch[] Cut()
    {
        for (var z = 0; z < grid.Depth; z++)
        {
            for (var x = 0; x < grid.Width; x++)
            {
                var (first, end) = grid.FloorsAt(x, z);
                for (var floor = first; floor < end; floor++)
                {
                    if (patchOf[floor] is null && !grid.IsNearEdge(floor))
                        Claim(Grow(new Area(grid.SolidOf(floor), x, z, 1, 1)));
                }
            }
        }
        // Portals wait until the scan is over, since a side may border a patch that is cut later.
        foreach (var (patch, area) in cut)
            patch.Portals = PortalsOf(area);
        return [.. cut.Select(each => each.Patch)];
    }

    private Area Grow(Area area)
    {
        var (wider, deeper) = (true, true);
        while (wider || deeper)
        {
            // Tests only the column just beyond: an area at X 5 with Width 3 tries X 8 over its
            // present depth. A direction that fails once stays off, and taking turns keeps the
            // patch from growing as one long strip first.
            wider = wider && area.Width < LongestSide && IsFree(area with { X = area.X + area.Width, Width = 1 });
            if (wider)
                area.Width++;
            deeper = deeper && area.Depth < LongestSide && IsFree(area with { Z = area.Z + area.Depth, Depth = 1 });
            if (deeper)
                area.Depth++;
        }
        return area;
    }

    private bool IsFree(Area area)
    {
        for (var i = 0; i < area.Width * area.Depth; i++)
        {
            // Counts row by row: with Width 3, i = 4 is one cell along X and one along Z.
            var floor = grid.OnSolid(area.Solid, area.X + i % area.Width, area.Z + i / area.Width);
            if (floor == FloorGrid.None || patchOf[floor] is not null)
                return false;
        }
        return true;
    }

    private void Claim(Area area)
    {
        // The index is the patch's place in the array that Cut returns, and PathFinder looks up
        // its visits by it.
        var patch = new Patch(
            cut.Count, Corner(area.X, area.Z), Corner(area.X + area.Width, area.Z + area.Depth), solids[area.Solid]);
        cut.Add((patch, area));
        for (var i = 0; i < area.Width * area.Depth; i++)
            patchOf[grid.OnSolid(area.Solid, area.X + i % area.Width, area.Z + i / area.Width)] = patch;
    }

    private Portal[] PortalsOf(Area area)
    {
        var portals = new List<Portal>();
        AddSide(portals, area with { Width = 1 }, -1, 0);
        AddSide(portals, area with { X = area.X + area.Width - 1, Width = 1 }, 1, 0);
        AddSide(portals, area with { Depth = 1 }, 0, -1);
        AddSide(portals, area with { Z = area.Z + area.Depth - 1, Depth = 1 }, 0, 1);
        return [.. portals];
    }

    private void AddSide(List<Portal> portals, Area side, int outX, int outZ)
    {
        Patch? previous = null;
        for (var i = 0; i < side.Width * side.Depth; i++)
        {
            var (x, z) = (side.X + i % side.Width, side.Z + i / side.Width);
            // The strip lies inside the patch, so the step out lands on the neighbour's floor.
            var floor = grid.StepTo(grid.OnSolid(side.Solid, x, z), x + outX, z + outZ);
            var beyond = floor == FloorGrid.None ? null : patchOf[floor];
            // Both ends lie on the shared edge: going out along +X from x = 4, z = 2, the portal
            // runs from corner (5, 2) to (5, 3).
            var end = Corner(outX < 0 ? x : x + 1, outZ < 0 ? z : z + 1);
            if (beyond is not null && beyond == previous)
                portals[^1] = portals[^1] with { Max = end };
            else if (beyond is not null)
                portals.Add(new Portal(beyond, Corner(outX > 0 ? x + 1 : x, outZ > 0 ? z + 1 : z), end));
            // Set to null at a gap too, so a patch met again beyond it gets a portal of its own.
            previous = beyond;
        }
    }

    private Vector2 Corner(int x, int z) => grid.Origin + new Vector2(x, z) * FloorGrid.Cell;

    private record struct Area(int Solid, int X, int Z, int Width, int Depth);
}
