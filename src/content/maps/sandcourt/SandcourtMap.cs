using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>
/// A sandcastle between two rows of beach huts, with the dunes towards -x and the sea towards +x. From each hut the drawbridge
/// leads into the courtyard, a spade leads up to the ramparts, and the shore leads round to where the tide has breached the wall.
/// </summary>
internal static partial class SandcourtMap
{
    private const float HalfWidth = 66;
    private const float HalfLength = 116;
    private const float RampartHeight = 10;
    private const float MoundHeight = 1.6f;

    private static readonly Vector3 Mound = new(0, MoundHeight, 0);
    private static readonly Place Huts = new(0, 0, -104);

    public static MapDesign Design => new("Sandcourt")
    {
        Layout = new MapLayout
        {
            Teams = [SpawnRooms.Plan(Huts), SpawnRooms.Plan(Huts.Opposite)],
            Points = new Dictionary<string, Place> { [ControlPoint.Name] = Mound },
            Waypoints = ControlPoint.Patrol(Mound, lookout: new(0, 0, -56)),
            Cameras =
            [
                Place.Looking(new(27, 14, -12), new(0, 4, 0)), Place.Looking(new(-28, 17, 12), new(0, 2, 0)),
                Place.Looking(new(22, 17, -88), new(0, 8, -30)), Place.Looking(new(22, 17, 88), new(0, 8, 30)),
            ],
        },
        Scenery = Seaside,
        Backdrop = Bay,
        Atmosphere = Atmosphere.Day with
        {
            SunBearing = 78,
            SunHeight = 46,
            Sun = Color.Hex(0xFFF0D2),
            Shade = Color.Hex(0xB4BCDE),
            Bounce = Color.Hex(0xD2B494),
            Zenith = Color.Hex(0x2C9AD8),
            Horizon = Color.Hex(0xD6F0EE),
            CloudCover = 0.35f,
            HazeStart = 90,
            HazeEnd = 1300,
        },
        Postcard = Place.Looking(new(112, 46, -74), new(-8, 19, 0)),
        Sights = [new(new(16, 0, -86), -14, -9), new(new(19, 0, 0), -90, -16), new(new(-24, RampartHeight, 23), 128, 4),
            new(new(-47, 0, -72), 14, -10)],
    };

    private static void Seaside(MapBuilder m)
    {
        m.CellSize = 5;
        Castle(m);
        Courtyard(m);
        Keep(m);

        // The halves are mirror images, so each is told on which side its sea lies.
        m.BothHalves(half =>
        {
            var sea = half.Team == 0 ? 1 : -1;
            BeachHuts(half);
            Approach(half, sea);
            Shore(half, sea);
            Dunes(half, -sea);
        });
        Ground(m);
        m.Enclose(-4, 90, new(-HalfWidth, -HalfLength), new(HalfWidth, -HalfLength), new(HalfWidth, HalfLength),
            new(-HalfWidth, HalfLength));
    }
}
