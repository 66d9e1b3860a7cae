/*
 * Lays the ground of a farm plot and puts up what its letter stands for. Plot picks a paint and a
 * build method, draws the paving in a frame at the plot's middle, leaves that frame and then calls
 * the method with a place that carries a random turn. The build methods give positions relative to
 * that place through Offset and Spot, so a whole layout turns together.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.Ember;

// What stands on each plot. All keeps within 16 of the plot's middle, clear of the lanes.
internal static partial class EmberMap
{
    private static readonly Paint Pasture = Paint.Patterned(0xA3AC62, Pattern.Grass, 1.6f);
    private static readonly Paint Stubble = Paint.Patterned(0xE2BE68, Pattern.Straw, 1.6f);
    private static readonly Paint Soil = Paint.Patterned(0xB48C68, Pattern.Corrugated, 2.6f);
    private static readonly Paint Litter = Paint.Patterned(0xC08E50, Pattern.Leaves, 0.8f);
    private static readonly Paint Yard = Paint.Patterned(0xC6B08C, Pattern.Cobbles, 1.2f);

    /// <summary>
    /// An unknown letter gives a bare cobbled yard, as its build method is null. The windmill is
    /// handed no place, so the turn drawn below does not reach it.
    /// </summary>
    private static void Plot(MapBuilder m, char kind, Vector3 middle)
    {
        (Paint Ground, Action<MapBuilder, Place>? Build) plot = kind switch
        {
            'W' => (Stubble, Harvest),
            'P' => (Soil, Ploughland),
            'K' => (Soil with { Color = Color.Hex(0xA8965E) }, PumpkinPatch),
            'M' => (Soil with { Color = Color.Hex(0xB89A5C) }, Maize),
            'G' => (Pasture, Paddock),
            'L' => (Pasture, Pond),
            'O' => (Pasture with { Color = Color.Hex(0xB4A85A) }, Orchard),
            'T' => (Litter, Copse),
            'B' => (Yard, (_, at) => m.Barn(at)),
            'S' => (Yard, Granary),
            'F' => (Pasture, Farmhouse),
            'X' => (Pasture, (_, at) => Windmill.Build(m, MoundHeight)),
            _ => (Yard, null),
        };

        // Declared outside the scope because it is needed after it. It already holds the plot's
        // middle, so building while the scope is open would add the middle twice.
        Place place;
        using (m.At(middle))
        {
            var dice = m.DiceHere();
            // Quarter turns keep a layout square to the lanes. The paving is not turned itself, so
            // its pattern is switched by whether the number of turns is even.
            var turns = dice.Range(0, 4);
            place = new Place(middle, turns * 90);
            m.CellSize = m.IsFine ? 4 : 10;
            m.Paving(new(-PlotSide / 2), new(PlotSide / 2), 0,
                plot.Ground.Darker(dice.Range(0f, 0.1f)) with { PatternTurned = turns % 2 == 0 });
        }
        // Replaces the cell size used for the paving, which would otherwise carry over to the
        // buildings.
        m.CellSize = 5;
        plot.Build?.Invoke(m, place);
    }

    /// <summary>
    /// Turns a position with the plot but drops the angle, for things that take a plain point.
    /// Things that must face a certain way use Offset, with an angle of their own where needed.
    /// </summary>
    private static Vector3 Spot(this Place plot, float x, float z) => plot.Offset(x, 0, z).Position;

    private static void Harvest(MapBuilder m, Place plot)
    {
        m.Haystack(plot.Spot(-7, 6));
        m.Haystack(plot.Spot(9, -9), 0.75f);
        m.HayRoll(plot.Offset(8, 0, 8, 30));
        m.HayRoll(plot.Offset(-9, 0, -10, 100));
        // The two low rows run along neighbouring edges of the plot. The second is turned by 90
        // because Crop lays its row along x.
        m.Crop(plot.Offset(0, 0, 14.5f), 26, 1.9f, Stubble.Lighter(0.12f));
        m.Crop(plot.Offset(-14.5f, 0, -1, 90), 22, 1.9f, Stubble.Lighter(0.12f));
    }

    private static void Ploughland(MapBuilder m, Place plot)
    {
        m.Tractor(plot.Offset(4, 0, -3, 14));
        m.Scarecrow(plot.Offset(-8, 0, 8, 150));
        m.DryWall(plot.Spot(-15, -15), plot.Spot(-15, 3), 2.6f);
        m.DryWall(plot.Spot(-1, 15), plot.Spot(15, 15), 2.6f);
        m.AutumnTree(plot.Spot(13, -13), 0.85f);
    }

    private static void PumpkinPatch(MapBuilder m, Place plot)
    {
        m.Pumpkin(plot.Spot(-6, -5), 3.6f);
        m.Pumpkin(plot.Spot(9, 8), 2.7f);
        m.Pumpkin(plot.Spot(10, -10), 2);
        m.Pumpkin(plot.Spot(-10, 10), 1.7f);
        m.Scarecrow(plot.Offset(1, 0, 11, 200));
        // The remainders scatter the gourds without dice, so they lie alike on each such plot
        // before its turn. The third, with i at 2, lands at (-8, 8). Gourds are not solid, so
        // leaving them out of a coarse map changes no collision.
        for (var i = 0; m.IsFine && i < 8; i++)
            m.Gourd(plot.Spot(i * 17 % 28 - 14, i * 11 % 26 - 14));
    }

    private static void Maize(MapBuilder m, Place plot)
    {
        var leaves = Paint.Patterned(0xC2B25E, Pattern.Straw, 1.2f);
        // The rows are 9 apart, from -13.5 to 13.5, and shift by 8 in turn: they cover x from -15
        // to 7 and then from -7 to 15. As corn is solid, the gaps at alternate ends are the way
        // through.
        for (var row = 0; row < 4; row++)
            m.Crop(plot.Offset(row % 2 * 8 - 4, 0, row * 9 - 13.5f), 22, 5.2f, leaves.Darker(row % 2 * 0.08f));
    }

    private static void Paddock(MapBuilder m, Place plot)
    {
        m.AutumnTree(plot.Spot(9, 9), 1.35f);
        m.Sheep(plot.Offset(-6, 0, 5, 120));
        m.Sheep(plot.Offset(3, 0, -7, 230));
        // Both fences start from the same corner, so they make an L and leave the other two sides
        // open.
        m.RailFence(plot.Spot(-15, -15), plot.Spot(3, -15));
        m.RailFence(plot.Spot(-15, -15), plot.Spot(-15, 5));
        m.Flowers(plot.Offset(-4, 0, 14), new(16, 3), 8);
    }

    private static void Pond(MapBuilder m, Place plot)
    {
        m.Ring(plot.Position.Raised(0.12f), 0, 10.5f, Paint.Tin(0x6FA6B8) with { Glow = 0.25f });
        // The sand starts at 10.5, where the water stops, so the two can share a height without
        // overlapping. Both are raised by 0.12 to lie above the paving.
        m.Ring(plot.Position.Raised(0.12f), 10.5f, 12, Paint.Patterned(0xD8C59A, Pattern.Sand));
        m.AutumnTree(plot.Spot(-13, 12), 1.4f);
        m.Duck(plot.Offset(1, 0, 2, 40));
        // The corn row serves as reeds here, so this edge of the pond is solid.
        m.Crop(plot.Offset(10, 0, -11, -42), 10, 2.6f, Paint.Patterned(0x9AA05A, Pattern.Straw));
    }

    private static void Orchard(MapBuilder m, Place plot)
    {
        // Four corners and a middle, 10 apart on each axis, leave room at the edges for the crate
        // and the barrel.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-10, -10), (10, -10), (0, 0), (-10, 10), (10, 10)])
            m.AutumnTree(plot.Spot(x, z), 0.9f);
        m.Crate(plot.Offset(0, 0, -12, 20), 3.2f);
        m.Barrel(plot.Spot(-12, 0));
    }

    private static void Copse(MapBuilder m, Place plot)
    {
        m.AutumnTree(plot.Spot(-9, -8), 1.6f);
        m.AutumnTree(plot.Spot(10, -3), 1.3f);
        m.AutumnTree(plot.Spot(-2, 11), 1.45f);
        m.Fir(plot.Spot(12, 12), 1.2f);
    }

    private static void Granary(MapBuilder m, Place plot)
    {
        m.Silo(plot.Spot(-8, 8), 24);
        m.Silo(plot.Spot(5, 9), 18);
        m.Wagon(plot.Offset(8, 0, -8, 70));
        m.CrateStack(plot.Offset(-9, 0, -9, 15));
    }

    private static void Farmhouse(MapBuilder m, Place plot)
    {
        m.Cottage(plot.Offset(-3, 0, -6), 20, 14, storeys: 2, roof: Palette.Straw);
        m.Well(plot.Offset(9, 0, 10));
        m.AutumnTree(plot.Spot(-12, 11), 0.9f);
        m.Barrel(plot.Spot(10, -9));
        // The bed shares the cottage's x of -3, so the two stay in line whichever way the plot is
        // turned.
        m.Flowers(plot.Offset(-3, 0, 4), new(18, 2), 10);
    }
}
