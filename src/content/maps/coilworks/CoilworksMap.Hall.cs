/*
 * Builds the winding hall round the origin: its walls and gables, the machines on its floor, the
 * catwalks and the crane. Works runs all but the crane inside BothHalves, so those methods
 * describe team 0's half, and what stands at (x, z) comes again at (-x, -z) for team 1. Shapes
 * asked of the builder are solid, while those drawn on its Mesh are only seen. Crane is called
 * once and does its own doubling.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.Millwork;

namespace Ironkey.Content.Dioramas;

// The winding hall. Its roof has been lifted off, as a model's is, and only the trusses are left.
internal static partial class CoilworksMap
{
    private const float Eaves = 20;
    private const float WallThickness = 1.6f;

    /// <summary>
    /// Each half builds one end wall and one side wall, the latter over its whole length from z =
    /// -36 to 36; the half turn supplies the opposite two. Both walls have two tiers, brick up to 9
    /// and whitewash for the 11 from there to the eaves.
    /// </summary>
    private static void HallWalls(MapBuilder m)
    {
        var (upper, whitewash) = (Eaves - Gallery, Paint.Patterned(0xE4D8BC, Pattern.Bricks) with { Glow = 0.25f });
        // An offset counts from a wall's middle towards its second point. So the gate is at x =
        // -13, the hatch at x = 27.5 on the upper tier, and the side door at z = 4.
        var (gate, hatch, sideDoor) = (new Doorway(-13, 11, 8), new Doorway(GalleryLine, 7, 8), new Doorway(4, 8, 8));
        var (left, right, far) = (new Vector3(-HallWidth, 0, -HallLength), new Vector3(HallWidth, 0, -HallLength),
            new Vector3(-HallWidth, 0, HallLength));
        // Wall wants its doorways in order: this gate spans -18.5 to -7.5 and the next 7.5 to
        // 18.5.
        m.Wall(left, right, Gallery, WallThickness, Brickwork, gate, gate with { Offset = 13 });
        m.Wall(left.Raised(Gallery), right.Raised(Gallery), upper, WallThickness, whitewash, hatch);
        m.Wall(left, far, Gallery, WallThickness, Brickwork, sideDoor);
        m.Wall(left.Raised(Gallery), far.Raised(Gallery), upper, WallThickness, whitewash);
        m.Mesh.Mirrored(() =>
        {
            m.DoorFrame(new Vector3(gate.Offset, 0, -HallLength), gate, WallThickness, m.TeamPaint);
            m.Block(right with { X = HallWidth + 0.6f }, new Vector3(3, Eaves + 2, 3.4f), Brickwork.Darker(0.1f));
            m.Mesh.With(Enamel).Pyramid(new(HallWidth + 0.6f, Eaves + 3, -HallLength), new(4, 2, 4.4f));
        });
        m.DoorFrame(new Vector3(GalleryLine, Gallery, -HallLength), hatch, WallThickness, m.TeamPaint);
        m.DoorFrame(new Place(-HallWidth, 0, sideDoor.Offset, 90), sideDoor, WallThickness, Ochre);

        // The first face looks along +z, into the hall, and the second, turned half round, looks
        // out. Each is half as thick as the wall, so together they match it.
        using (m.At(new Vector3(0, 0, -HallLength)))
            m.Mesh.Around(2, face => Gable(m, whitewash, outside: face == 1));
        // Seven bays of 9 line the side wall. An odd z leaves 1 or -1, so the lit windows are
        // those at -18, 0 and 18.
        for (var z = -27; z <= 27; z += 9)
        {
            using var bay = m.At(new Place(-HallWidth, 0, z, 90));
            m.Mesh.Around(2, _ =>
            {
                m.MillWindow(new Vector3(0, 11.5f, WallThickness / 2), lit: z % 2 == 0);
                m.Mesh.With(Enamel).Box(new(0, Eaves, 0.6f), new(9, 1, 1.2f), without: Faces.Left | Faces.Right | Faces.Back)
                    .Panel(new(0, Gallery + 0.6f, 0.9f), 9, 0.8f).Panel(new(4.5f, 14.7f, 0.88f), 0.9f, 10);
            });
        }
        // This is over the joint between the bays at -27 and -18; the other half sets its own at
        // 22.5.
        m.Truss(new Vector3(0, Eaves, -22.5f), 2 * HallWidth, 9);
    }

    /// <summary>One face of the hall's end wall, which shows the works' gears turning.</summary>
    private static void Gable(MapBuilder m, Paint paint, bool outside)
    {
        const float Face = WallThickness / 2;
        m.Mesh.With(paint).Prism(new(0, Eaves + 5, Face / 2), new(2 * HallWidth, 10, Face));
        m.Mesh.Mirrored(() =>
        {
            m.Mesh.With(m.TeamPaint).Bar(new(HallWidth, Eaves, Face), new(0, Eaves + 10.2f, Face), 1.8f, 1.2f);
            m.MillWindow(new Vector3(18, 11.5f, Face), lit: true);
        });
        m.Gear(new Vector3(0, 20, Face + 0.9f), 18, 20, outside ? Palette.Brass : Enamel);
        m.Banner(new Vector3(0, 9.6f, Face), 1.2f);
        if (!outside)
            return;
        m.Gear(new Vector3(10.1f, 16.5f, Face + 0.9f), 9, -10, Copper);
        m.Gear(new Vector3(-10.1f, 16.5f, Face + 0.9f), 9, -10, Copper);
    }

    /// <summary>
    /// The great coil is on the middle line, so the two coils stand in a row at z = -23 and 23.
    /// </summary>
    private static void HallFloor(MapBuilder m)
    {
        m.GreatCoil(new Vector3(0, 0, -23), 16);
        m.Press(new(-24, 0, -24, 90));
        m.Press(new(15, 0, -17, -90));
        m.Spool(new(-15, 0, -6.5f, 20));
        m.SpringCrate(new(27, 0, -30, 5));
        m.SpringCrate(new(27.6f, 0, -25.5f, -12));
        m.Spring(new(-28, 0, -13), 1.6f, 6);
        m.Pipe(1, new(-30, 0, -33), new(-30, 7.2f, -33), new(-30, 7.2f, -17), new(-30, 0, -17));
    }

    /// <summary>
    /// The walk leaves a landing half way along the hall, goes out through the hatch at z = -36,
    /// and comes down from 9 to 4 at the dock. The walk across the hall goes only to x = 0, where
    /// it meets the other half's.
    /// </summary>
    private static void Catwalks(MapBuilder m)
    {
        var corner = new Vector3(GalleryLine, Gallery, 0);
        m.Catwalk(corner with { Z = -HallLength }, corner with { Z = -3.5f });
        m.Catwalk(corner with { Z = -62 }, corner with { Z = -HallLength });
        m.Catwalk(new(GalleryLine, Dock, -80), corner with { Z = -62 });
        m.Catwalk(corner with { X = 0 }, corner with { X = GalleryLine - 3.5f });
        // The landing covers x from 24 to 31 and z from -3.5 to 3.5. The walks and the stairs end
        // at its edges, so their 3.5 must change with its size.
        m.Deck(corner with { Z = -3.5f }, corner with { Z = 3.5f }, 7, Tread, 0.6f);
        m.Stairs(new(GalleryLine, 0, 22), corner with { Z = 3.5f }, 7, Tread, Enamel);
        foreach (var z in (ReadOnlySpan<float>)[-61, -48])
        {
            // Mirrored reflects about x = 0, so the space first moves to the walk's line. The
            // posts then stand 3.2 to either side of 27.5.
            using var _ = m.At(new Vector3(GalleryLine, 0, z));
            m.Mesh.Mirrored(() => m.Block(new Vector3(3.2f, 0, 0), new Vector3(0.8f, Gallery - 0.6f, 0.8f), Enamel));
        }
    }

    /// <summary>The landmark: a gantry over the hall, from which the works' masterpiece hangs and slowly turns.</summary>
    private static void Crane(MapBuilder m)
    {
        const float Top = 62, Leg = HallWidth + 0.6f;
        const int Links = 105;
        // Even at the origin this scope matters: it makes the standing crane one piece, which
        // Chunks.Cut then puts whole into a single square.
        using var _ = m.At(default);
        m.Mesh.Around(2, _ =>
        {
            m.Mesh.With(Enamel).Bar(new(Leg, Eaves, -9), new(Leg - 8, Top, -1), 1.8f, 1.8f)
                .Bar(new(Leg, Eaves, 9), new(Leg - 8, Top, 1), 1.8f, 1.8f)
                .Box(new(0, Top, 1.6f), new(2 * Leg - 10, 1.2f, 1.2f)).Box(new(0, Top + 5, 1.6f), new(2 * Leg - 20, 1.2f, 1.2f));
            // Here turn goes -1, 1, -1 and so on, so each brace starts where the last one ended: a
            // leg's first runs from z = -9 to 7.4, its second from 7.4 to -5.8.
            for (var i = 0; i < 5; i++)
            {
                var (low, high, turn) = (i / 5f, (i + 1) / 5f, i % 2 * 2 - 1);
                m.Mesh.Bar(new(Leg - 8 * low, float.Lerp(Eaves, Top, low), turn * (9 - 8 * low)),
                    new(Leg - 8 * high, float.Lerp(Eaves, Top, high), -turn * (9 - 8 * high)), 0.9f, 0.9f);
                // Five steps of 5.5 reach x = 27.5, just inside the lower beam's end at 27.6.
                m.Mesh.Mirrored(() => m.Mesh.Bar(new(i * 5.5f, Top + 2.5f - turn * 2.5f, 1.6f),
                    new(i * 5.5f + 5.5f, Top + 2.5f + turn * 2.5f, 1.6f), 0.7f, 0.7f));
            }
        });
        m.Mesh.With(Ochre).Box(new(0, Top + 1, 0), new(8, 5, 6), 0.4f).With(Palette.Iron)
            .Cylinder(new(0, Top, 0), new(0, 52, 0), 0.4f, sides: 6);
        // The pitch points the forward axis up, so the model's z is height above 20: the wire ends
        // at 51, and the ring is centred at 53, by the cable's end at 52. Wire makes seven turns
        // of 15 links each. Its radius is 8 until share reaches 0.75, then shrinks evenly, to 4 at
        // 0.875 and 0 at the end.
        m.Spinning(new Place(new Vector3(0, 20, 0), Pitch: -90), 14, spring => spring.With(Copper with { Glow = 0.3f })
            .Tube([.. Enumerable.Range(0, Links + 1).Select(link => Wire((float)link / Links))], 1.25f, sides: 5)
            .Torus(new(0, 0, 33), Vector3.UnitY, 2, 0.7f, sides: 12));

        // The last turns draw in to the hook.
        static Vector3 Wire(float share) =>
            new(new Vector2(float.SinPi(14 * share), float.CosPi(14 * share)) * 8 * MathF.Min(1, (1 - share) * 4), 31 * share);
    }
}
