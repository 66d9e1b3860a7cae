/*
 * Lays out what surrounds the hall: the ground, the boiler house, the loading dock, the yard, the
 * alleys, the workshops at the edge and the backdrop beyond them. Works calls all but Skyline
 * inside BothHalves, so their positions are team 0's and come again, turned half round, for team
 * 1. Skyline is the design's Backdrop instead, and so calls BothHalves itself. The constants for
 * the map's edges tie ground, dock and workshops to the barrier that Works puts up.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.Millwork;

namespace Ironkey.Content.Dioramas;

internal static partial class CoilworksMap
{
    private static readonly Vector2 Baseboard = new(240, 330);
    private static readonly Paint Setts = Paint.Patterned(0xB9BAB4, Pattern.Cobbles, 0.8f);
    private static readonly Paint Concrete = Paint.Patterned(0xC9C2B0, Pattern.Flagstones, 2);

    /// <summary>
    /// Sheets go from the top down, lines at 0.14, paving at 0.08 and the floor at 0, because
    /// Paving is to be laid before the floor it covers. Those at one height only meet at their
    /// edges, as tread and planks do at x = 7.6; if they overlapped they would flicker.
    /// </summary>
    private static void Ground(MapBuilder m)
    {
        // A line of the team's colour leads from the hall to the dock's steps.
        m.Path(1.2f, m.TeamPaint, new(13, 0.14f, -37), new(13, 0.14f, -70), new(-10, 0.14f, -91), new(6, 0.14f, -91));
        m.Mesh.Mirrored(() => m.Paving(new(7.6f, -HallLength), new(8.4f, 0), 0.14f, Ochre));
        m.Paving(new(-7.6f, -HallLength), new(7.6f, 0), 0.08f, Tread);
        m.Mesh.Mirrored(() =>
            m.Paving(new(7.6f, -HallLength), new(HallWidth, 0), 0.08f,
                Paint.Patterned(0xB8A88C, Pattern.Planks, 1.4f) with { Glow = 0.1f }));
        m.Paving(new(-HallWidth - 3, -44), new(HallWidth + 3, -HallLength), 0.08f, Concrete);
        m.Paving(new(-HalfWidth, -86), new(-10, -77), 0.08f, Concrete);
        m.Tramway(new(-HalfWidth, 0, -62), new(HalfWidth, 0, -62));
        // Unlike the paving, this is solid. It runs 2 beyond the edges at 56 and 108, under the
        // barrier, and stops at z = 0, where the other half's floor begins.
        m.Floor(new(-HalfWidth - 2, -HalfLength - 2), new(HalfWidth + 2, 0), 0, Setts);
    }

    private static void BuildBoilerHouse(MapBuilder m)
    {
        const float Top = SpawnRooms.Height, Face = SpawnRooms.Depth / 2;
        m.SpawnRoom(BoilerHouse, Brickwork);
        // SpawnRoom is given the place itself and so comes before this scope, in which the place
        // would count twice. What follows is measured from BoilerHouse.
        using var _ = m.At(BoilerHouse);
        m.SawRoof(new Vector3(0, Top, 0), SpawnRooms.Width, SpawnRooms.Depth, 3);
        m.Smokestack(new(23, 0, -7), 3.6f, 48);
        m.Gauge(new Vector3(0, 8, Face), 2.6f);
        m.Pipe(0.6f, new(-5, 0, Face + 0.8f), new(-5, 3.4f, Face + 0.8f), new(5, 3.4f, Face + 0.8f), new(5, 0, Face + 0.8f));
        m.Pipe(0.8f, new(-17.5f, 0, Face + 1), new(-17.5f, 11.8f, Face + 1), new(20.5f, 11.8f, Face + 1), new(20.5f, 11.8f, -5));
    }

    /// <summary>A platform under a canopy, where the briefcase waits to be sent off.</summary>
    private static void LoadingDock(MapBuilder m)
    {
        // This counts from the dock's top, so the roof is at 18 above the ground.
        const float Canopy = 14;
        var (near, far) = (new Vector2(16, -80), new Vector2(HalfWidth, -HalfLength));
        var (middle, size) = ((near + far) / 2, Vector2.Abs(far - near));
        // Floor draws only the top of the platform, 40 by 28. Block adds the sides, and leaves out
        // the top because it would lie in the same plane.
        m.Floor(near, far, Dock, Palette.Planks with { Glow = 0.2f }, Dock);
        m.Block(new Vector3(middle.X, 0, middle.Y), new Vector3(size.X, Dock, size.Y), Palette.Stone,
            without: Faces.Top | Faces.Bottom);
        // The trim ends at 3.95, just below the planks, and juts out by 0.2, so it shares no plane
        // with them or the stone.
        m.Mesh.With(Ochre with { Pattern = Pattern.Stripes, PatternTurned = true, PatternScale = 0.6f })
            .Box(new(middle.X, Dock - 0.45f, middle.Y), new(size.X + 0.4f, 0.8f, size.Y + 0.4f), without: Faces.Bottom);
        // A rise of 4 takes seven steps, since 4 / 0.6 is rounded up. They begin at x = 6, where
        // the coloured path ends.
        m.Stairs(new(6, 0, -91), new(16, Dock, -91), 10, Palette.Pine with { Glow = 0.25f }, m.TeamPaint);
        // It climbs 4 over 12, about 18 degrees, well within the 45 that bots manage.
        m.Ramp(new(48, 0, -68), new(48, Dock, -80), 10, Tread);
        // The railing stops at 23.8 to leave the way open where the catwalk comes down, round x =
        // 27.5.
        m.Railing(new(16.4f, Dock, -80.4f), new(23.8f, Dock, -80.4f), Enamel, m.TeamPaint);
        m.SpringCrate(new(34.5f, Dock, -82.6f, 6));
        m.SpringCrate(new(20, Dock, -104, -8));
        m.CrateStack(new(52, Dock, -103, 90));
        m.Spring(new(52.5f, Dock, -90), 1.8f, 7);
        m.Spool(new(37, 0, -75, 90));

        // From here on y = 0 is the dock's top. The layout gets its bases from Strongroom too, so
        // moving it takes the canopy along with the base, but not the platform, the steps or the
        // crates above.
        using var _ = m.At(Strongroom);
        m.SawRoof(new Vector3(0, Canopy, -2), 28, 22, 2);
        m.Mesh.With(Palette.Pine.Indoors()).Box(new(0, Canopy - 0.2f, -2), new(27, 0.3f, 21));
        m.Mesh.Mirrored(() =>
        {
            m.Block(new Vector3(13, 0, 8), new Vector3(1.2f, Canopy, 1.2f), Enamel);
            m.Mesh.Bar(new(13, Canopy - 4, 8), new(9, Canopy, 8), 0.7f, 0.7f);
            m.Banner(new Vector3(9.5f, 12, -12.9f), 1.2f);
            m.WorkLamp(new Vector3(7, Canopy, 2));
        });
        m.Gear(new Vector3(0, 7.5f, -12.2f), 12, 16, Copper);
    }

    private static void Yard(MapBuilder m)
    {
        // The tubs stand on the tramway that Ground lays along z = -62, so they must move with it.
        m.Tub(new(-22, 0, -62, 90));
        m.Tub(new(-31, 0, -62, 90));
        m.Tub(new(38, 0, -62, 90));
        m.Boiler(new(0, 0, -52), 4.2f, 6);
        // The pipe meets the end wall at 11, above the gates, which are 8 high.
        m.Pipe(0.7f, new(0, 9.2f, -52), new(0, 11, -52), new(0, 11, -HallLength));
        m.Spool(new(-4, 0, -73, -25));
        m.SpringCrate(new(16, 0, -71, 12));
        m.SpringCrate(new(-27, 0, -41, 4));
        m.CrateStack(new(-52, 0, -70, 90));
        m.Spring(new(3, 0, -103), 2.2f, 9);
        m.Spring(new(8.5f, 0, -104), 1.6f, 6);
        m.Barrel(new(-44, 0, -50));
        m.Barrel(new(-46.6f, 0, -51.5f));
        m.Signpost(new Vector3(-35, 0, -46));
        m.LampPost(new(21, 0, -46));
        m.LampPost(new(-11, 0, -84));
    }

    /// <summary>The conveyor's alley on the left runs on into the other team's alley of boilers.</summary>
    private static void Alleys(MapBuilder m)
    {
        m.Conveyor(new(-49, 0, -38), new(-49, 0, -12));
        m.Spool(new(-37, 0, -14, 80));
        m.Boiler(new(50.5f, 0, -30), 4.5f, 15);
        m.Boiler(new(51.5f, 0, -19), 3.6f, 11);
        m.SpringCrate(new(36, 0, -24, 10));
        m.SpringCrate(new(44, 0, -1, -20));
        m.Pipe(1, new(50.5f, 13, -30), new(HallWidth, 13, -31.5f));
        m.Pipe(0.7f, new(51.5f, 9.6f, -19), new(44, 9.6f, -19), new(44, 16, -19), new(44, 16, -13.5f),
            new(HallWidth, 16, -13.5f));
        // Team 1's side door opens into this alley at z = -4 and is 8 high, so the pipe crosses in
        // front of it at 13.
        m.Pipe(1.2f, new(54.5f, 0, -8), new(54.5f, 13, -8), new(54.5f, 13, -4.5f), new(HallWidth, 13, -4.5f));
    }

    /// <summary>What closes the works in. The barrier runs along their fronts.</summary>
    private static void Workshops(MapBuilder m)
    {
        // Three bays of 36 fill a side's 108, and three of 42 fill the 126 between x = -63 and 63.
        // Other widths would leave gaps or overlap.
        const float Bay = 36, Back = HalfLength + 7, Side = HalfWidth + 7;
        for (var i = 0; i < 3; i++)
        {
            // A yaw of -90 turns this front towards -x and 90 turns the next towards +x, so both
            // rows face inwards.
            m.Workshop(new Place(Side, 0, -(i + 0.5f) * Bay, -90), Bay, i == 1 ? 19 : 13);
            m.Workshop(new Place(-Side, 0, -(i + 0.5f) * Bay, 90), Bay, i == 2 ? 19 : 13);
            m.Workshop(new Place((i - 1) * 42, 0, -Back), 42, i == 2 ? 20 : 14, windows: i == 1);
        }
    }

    private static void Skyline(MapBuilder m)
    {
        // Wide cells keep the distant ground cheap: the strip of 62 by 330 below gets 1 by 5 of
        // them.
        m.CellSize = 70;
        m.BothHalves(half =>
        {
            // This strip runs the board's whole length from x = 58 to 120, and the half turn gives
            // the left one. The next fills the end between them, up to z = -110, where the floor
            // from Ground starts.
            m.Paving(new(HalfWidth + 2, -Baseboard.Y / 2), Baseboard / 2, 0, Setts);
            m.Paving(new(-HalfWidth - 2, -Baseboard.Y / 2), new(HalfWidth + 2, -HalfLength - 2), 0, Setts);
            m.Workshop(new(98, 0, -30, -90), 54, 30);
            m.Workshop(new(10, 0, -148), 60, 32);
            m.Workshop(new(-92, 0, -132, 45), 44, 26);
            m.Boiler(new(94, 0, -100), 19, 40);
            m.Boiler(new(92, 0, 40), 14, 30);
            m.Smokestack(new(82, 0, -66), 5, 74);
            m.Smokestack(new(56, 0, -142), 5.5f, 82);
            m.Smokestack(new(-38, 0, -140), 4, 58);
            m.Spring(new(96, 0, 80), 12, 52);
        });
        // What lies round the board comes once, so it stays outside the halves. These props stand
        // at y = -10, below the board's ground at 0.
        m.Table(Baseboard);
        m.OilCan(new(-230, -10, 120, 140));
        m.OilCan(new(120, -10, -300, -40));
        m.Reel(new(220, -10, 130), 0xC08A5E);
        m.Books(new(250, -10, -90, -70), 4);
        m.DeskLamp(new(260, -10, 300, -60));
        m.Flats(440, 80, Color.Hex(0x86A09A), 26);
        m.Flats(570, 140, Color.Hex(0xA9B8A8), 15);
    }
}
