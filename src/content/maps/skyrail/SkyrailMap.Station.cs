/*
 * Builds the middle of the map: a turntable at the centre and, for each half, a platform with its
 * trains, a footbridge and a train shed. Railway calls Turntable once and runs Station and
 * TrainShed through BothHalves, so those two lay out only the -z side and rely on the second pass
 * to complete the line and the vault. Coordinates are in the half's own frame until a using of At
 * moves the origin, which lasts to the end of that scope.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.Ironwork;

namespace Ironkey.Content.Dioramas;

// The line runs along x through the middle of the station, under the ribs of an open train shed.
internal static partial class SkyrailMap
{
    private const float StationEnd = 40;
    private const float StationSide = 25;
    private const float Eaves = 13;
    private const float ShedRise = 19;

    private static readonly Paint Tiles = Paint.Patterned(0xDCCBB4, Pattern.Flagstones, 0.9f);

    private static void Turntable(MapBuilder m)
    {
        m.Ring(new(0, 0.14f, 0), 0, 11, Plating);
        using var _ = m.At(new Place(new Vector3(0, 0.04f, 0), Pitch: 90));
        m.Mesh.With(Enamel).Extrude(Outline.Gear(20, 12.6f, 11.7f), 0.14f);
    }

    private static void Station(MapBuilder m)
    {
        m.Paving(new(-StationEnd, -4.6f), new(StationEnd, 0), 0.04f, Paint.Patterned(0xA8A2A0, Pattern.Cobbles, 0.4f));
        m.Paving(new(-StationEnd, -5.6f), new(StationEnd, -4.6f), 0.04f, Warning);
        m.Platform(new(-StationEnd, -StationSide), new(StationEnd, 0), 0, Tiles);
        // The track starts at the turntable's plate, radius 11, and covers one side only; the
        // other half lays the other side.
        m.Track(new(11, 0, 0), new(StationEnd, 0, 0));
        // The three runs leave the way in open from x = -7 to 7 and a second gap from 29 to 39.
        // They stop at z = -6 so that the line stays clear.
        m.Fence(new(-StationEnd, 0, -6), new(-StationEnd, 0, -StationSide), new(-7, 0, -StationSide));
        m.Fence(new(7, 0, -StationSide), new(29, 0, -StationSide));
        m.Fence(new(39, 0, -StationSide), new(StationEnd, 0, -StationSide), new(StationEnd, 0, -6));
        m.Trestle(new(StationEnd, 0, 0), new(HalfWidth + 4, 0, 0));
        m.Signal(new Place(43, 0, -4.4f, -90));

        m.Locomotive(new Place(25, 0.3f, 0, -90));
        // Eighteen long and centred on x = 56, it covers 47 to 65, so it stands on the trestle,
        // past StationEnd.
        m.Carriage(new Place(56, 0.3f, 0, -90));
        m.Kiosk(new Place(17, 0, -20.5f));
        m.Luggage(new Place(0, 0, -16.5f, 90));
        m.Luggage(new Place(32, 0, -12, 20));
        m.Bench(new Place(-21, 0, -13));
        m.Topiary(new(-9, 0, -23));
        m.Topiary(new(9, 0, -23));
        m.LampPost(new(20, 0, -7.5f));
        Footbridge(m);
    }

    private static void Footbridge(MapBuilder m)
    {
        const float X = -34, End = 9, Half = 4;
        m.Deck(new(X, High, -30), new(X, High, End), 2 * Half, Boards);
        m.Stairs(new(-14, 0, -18), new(X + Half, High, -18), 7, Boards, Enamel);
        m.Fence(new(X - Half, High, -30), new(X - Half, High, End), new(X + Half, High, End));
        // The inner rails break from z = -21.5 to -14.5, the stairs' width of 7 about z = -18, so
        // they must move with the stairs. The next one ends at z = 2 and leaves the last 7 before
        // End open.
        m.Fence(new(X + Half, High, -30), new(X + Half, High, -21.5f));
        m.Fence(new(X + Half, High, -14.5f), new(X + Half, High, 2));
        foreach (var x in (ReadOnlySpan<float>)[X - Half, X + Half])
        {
            m.Girder(new(x, High - 1.8f, -30), new(x, High - 1.8f, End), 1.6f, Enamel);
            m.Pillar(new(x, 0, End - 1), High - 0.8f);
            m.Pillar(new(x, 0, -8), High - 0.8f);
        }
    }

    private static void TrainShed(MapBuilder m)
    {
        const float Z = 0.6f - StationSide;
        foreach (var x in (ReadOnlySpan<float>)[-26, -11, 11, 26])
        {
            m.Pillar(new(x, 0, Z), Eaves, 0.9f);
            // OnVault measures height from the eaves, hence the move; the pillar is placed before
            // it, from the ground.
            using var _ = m.At(new Vector3(x, Eaves, 0));
            for (var i = 0; i < 6; i++)
                m.Girder(OnVault(i / 6f), OnVault((i + 1) / 6f), 2, Enamel);
        }
        m.Girder(new(-26, Eaves, Z), new(26, Eaves, Z), 2.2f, Enamel);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // 18.5 is midway between the ribs at 11 and 26, and 8 to either side reaches 0.5 past
            // both. The middle bay stays unroofed.
            using var _ = m.At(new Vector3(side * 18.5f, Eaves, 0));
            // Starting at 2 leaves the lowest third of the vault open. The factor 1.09 holds the
            // sheets outside the girders: the first low edge moves from y 9.5, z -21.1 to about
            // 10.4, -23.0.
            for (var i = 2; i < 6; i++)
            {
                var (low, high, across) = (OnVault(i / 6f) * 1.09f, OnVault((i + 1) / 6f) * 1.09f, Vector3.UnitX * 8);
                m.Mesh.With((i == 2 ? m.TeamPaint : Paint.Tin(0xC4E2DE)) with { Pattern = Pattern.MetalPlate, Glow = 0.6f })
                    .Polygon([low - across, high - across, high + across, low + across], bothSides: true);
                m.Mesh.With(Ivory).Bar(low - across, low + across, 0.5f, 0.5f);
            }
            m.Banner(new Place(0, 0, Z - 0.4f, 180), 1);
        }
        StationClock(m, new Vector3(0, Eaves + 6, Z));
        m.Bunting(new(-10, Eaves, Z), new(10, Eaves, Z));

        // A quarter ellipse: share 0 is the eaves at Z, share 1 the ridge, ShedRise higher at z =
        // 0, where the other half's ribs meet it.
        static Vector3 OnVault(float share) => new(0, float.SinPi(share / 2) * ShedRise, float.CosPi(share / 2) * Z);
    }

    /// <summary>A winged clock over the entrance, with a face to either side.</summary>
    private static void StationClock(MapBuilder m, Vector3 middle)
    {
        using var _ = m.At(middle);
        m.Mesh.With(Palette.Brass).Cylinder(new(0, 0, -0.6f), new(0, 0, 0.6f), 4, sides: 18);
        // Each pass draws one wing and one face; the half turn supplies the other pair.
        m.Mesh.Around(2, _ =>
        {
            for (var feather = 0; feather < 3; feather++)
                m.Mesh.With(feather == 1 ? Ivory : m.TeamPaint).Extrude(
                    [new(2, -1.5f), new(9.5f - feather * 2, -1.3f), new(11.5f - feather * 2, 0.5f), new(2, 0)], 0.5f,
                        new(0, 1 - feather * 1.6f, 0));
            m.Mesh.With(Palette.Cream with { Glow = 0.7f }).Disc(new(0, 0, 0.7f), Vector3.UnitZ, 3.4f, 18);
            m.Mesh.With(Palette.Iron).Around(12, _ => m.Mesh.Panel(new(0, 2.8f, 0.8f), 0.25f, 0.7f), Vector3.UnitZ)
                .Band(new(0, -0.4f, 0.85f), new(0, 2.4f, 0.85f), 0.3f)
                    .Band(new(-0.3f, 0.2f, 0.9f), new(1.2f, -1.4f, 0.9f), 0.45f);
        });
    }
}
