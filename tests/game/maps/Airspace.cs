/*
 * Divides the space around a map's solids into upright square columns and searches them for a way
 * to fall out of the world. The constructor notes for each column the heights that solids fill,
 * and `GapsAt` turns these into the open gaps between them. `WayOut` spreads from gap to gap
 * through the four neighbouring columns, lowest floor first, until it finds a gap without a floor.
 * The start must lie within the bounds of the solids.
 */
using Ironkey.Engine.Navigation;

namespace Ironkey.Game.Tests;

/// <summary>The gaps between a map's solids, column by column, for finding a way out of the world.</summary>
internal sealed class Airspace
{
    private const float Cell = 0.75f;
    private const float HeroHeight = 3.5f;
    private const float RocketJump = 12.5f;

    private readonly Vector3 origin;
    /// <summary>
    /// Null where no solid meets the column, which makes it open from top to bottom.
    /// </summary>
    private readonly List<(float Bottom, float Top)>?[,] filled;

    /// <param name="solids">Kill volumes count too, since they end a fall.</param>
    public Airspace(IReadOnlyList<NavSolid> solids)
    {
        // The margin of 2 is wider than two cells, so the outermost columns stay empty. The search
        // ends at the first bottomless gap it takes, so it never asks for a neighbour beyond the
        // array.
        origin = solids.Select(solid => solid.Min).Aggregate(Vector3.Min) - new Vector3(2);
        var (width, depth) = ColumnOf(solids.Select(solid => solid.Max).Aggregate(Vector3.Max) + new Vector3(2));
        filled = new List<(float, float)>?[width + 1, depth + 1];
        foreach (var solid in solids)
        {
            var (first, last) = (ColumnOf(solid.Min), ColumnOf(solid.Max));
            for (var x = Math.Max(1, first.X); x <= Math.Min(width - 1, last.X); x++)
            {
                for (var z = Math.Max(1, first.Z); z <= Math.Min(depth - 1, last.Z); z++)
                {
                    if (solid.Pierce(
                        origin.X + (x + 0.5f) * Cell, origin.Z + (z + 0.5f) * Cell, Cell / 2, out var bottom, out var top, out _))
                        (filled[x, z] ??= []).Add((bottom, top));
                }
            }
        }
    }

    /// <summary>A place with nothing below it that a hero could reach, granting that a jump carries any distance.</summary>
    public Vector3? WayOut(Vector3 start)
    {
        var reach = start.Y + RocketJump;
        var seen = new HashSet<(int, int, float)>();
        var open = new PriorityQueue<(int X, int Z, float Floor, float Ceiling), float>();
        open.Enqueue((ColumnOf(start).X, ColumnOf(start).Z, start.Y, start.Y + 4), start.Y);
        // The queue gives the lowest floor first, so once that is out of reach, all the rest are
        // too.
        while (open.TryDequeue(out var here, out var height) && height <= reach)
        {
            if (float.IsNegativeInfinity(here.Floor))
                return origin with { Y = 0 } + new Vector3(here.X, 0, here.Z) * Cell;
            // Each higher floor extends the reach: from 0 it is 12.5, and from a block 9 high it
            // is 21.5. It never shrinks, as a hero could go back up.
            reach = MathF.Max(reach, here.Floor + RocketJump);
            var sides = new[] { (here.X - 1, here.Z), (here.X + 1, here.Z), (here.X, here.Z - 1), (here.X, here.Z + 1) };
            foreach (var (x, z) in sides)
            {
                foreach (var (floor, ceiling) in GapsAt(x, z))
                {
                    // A hero passes where both gaps are open together over its height: 0 to 5
                    // beside 2 to 10 share only 3, which is too low. A gap is marked as seen only
                    // once it can be entered, so another side may still lead into it.
                    if (MathF.Min(ceiling, here.Ceiling) - MathF.Max(floor, here.Floor) >= HeroHeight && seen.Add((x, z, floor)))
                        open.Enqueue((x, z, floor, ceiling), floor);
                }
            }
        }
        return null;
    }

    private IEnumerable<(float Floor, float Ceiling)> GapsAt(int x, int z)
    {
        var (floor, column) = (float.NegativeInfinity, filled[x, z] ?? []);
        column.Sort();
        foreach (var (bottom, top) in column)
        {
            if (bottom > floor)
                yield return (floor, bottom);
            // Overlapping solids merge because the floor only rises. Filled spans 0–2, 1–3 and 8–9
            // leave the gaps below 0, from 3 to 8 and above 9.
            floor = MathF.Max(floor, top);
        }
        yield return (floor, float.PositiveInfinity);
    }

    private (int X, int Z) ColumnOf(Vector3 point) => ((int)((point.X - origin.X) / Cell), (int)((point.Z - origin.Z) / Cell));
}
