/*
 * Builds the clock tower at the middle of the map, from the ground up: open arcade, gallery, brick
 * shaft, clock case and spire. Build takes the gallery's height from the map and passes it to the
 * lower stages, while the upper ones start from fixed heights. Stages that look alike on all sides
 * are drawn once and repeated by quarter turns. The gallery carries team colours and is drawn per
 * half instead.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>Brambleton's landmark: open below, with a gallery round it and a key turning on top.</summary>
internal static class ClockTower
{
    /// <summary>
    /// Distance from the middle to the gallery's edge, also used to end the mill bridge. Side below
    /// is the shaft's full width, so the equal numbers measure different things.
    /// </summary>
    public const float GalleryReach = 13;

    private const float Side = 13;
    private const float ClockFloor = 27;
    private const float Belfry = 39;

    /// <summary>Most fights pass under the gallery, so it must not be gloomy there.</summary>
    private static readonly Paint Sandstone = Paint.Patterned(0xDDC29A, Pattern.Bricks) with { Glow = 0.3f };

    private static readonly Paint Copper = Paint.Tin(0x6FA899) with { Pattern = Pattern.MetalPlate, PatternScale = 0.6f };

    public static void Build(MapBuilder m, float gallery)
    {
        m.Ring(new(0, 0.14f, 0), 0, 14.5f, Paint.Patterned(0xE0D2B4, Pattern.Flagstones).Indoors());
        m.Ring(new(0, 0.14f, 0), 14.5f, 15.7f, Palette.Brick);
        using var _ = m.At(default);
        Arcade(m, gallery);
        // Points downwards, so it hangs as a lamp under the gallery floor.
        m.Mesh.With(Palette.Lamplight).Dome(new(0, gallery - 0.8f, 0), -Vector3.UnitY, 1.3f, 10);
        m.BothHalves(half => Gallery(half, gallery));
        Shaft(m, gallery);
        Clock(m);
        Spire(m);
    }

    private static void Arcade(MapBuilder m, float height) => m.Mesh.Around(4, _ =>
    {
        // Block is placed by the middle of its foot, Mesh.Box by its own middle. The pillar spans
        // 3.5 to 6.5, flush with the shaft above, and leaves openings 7 wide.
        m.Block(new Vector3(5, 0, 5), new Vector3(3, height - 0.8f, 3), Sandstone, without: Faces.Top | Faces.Bottom);
        m.Mesh.With(Palette.Coping with { Glow = 0.25f }).Box(new(5, 0.5f, 5), new(3.6f, 1, 3.6f), 0.15f)
            .Box(new(5, 5.4f, 5), new(3.5f, 0.5f, 3.5f));
        // Half an arch, mirrored to make the whole. Its crown is fixed at 8.3 while its top
        // follows the gallery, so the gallery must be higher than 9.1. At 9.5 the crown is 0.4
        // thick.
        m.Mesh.With(Sandstone).Mirrored(() => m.Mesh.Extrude(
            [new(3.5f, 5.6f), new(3.5f, height - 0.8f), new(0, height - 0.8f), new(0, 8.3f), new(1.7f, 7.9f), new(2.9f, 7)], 1.4f,
                new(0, 0, 5.6f)));
        m.Block(new Vector3(GalleryReach - 0.7f, 0, GalleryReach - 0.7f), new Vector3(1, height + 6, 1), Palette.Timber);
        m.Mesh.With(Palette.Lamplight).Sphere(new(GalleryReach - 0.7f, height + 6.7f, GalleryReach - 0.7f), 0.75f, 7);
        m.Mesh.With(Palette.Timber).Box(new(0, height - 0.75f, GalleryReach - 0.4f), new(2 * GalleryReach, 1.3f, 1))
            .Mirrored(() => m.Mesh.Bar(new(12.3f, height - 4, 12.3f), new(9, height - 1, 12.3f), 0.6f, 0.6f));
    });

    private static void Gallery(MapBuilder m, float height)
    {
        const float Edge = GalleryReach - 0.4f;
        m.Deck(new(0, height, -GalleryReach), new(0, height, 0), 2 * GalleryReach, Palette.Planks);
        m.Railing(new(-Edge, height, -Edge), new(-3.5f, height, -Edge), Palette.Timber, m.TeamPaint);
        m.Railing(new(3.5f, height, -Edge), new(Edge, height, -Edge), Palette.Timber, m.TeamPaint);
        // Ends at z 6 to leave the rest of this side open. After the half turn the same opening is
        // on the left, from z -12.6 to -6, where the bridge from the mill arrives at -9.4.
        m.Railing(new(Edge, height, -Edge), new(Edge, height, 6), Palette.Timber, Palette.Cream);
        m.Banner(new Place(0, ClockFloor - 1.6f, -Side / 2, 180), 1.35f);
        m.FrontDoor(new Place(0, height, -Side / 2, 180));
        m.Window(new Place(Side / 2, height + 4.5f, 0, 90), flowers: true);
        m.Window(new Place(Side / 2, height + 12, 0, 90));
    }

    private static void Shaft(MapBuilder m, float foot)
    {
        m.Block(new Vector3(0, foot, 0), new Vector3(Side, ClockFloor - foot, Side), Palette.Brick,
            without: Faces.Top | Faces.Bottom);
        m.Mesh.With(Palette.Coping).Around(4, _ =>
        {
            // Nine corner stones, 1.9 apart, end 17 above the foot. With the gallery at 9.5 that
            // is 26.5, just under the clock at 27, so a gallery above 10 would push them into it.
            for (var i = 0; i < 9; i++)
            {
                // Long and short sides swap from stone to stone, so the corner looks bonded.
                var quoin = new Vector3(i % 2 == 0 ? 2.6f : 1.6f, 1.75f, i % 2 == 0 ? 1.6f : 2.6f);
                m.Mesh.Box(new Vector3(Side / 2 + 0.2f, foot + 1.8f + i * 1.9f, Side / 2 + 0.2f) - quoin / 2, quoin,
                    without: Faces.Top | Faces.Bottom);
            }
        });
    }

    private static void Clock(MapBuilder m)
    {
        // One wider than the shaft on each side, so the clock overhangs it.
        const float Case = Side + 2;
        m.Block(new Vector3(0, ClockFloor, 0), new Vector3(Case, Belfry - ClockFloor, Case),
            Paint.Patterned(0xEBD9B0, Pattern.Plaster));
        m.Mesh.With(Palette.Timber).Box(new(0, ClockFloor, 0), new(Case + 1, 1.2f, Case + 1), 0.2f);
        m.OnEachFace(Case, Case, (_, _) =>
        {
            m.Mesh.With(Palette.Timber).Mirrored(() => m.Mesh.Panel(new(Case / 2 - 0.4f, ClockFloor + 6, 0.08f), 1, 12));
            // Moves the origin to the dial's middle until this face is done, so the dial's parts
            // below are placed from there.
            using var face = m.At(new Vector3(0, ClockFloor + 6.2f, 0));
            // The dial is built outwards in layers, from the rim at 0.5 to the boss at 0.9.
            // Anything added needs a depth of its own, or it will flicker.
            m.Mesh.With(Palette.Brass).Cylinder(default, new(0, 0, 0.5f), 5.2f, sides: 20);
            m.Mesh.With(Palette.Cream with { Glow = 0.6f }).Disc(new(0, 0, 0.6f), Vector3.UnitZ, 4.6f, 20);
            // Marks 0, 3, 6 and 9 are drawn wider than the rest.
            m.Mesh.With(Palette.Iron)
                .Around(12, hour => m.Mesh.Panel(new(0, 3.8f, 0.7f), hour % 3 == 0 ? 0.55f : 0.25f, 1), Vector3.UnitZ)
                .Band(new(0.4f, -0.5f, 0.75f), new(-2.5f, 2.6f, 0.75f), 0.35f)
                .Band(new(-0.5f, -0.3f, 0.8f), new(2.1f, 1.3f, 0.8f), 0.55f);
            m.Mesh.With(Palette.Brass).Disc(new(0, 0, 0.9f), Vector3.UnitZ, 0.5f, 8);
        });
    }

    private static void Spire(MapBuilder m)
    {
        using var _ = m.At(new Vector3(0, Belfry, 0));
        // Pyramids are placed by their middles. The lowest ends at 2.3 and the second starts at 8,
        // and the legs bridge that gap. The second narrows to 13.5 * 0.5 = 6.75, exactly the width
        // of the third.
        m.Mesh.With(Copper).Pyramid(new(0, 1, 0), new(18, 2.6f, 18), 0.55f)
            .Pyramid(new(0, 9.4f, 0), new(13.5f, 2.8f, 13.5f), 0.5f)
            .Pyramid(new(0, 15.3f, 0), new(6.75f, 9, 6.75f), 0.1f);
        m.Mesh.With(Palette.Cream).Around(4, _ => m.Mesh.Box(new(4, 5, 4), new(1.2f, 6, 1.2f)));
        m.Mesh.With(Palette.Brass).Lathe([new(0, 3.6f), new(2.6f, 3.4f), new(1.8f, 4.6f), new(1.5f, 6.6f), new(0, 7.8f)], 10);
        // One solid box stands in for the legs and the space between them.
        m.Collide(new(0, 5, 0), new(9, 10, 9));
        // Things spin about their own z, as the mill's sails do, so the key is drawn along z and
        // pitched to stand upright.
        m.Spinning(new Place(new Vector3(0, 19.5f, 0), Pitch: -90), 12, key => key.With(Palette.Brass)
            .Cylinder(default, new(0, 0, 5), 0.55f, sides: 8).Sphere(new(0, 0, 0.4f), 1, 8)
            .Mirrored(() => key.Torus(new(2.2f, 0, 5), Vector3.UnitY, 1.7f, 0.6f, sides: 12)));
    }
}
