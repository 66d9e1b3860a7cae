/*
 * Fills the land round the yard with works, chimneys, houses and a gasholder, then sets the board
 * on a table among desk things with a skyline behind. Surroundings places everything once in
 * whole-map coordinates, with no second half made by turning. SlagHeap, Gasholder and Skyline open
 * frames of their own and draw round them. The builder's Team is changed along the way and stays
 * changed for whatever follows.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.BraskYard;

internal static partial class BraskYardMap
{
    private static readonly Vector2 Baseboard = new(270, 310);

    private static void Surroundings(MapBuilder m)
    {
        var (x, z) = (Baseboard.X / 2, Baseboard.Y / 2);
        m.CellSize = 70;
        // Just below zero, so the yard's own paving covers it where they overlap.
        m.Paving(new(-x, -z), new(x, z), -0.3f, Paint.Patterned(0x8F8A80, Pattern.Sand, 4));
        SlagHeap(m, new(-100, 0, -96), 33, 40);
        SlagHeap(m, new(-106, 0, -44), 26, 27);
        SlagHeap(m, new(104, 0, 104), 29, 44);
        Gasholder(m, new(-104, 0, 112));
        foreach (var (i, foot) in new Vector2[] { new(-22, -126), new(-4, -130), new(44, -126), new(82, -70), new(84, 44),
            new(-14, 128), new(52, 126) }.Index())
        {
            // Y holds the map's z here. Stacks at negative z take team 1, the others 0, and since
            // the last foot is at z 126 the builder is left on team 0.
            m.Team = foot.Y < 0 ? 1 : 0;
            // The product is taken before the remainder, giving heights of 56, 69, 58, 71, 60, 73
            // and 62.
            m.Smokestack(new(foot.X, 0, foot.Y), 5, 56 + i * 13 % 24);
        }
        for (var stove = -1; stove <= 1; stove++)
            m.Boiler(new(82, 0, Furnace.Z + stove * 21), 9, 46);
        for (var house = 0; house < 5; house++)
            m.Cottage(new(-84, 0, house * 15 - 2, 90), 14, 12, storeys: 1 + house % 2, gabled: true);

        m.Table(Baseboard);
        m.OilCan(new(-250, -10, -220, 50));
        m.Books(new(290, -10, -200, -30), 5);
        m.DeskLamp(new(280, -10, 250, 225));
        m.Reel(new(-230, -10, 230), 0x5C84B2);
        Skyline(m, radius: 430, height: 62, Color.Hex(0x66548A));
        m.Flats(590, 105, Color.Hex(0xB88A9C), 8);
    }

    /// <summary>A tip of cinders, with the last load still glowing on its way down.</summary>
    private static void SlagHeap(MapBuilder m, Vector3 foot, float radius, float height)
    {
        // The two headings are half a turn apart, so heaps on either side show the same face to
        // the yard.
        using var _ = m.At(new Place(foot, foot.X < 0 ? 70 : 250));
        m.Mesh.With(Paint.Patterned(0x766C7C, Pattern.Rock, 3))
            .Cone(default, new(0, height, 0), radius, radius * 0.12f, sides: 12);
        m.Mesh.With(Foundry.Molten).Around(3, flow => m.Mesh.Sheet(1, 6, (u, v) =>
        {
            // At v = 1 the stream is at the top, and at v = 0 it has come 0.75, 0.55 or 0.35 of
            // the way down, depending on flow. It narrows to nothing there. The 0.13 and 0.89
            // below keep it slightly outside the cone, whose own figures are 0.12 and 0.88.
            var down = (1 - v) * (0.75f - flow * 0.2f);
            return new Vector3((0.5f - u) * 4.5f * v + float.SinPi(v * 3), height * (1 - down), radius * (0.13f + 0.89f * down));
        }));
    }

    private static void Gasholder(MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        m.Mesh.With(Paint.Patterned(0x9C8A8E, Pattern.MetalPlate, 2))
            .Lathe([new(21, 0), new(21, 26), new(12, 29), new(0, 30)], 16);
        m.Mesh.With(Foundry.Ironclad).Torus(new(0, 38, 0), Vector3.UnitY, 23, 0.7f, sides: 10)
            .Torus(new(0, 20, 0), Vector3.UnitY, 23, 0.7f, sides: 10)
            .Around(10, _ => m.Mesh.Box(new(0, 20, 23), new(1.4f, 40, 1.4f)));
    }

    /// <summary>A ring of works and chimneys cut from painted board, with a lit window here and there.</summary>
    private static void Skyline(MapBuilder m, float radius, float height, Color color)
    {
        const int Works = 44;
        // Half of one flat's share of the circle, plus 1 so that neighbours overlap. For a radius
        // of 430 that is about 30.7 + 1. All the works draw on one Dice, so an extra draw changes
        // those after it.
        var (dice, half) = (new Dice(8), radius * MathF.PI / Works + 1);
        m.Mesh.Around(Works, _ =>
        {
            using var flat = m.At(new Place(0, -10, radius, 180));
            var (top, stack) = (height * dice.Range(0.7f, 1.4f), dice.Range(-20f, 20f));
            m.Mesh.With(new Paint(color) { Glow = 0.6f }).Panel(new(0, top / 2, 0), 2 * half, top)
                .Panel(new(stack, top, 0), 5, top * dice.Range(0.6f, 1.8f));
            // Three saw teeth to a flat. Stopping 1 short of the edge keeps rounding from letting
            // in a fourth.
            for (var x = -half; x < half - 1; x += half * 2 / 3)
            {
                m.Mesh.With(new Paint(color) { Glow = 0.6f })
                    .Polygon([new(x, top, 0), new(x + half * 2 / 3, top, 0), new(x, top + 9, 0)], bothSides: true);
                if (dice.OneIn(2))
                    m.Mesh.With(Palette.Lamplight).Panel(new(x + 10, top - 9, 1), 5, 7);
            }
        });
    }
}
