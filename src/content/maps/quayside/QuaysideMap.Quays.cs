/*
 * Builds the ground along the water and the sets beside the cart's line: the quays, the goods
 * yard, the basin with its crossings, and the lighthouse end. Quays leaves a gap in the floor
 * between the Basin constants, and Basin spans it with the girder bridge and the lock gate, so
 * both must keep to the same edges. Shed dresses the spawn rooms of both teams. Props take their
 * colours from m.Team, which Harbour sets before it calls GoodsYard and LighthouseQuay.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.Quayside;

internal static partial class QuaysideMap
{
    /// <summary>
    /// The basin is a notch cut into the quay: x from here to QuayEdge, z from BasinSouth to
    /// BasinNorth. The bridge section of Line runs over the same span of z, from -8 to 10, so
    /// moving these edges means changing the track too.
    /// </summary>
    private const float BasinHead = -18;
    private const float BasinSouth = -8;
    private const float BasinNorth = 10;

    private static readonly Paint Setts = Paint.Patterned(0xD3C9B6, Pattern.Cobbles, 1.1f);
    private static readonly Paint Granite = Paint.Patterned(0xDAD5C6, Pattern.Flagstones, 1.3f);
    private static readonly Paint Ballast = Paint.Patterned(0xA69E94, Pattern.Sand, 0.6f);
    private static readonly Paint SeaWall = Paint.Patterned(0xAEB2A6, Pattern.Bricks, 1.6f);
    private static readonly Paint Boardwalk = Paint.Patterned(0xBBA486, Pattern.Planks, 1.5f);

    private static void Quays(MapBuilder m)
    {
        const float End = HalfLength + 2;
        // Two long strips of quay, with the basin left open between them. The short floor behind
        // the basin's head joins them up after the loop.
        foreach (var (from, to) in new[] { (-End, BasinSouth), (BasinNorth, End) })
        {
            // Lies 0.05 above the setts, which cover the same strip, so that the two surfaces do
            // not flicker.
            m.Paving(new(QuayEdge - 9, from), new(QuayEdge, to), 0.05f, Boardwalk);
            m.Floor(new(TownEdge - 2, from), new(QuayEdge, to), 0, Setts, 8);
            QuayWall(m, new(QuayEdge, 0, from), new(QuayEdge, 0, to));
        }
        m.Floor(new(TownEdge - 2, BasinSouth), new(BasinHead, BasinNorth), 0, Setts, 8);
        // These three follow on from one another around the basin, keeping the water on the right:
        // inwards along the south side, across the head, outwards along the north. Swapping the
        // ends of one would turn its visible face towards the land.
        QuayWall(m, new(QuayEdge, 0, BasinSouth), new(BasinHead, 0, BasinSouth));
        QuayWall(m, new(BasinHead, 0, BasinSouth), new(BasinHead, 0, BasinNorth));
        QuayWall(m, new(BasinHead, 0, BasinNorth), new(QuayEdge, 0, BasinNorth));
        // The bollards stand on the quay's edge, so no value may fall between -8 and 10, where
        // there is only water.
        foreach (var z in (ReadOnlySpan<float>)[-86, -50, -36, -13, 15, 36, 54, 70, 86])
            m.Bollard(new Vector3(QuayEdge - 1.4f, 0, z));
    }

    /// <summary>The water lies to the right of the line.</summary>
    private static void QuayWall(MapBuilder m, Vector3 from, Vector3 to)
    {
        // In this frame z runs along the wall from its middle and positive x points to the water.
        using var _ = m.Between(from, to, out var length);
        // Excluding the complement of Right leaves just the face that can be seen from the water.
        m.Mesh.With(SeaWall).Box(new(0, -2, 0), new(0.1f, 4, length), without: ~Faces.Right);
        m.Mesh.With(Paint.Patterned(0x6C8A70, Pattern.Leaves))
            .Box(new(0.1f, SeaLevel, 0), new(0.1f, 1.8f, length), without: ~Faces.Right);
        // Longer than the wall by 0.8, so that the copings of two walls overlap at a corner and
        // leave no notch.
        m.Mesh.With(Granite).Box(new(-0.5f, -0.2f, 0), new(1.8f, 0.8f, length + 0.8f), without: Faces.Bottom);
        // Fender posts start 5 units from the near end and repeat every 11. The basin's head, 18
        // long, gets two, at -4 and 7.
        for (var z = 5 - length / 2; z < length / 2; z += 11)
            m.Mesh.With(Palette.Timber).Box(new(0.6f, -1.5f, z), new(0.9f, 5, 0.9f), without: Faces.Bottom);
    }

    private static void GoodsYard(MapBuilder m)
    {
        m.Paving(new(-44, -90), new(-4, -80), 0.06f, Granite);
        Shed(m, BlueShed);
        m.BufferStop(new Place(-22, 0, -73));
        // A yaw of 90 or -90 swaps the footprint: this store takes 20 units along x and 18 along
        // z.
        m.Warehouse(new Place(2, 0, -68, -90), 18, 20, storeys: 2);
        m.Warehouse(new Place(13, 0, -103), 30, 20, storeys: 3);
        m.Warehouse(new Place(-45, 0, -66, 90), 18, 17, storeys: 2);
        m.Crane(new Place(24, 0, -70), 70);
        // Stands astride the line, which runs straight along z at x = 16 here. It has to keep a
        // yaw that leaves the track between its legs.
        m.Crane(new Place(16, 0, -33), 62);
        TransitShed(m, new Place(-6, 0, -28));
        m.FishTins(new Place(27, 0, -48, 8), 2);
        m.FishTins(new Place(-26, 0, -40, 60), 1);
        m.FishTins(new Place(29, 0, -88, 90), 3);
        m.CrateStack(new(-12, 0, -62, 80));
        m.CrateStack(new(-1, 0, -56, 4));
        m.Crate(new(-32, 0, -54, 20));
        m.CableDrum(new Place(19, 0, -55, 30));
        m.CableDrum(new Place(-50, 0, -84, 70));
        m.Barrel(new(-13, 0, -40));
        m.Barrel(new(6.5f, 0, -21));
        m.Barrel(new(15, 0, -80));
        m.Barrel(new(-31, 0, -76));
        m.LampPost(new(-16, 0, -77));
        m.LampPost(new(24, 0, -41));
        m.Bunting(new(-8, 13, -60), new(-36.5f, 13, -60));
    }

    private static void Shed(MapBuilder m, Place place)
    {
        var boards = Paint.Patterned(0xEDE8DA, Pattern.Planks, 1.2f);
        // Called before the frame is opened, since it takes the place itself; inside the frame the
        // place would be applied twice.
        m.SpawnRoom(place, boards);
        using var _ = m.At(place);
        // Two equal roofs side by side, with the flagpole standing between them.
        m.Mesh.Mirrored(() =>
            m.Roof(new Vector3(9.5f, SpawnRooms.Height, 0), 17, SpawnRooms.Depth, 6.5f, m.TeamSheeting(), boards));
        m.Flag(new Vector3(0, SpawnRooms.Height, 8), 15);
        m.Banner(new Vector3(0, 12, 11), 1.1f);
        m.Mesh.With(m.TeamPaint).Panel(new(0, 1.2f, 11.06f), 12.4f, 2.4f).Panel(new(0, 12.3f, 11.06f), SpawnRooms.Width, 1.2f);
        m.Mesh.Mirrored(() => m.Lifebuoy(new Vector3(4.4f, 5, 11.2f)));
    }

    /// <summary>A roofed way from the yard to the lock gate.</summary>
    private static void TransitShed(MapBuilder m, Place place)
    {
        const float Half = 9, Height = 11;
        var sheeting = Paint.Patterned(0xC9D6CE, Pattern.Corrugated) with { Glow = 0.2f };
        using var _ = m.At(place);
        m.Paving(new(-Half), new(Half), 0.1f, Boardwalk.Indoors());
        // One side is written and turned four times by a quarter, so a change here shows on all
        // four.
        m.Mesh.Around(4, side =>
        {
            // The wall is shifted half its thickness along its length, so that each end meets the
            // side of the next wall without a gap or a doubled corner. That moves its middle to x
            // = 0.5, and the doorway's -0.5 brings the opening back to 0, in line with the door
            // frame.
            m.Wall(new(-Half + 0.5f, 0, Half), new(Half + 0.5f, 0, Half), Height, 1, sheeting, new Doorway(-0.5f));
            m.DoorFrame(new Vector3(0, 0, Half), new Doorway(0), 1, m.TeamPaint);
            m.Mesh.With(Palette.Brick).Box(new(Half - 1.8f, 1, Half - 1.8f), new(5, 2, 5), without: Faces.Bottom);
            // The box above is drawn through the mesh, so its solid shape is given here with the
            // same numbers; keep the two alike.
            m.Collide(new(Half - 1.8f, 1, Half - 1.8f), new(5, 2, 5));
            m.Lifebuoy(new Vector3(6.9f, 6, Half + 0.7f));
            // Two opposite corners get a crate, standing on the plinth's top at 2.
            if (side % 2 == 0)
                m.Crate(new Place(6.6f, 2, 6.6f), 3.2f);
        });
        m.Mesh.With(Palette.Pine.Indoors()).Box(new(0, Height - 0.2f, 0), new(2 * Half, 0.2f, 2 * Half), without: ~Faces.Bottom);
        m.Mesh.With(Palette.Lamplight).Sphere(new(0, Height - 0.8f, 0), 0.7f, 6);
        // One unit wider than 2 * Half, to reach the outer faces of the walls at 9.5.
        m.Roof(new Vector3(0, Height, 0), 2 * Half + 1, 2 * Half + 1, 5, m.TeamSheeting(), sheeting);
    }

    private static void Basin(MapBuilder m)
    {
        // Fragments are counted from zero along Line: 5 is the climb to the bridge and 7 the
        // descent. A piece of track added before them would shift these numbers.
        m.Embankment(Line.fragments[5], 12, Granite, SeaWall);
        m.Embankment(Line.fragments[7], 12, Granite, SeaWall);
        m.GirderBridge(new(16, BridgeHeight, BasinSouth), new(16, BridgeHeight, BasinNorth), 12, Paint.Tin(0x6FA398));

        // The gate's deck overlaps the quay by half a unit at both ends, so there is no slit to
        // see or catch on.
        var (south, north) = (new Vector3(-6, 0.25f, BasinSouth - 0.5f), new Vector3(-6, 0.25f, BasinNorth + 0.5f));
        m.Deck(south, north, 7, Boardwalk);
        m.Mesh.With(Palette.Timber with { Pattern = Pattern.Planks, PatternTurned = true }).Box(new(-6, -2.5f, 1), new(5, 4, 18));
        foreach (var edge in (ReadOnlySpan<Vector3>)[new(-3.3f, 0, 0), new(3.3f, 0, 0)])
            m.Railing(south + edge, north + edge, Palette.Iron, Palette.Cream);
        m.Railing(new(BasinHead - 0.6f, 0, BasinSouth), new(BasinHead - 0.6f, 0, BasinNorth), Palette.Iron, Palette.Cream);
        m.SailingBoat(new Place(3.6f, SeaLevel, 1, 12), 0.8f);
        m.Bollard(new Vector3(3, 0, BasinSouth - 1.4f));
        m.Bollard(new Vector3(3, 0, BasinNorth + 1.4f));

        Steamer.Build(m, new Vector3(46, 0, 0));
        foreach (var z in (ReadOnlySpan<float>)[-Steamer.Gangway, Steamer.Gangway])
        {
            // The gangway starts 7 units inside the quay's edge and climbs to the steamer's deck,
            // whose height and gangway positions come from Steamer.
            var (foot, head) = (new Vector3(27, 0, z), new Vector3(36.2f, Steamer.DeckHeight, z));
            m.Deck(foot, head, 7, Palette.Planks);
            foreach (var edge in (ReadOnlySpan<Vector3>)[new(0, 0, -3.3f), new(0, 0, 3.3f)])
                m.Railing(foot + edge, head + edge, Palette.Timber, Palette.Cream);
        }
    }

    private static void LighthouseQuay(MapBuilder m)
    {
        m.BombTarget(Target);
        m.BufferStop(new Place(Line.End, 180));
        m.Ring(new Vector3(16, 0.08f, 98), 0, 15, Granite);
        m.Paving(new(-52, 80), new(-12, 90), 0.06f, Granite);
        Lighthouse.Build(m, new Place(16, 0, 99, 180));
        Shed(m, RedShed);
        m.Warehouse(new Place(-10, 0, 75, 180), 24, 14, storeys: 2);
        m.Warehouse(new Place(-32, 0, 50, 90), 20, 17, storeys: 3);
        m.Crane(new Place(-1, 0, 23, 90), -5);
        m.Parapet(new(-13, 0, HalfLength), new(QuayEdge, 0, HalfLength), 4.5f);

        // A loading bank inside the loop, from which both of its arms can be held.
        m.Block(new Vector3(14, 0, 47), new Vector3(14, TerraceHeight, 10), Palette.Brick, without: Faces.Bottom);
        m.Mesh.With(Boardwalk).Box(new(14, TerraceHeight - 0.2f, 47), new(14.6f, 0.5f, 10.6f));
        m.Stairs(new(-3, 0, 47), new(7, TerraceHeight, 47), 6.5f, Granite, Palette.Brick);
        m.Parapet(new(7, TerraceHeight, 42.4f), new(21, TerraceHeight, 42.4f));
        m.Banner(new Place(11, TerraceHeight + 1.4f, 41.6f, 180), 0.9f);
        m.Banner(new Place(17, TerraceHeight + 1.4f, 41.6f, 180), 0.9f);
        m.Flag(new Vector3(8, TerraceHeight, 51.3f));

        m.FishTins(new Place(-19, 0, 27, 30), 2);
        m.FishTins(new Place(29, 0, 41, 5), 1);
        m.FishTins(new Place(-4, 0, 103, 10), 3);
        m.CrateStack(new(23.2f, 0, 47, 90));
        m.CrateStack(new(-21, 0, 56, 90));
        m.CableDrum(new Place(21, 0, 35, 50));
        m.CableDrum(new Place(-36, 0, 72, 20));
        m.Crate(new(4.6f, 0, 69.5f, 10));
        m.Barrel(new(-18, 0, 40));
        // The fifth keg rests at 3.4 on the pair at 23 and 25.8, midway between them.
        foreach (var keg in (ReadOnlySpan<Vector3>)[new(9, 0, 87), new(6.2f, 0, 88), new(23, 0, 87), new(25.8f, 0, 88),
            new(24.4f, 3.4f, 87.5f)])
            m.Barrel(keg);
        m.LampPost(new(-16, 0, 62));
        m.LampPost(new(29, 0, 80));
        m.LampPost(new(24, 0, 13));
        m.Bunting(new(-23.5f, 14, 58), new(-14, 13, 68));
        m.Bunting(new(2, 14, 81), new(12, 22, 95));
    }
}
