/*
 * Lays one team's half of the village at street level: paving, the hall, the high street with its
 * barn, and the square by the tower. Village calls Ground, VillageHall, HighStreet and Square in
 * turn for each half, and HighStreet calls Barn. Street coordinates are measured from the tower,
 * but the hall and the barn open frames of their own and measure from their middles.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

internal static partial class BrambletonMap
{
    /// <summary>
    /// Shared with the fields and the mill terrace, so a new colour here also changes the land
    /// beyond the hedges.
    /// </summary>
    private static readonly Paint Grass = Paint.Patterned(0x90AE72, Pattern.Grass);
    private static readonly Paint Cobbles = Paint.Patterned(0xC6BEB0, Pattern.Cobbles);
    private static readonly Paint Flagstones = Paint.Patterned(0xD9CBAE, Pattern.Flagstones);
    private static readonly Paint Gravel = Paint.Patterned(0xD4C4A2, Pattern.Sand);

    /// <summary>
    /// Surfaces overlap, so they are stacked in thin steps: grass at 0, lesser paths at 0.02, lanes
    /// at 0.04 and cobbles at 0.06. Equal heights would flicker where two of them cross, and the
    /// higher one is what shows.
    /// </summary>
    private static void Ground(MapBuilder m)
    {
        m.Paving(new(-34, -26), new(34, 0), 0.06f, Cobbles);
        m.Paving(new(-8, -73), new(8, -26), 0.06f, Cobbles);
        m.Paving(new(-20, -84), new(20, -73), 0.06f, Cobbles);
        // Drawn for the right side of the street and mirrored to the left. The kerb is 47 long
        // about z -49.5, which matches the paving from -73 to -26.
        m.Mesh.Mirrored(() =>
        {
            m.Paving(new(8, -73), new(11, -26), 0.06f, Flagstones);
            m.Mesh.With(Palette.Coping).Box(new(8, 0.1f, -49.5f), new(0.6f, 0.2f, 47), without: Faces.Bottom);
        });
        m.Paving(new(-29, -52), new(-11, -44), 0.06f, Flagstones);
        m.Path(7, Gravel, new(-19, 0.04f, -79), new(-42, 0.04f, -82), new(-42, 0.04f, -69));
        m.Path(7, Gravel, new(19, 0.04f, -79), new(50, 0.04f, -80), new(40, 0.04f, -48));
        m.Path(5, Gravel, new(-29, 0.02f, -76), new(-31, 0.02f, -50), new(-29.5f, 0.02f, -26));
        m.Path(6, Gravel, new(11, 0.02f, -48), new(40, 0.02f, -48));
        m.Path(6, Gravel, new(41, 0.06f, -51), new(36, 0.06f, -30), new(38, 0.06f, -14), new(46, 0.06f, -16), new(46, 0.06f, -7));
        // Stops at z 0 because the turned half brings its own grass up to the same line.
        m.Floor(new(-HalfWidth - 2, -HalfLength - 2), new(HalfWidth + 2, 0), 0, Grass);
    }

    private static void VillageHall(MapBuilder m)
    {
        var plaster = Paint.Patterned(0xF2E6CC, Pattern.Plaster);
        // Takes the hall's place itself, so it comes before the frame below is opened. After that,
        // positions count from the hall's middle.
        m.SpawnRoom(Hall, plaster);
        using var _ = m.At(Hall);
        // Turned by 90 degrees, which is why depth and width are passed the other way round.
        m.Roof(new Place(0, SpawnRooms.Height, 0, 90), SpawnRooms.Depth, SpawnRooms.Width, 9, m.TeamTiles(), plaster);
        m.Roof(new Vector3(0, SpawnRooms.Height, 6.2f), 15, 10, 8, m.TeamTiles(), plaster);
        m.Flag(new Vector3(0, 22, 0), 13);
        m.Banner(new Vector3(0, 12, 11), 1.3f);
        m.Mesh.With(Palette.Stone).Box(new(0, 0.9f, 11), new(12.4f, 1.8f, 0.5f));
        m.Flowers(new Vector3(0, 0.1f, 12), new Vector2(11, 0.6f), 9);
        m.OnEachFace(SpawnRooms.Width, SpawnRooms.Depth, (face, across) =>
        {
            // Each face has its own frame with z pointing outwards. The rails sit at 0.06 and the
            // uprights at 0.09, so they can cross without sharing a plane.
            m.Mesh.With(Palette.Timber).Panel(new(0, 10.4f, 0.06f), across, 0.6f).Panel(new(0, 12.6f, 0.06f), across, 0.8f);
            m.Mesh.Mirrored(() => m.Mesh.Panel(new(across / 2 - 0.4f, 6.5f, 0.09f), 1, 13)
                .Panel(new(4.4f, 6.5f, 0.09f), 0.6f, 13));
            // Windows go on every second face only.
            if (face % 2 == 1)
                m.Window(new Vector3(0, 5, 0), flowers: true);
        });
    }

    private static void HighStreet(MapBuilder m)
    {
        m.Cottage(new(-18, 0, -62, 90), 16, 14, storeys: 2);
        m.Cottage(new(-18, 0, -34, 90), 15, 14, gabled: true, roof: Palette.Straw);
        m.Cottage(new(18, 0, -61, -90), 15, 14, storeys: 2, gabled: true);
        Barn(m, new Place(20, 0, -35));
        m.Bunting(new(-10.5f, 13.5f, -67), new(10.5f, 13.5f, -56));
        // Ends on the barn's outer wall: its middle is at x 20 and that face is 9 away, at 11. The
        // wall is 11 high, so 10.5 is just under the roof.
        m.Bunting(new(-10.5f, 13.5f, -55), new(11, 10.5f, -42));
        m.Well(new(1, 0, -57, 20));
        m.Wagon(new(-3.5f, 0, -35, 14));
        m.LampPost(new(9.5f, 0, -71));
        m.LampPost(new(9, 0, -27));
        m.LampPost(new(-9, 0, -43));
        m.Signpost(new Vector3(9, 0, -52));
        m.Barrel(new(9.4f, 0, -38));
        m.Barrel(new(-23, 0, -52.4f));
        m.CrateStack(new(27.5f, 0, -63, 90));
        m.Topiary(new(-24, 0, -72));
        m.Topiary(new(24, 0, -70.5f));
        // Teams are numbered 0 and 1, so 1 - m.Team is the other side's colour.
        m.ArrowSign(new Place(-14, 6.6f, -70.3f, 180), Palette.Team(1 - m.Team));
        m.ArrowSign(new Place(14.5f, 6.6f, -68.8f, 180), Palette.Team(1 - m.Team), -1);
    }

    /// <summary>A covered way from the cross lane to the square.</summary>
    private static void Barn(MapBuilder m, Place place)
    {
        const float Half = 8.5f, Height = 11;
        using var _ = m.At(place);
        var boards = Palette.Planks.Darker(0.12f) with { PatternTurned = true };
        m.Paving(new(-Half, -Half - 1), new(Half, Half + 0.5f), 0.1f, (Palette.Straw with { PatternScale = 0.5f }).Indoors());
        // Draws one end and one side, then repeats them after a half turn, so both ends get a
        // doorway and the way through stays open.
        m.Mesh.Around(2, _ =>
        {
            // End walls run 0.5 past the corner and side walls stop 0.5 short of it, so with walls
            // 1 thick they meet without overlapping.
            m.Wall(new(-Half - 0.5f, 0, Half), new(Half + 0.5f, 0, Half), Height, 1, boards, new Doorway(0));
            m.Wall(new(Half, 0, 0.5f - Half), new(Half, 0, Half - 0.5f), Height, 1, boards);
            m.DoorFrame(new Vector3(0, 0, Half), new Doorway(0), 1, Palette.Cream);
            m.Mesh.Mirrored(() =>
            {
                m.Mesh.With(m.TeamPaint with { Pattern = Pattern.Planks, PatternTurned = true })
                    .Box(new(6.9f, 4.5f, Half + 0.7f), new(3.8f, 8.6f, 0.3f));
                // The second brace sits 0.03 further out, or the two would flicker where they
                // cross.
                m.Mesh.With(Palette.Cream).Band(new(5.2f, 0.5f, Half + 0.9f), new(8.6f, 8.5f, Half + 0.9f), 0.45f)
                    .Band(new(8.6f, 0.5f, Half + 0.93f), new(5.2f, 8.5f, Half + 0.93f), 0.45f);
            });
            m.Mesh.With(Palette.Stone).Box(new(Half, 0.8f, 0), new(1.4f, 1.6f, 2 * Half + 1.2f));
            m.Window(new Place(Half + 0.5f, 6, -4, 90));
            m.Window(new Place(Half + 0.5f, 6, 4, 90));
            m.HayBale(new(6.2f, 0, -4, 90));
            // A thin lining just inside the wall, whose inner face is at 8. Of the box only the
            // inward Left face is kept, to carry the indoor paint.
            m.Mesh.With(boards.Indoors())
                .Box(new(Half - 0.55f, Height / 2, 0), new(0.02f, Height, 2 * Half - 1), without: ~Faces.Left);
            m.Mesh.With(Palette.Timber).Box(new(0, Height - 0.5f, 3), new(2 * Half, 0.9f, 0.9f))
                .Box(new(Half - 0.7f, Height / 2, 3), new(0.8f, Height, 0.8f));
        });
        // Outside the repeated block, so only one of the two lower bales gets another on top.
        m.HayBale(new(6.2f, 2.4f, -4.3f, 84));
        m.Mesh.With(Palette.Lamplight).Sphere(new(0, Height - 0.8f, 0), 0.7f, 6);
        m.Roof(new Vector3(0, Height, 0), 2 * Half + 1, 2 * Half + 1, 7.5f, m.TeamTiles(), boards);
    }

    private static void Square(MapBuilder m)
    {
        m.Stall(new(-19, 0, -23.5f));
        m.Stall(new(31, 0, -6, -90));
        m.Barrel(new(31.5f, 0, -12));
        m.CrateStack(new(8, 0, -20, -20));
        m.Crate(new(-31.8f, 0, -17, 5));
        m.Barrel(new(-22, 0, 1));
        m.Barrel(new(-23.5f, 0, -1.5f));
        // Tied to a corner post of the tower's gallery, which ends at 9.5 + 6 = 15.5. The height
        // is written out here, so it must be changed by hand if the gallery moves.
        m.Bunting(new(-12.5f, 15.5f, -12.5f), new(-11, 14, -34));
        m.Bunting(new(12.5f, 15.5f, -12.5f), new(20, 18.5f, -25));
    }
}
