using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>
/// A station on stilts above the clouds, at sunrise. From each depot the viaduct runs by the water tower to the turntable, the
/// signal deck on the left leads to a footbridge over the line, and the goods yard lies low on the right. A fall is the end.
/// </summary>
internal static partial class SkyrailMap
{
    private const float HalfWidth = 72;
    private const float HalfLength = 122;
    private const float High = 10;
    private const float Low = -5;

    private static readonly Place Depot = new(0, 0, -102);
    private static readonly Vector3 Junction = new(-8, 0, -54);

    /// <summary>The waypoints for King of the hill. The layout's own are spread out, for Competitive.</summary>
    public static IReadOnlyList<Vector3> HillPatrol => ControlPoint.Patrol(Vector3.Zero, Junction);

    public static MapDesign Design => new("Skyrail")
    {
        Layout = new MapLayout
        {
            Teams = [SpawnRooms.Plan(Depot), SpawnRooms.Plan(Depot.Opposite)],
            Points = new Dictionary<string, Place> { [ControlPoint.Name] = default },
            Waypoints = MapLayout.InBothHalves(
                new(0, 0, -7), new(22, 0, -14), Junction, new(-34, High, -4), new(-40, High, -36),
                new(40, Low, -50), new(48, Low, -62), new(-46, 0, -80)),
            KillVolumes = [new Bounds(new(-HalfWidth - 6, -44, -HalfLength - 6),
                new(HalfWidth + 6, Ironwork.CloudTops, HalfLength + 6))],
            Cameras =
            [
                Place.Looking(new(20, 13, -20), new(0, 3, 0)), Place.Looking(new(-20, 13, 20), new(0, 3, 0)),
                Place.Looking(new(24, 22, -84), new(0, 4, -30)), Place.Looking(new(-24, 22, 84), new(0, 4, 30)),
            ],
        },
        Scenery = Railway,
        Backdrop = Sky,
        Atmosphere = Atmosphere.Day with
        {
            SunBearing = 255,
            SunHeight = 37,
            Sun = Color.Hex(0xFFE8CA),
            Shade = Color.Hex(0xBEBCE4),
            Bounce = Color.Hex(0xDCC0CC),
            Rim = Color.Hex(0xFFE2CC),
            Zenith = Color.Hex(0x5A74CE),
            Horizon = Color.Hex(0xFFD9C6),
            Cloud = Color.Hex(0xFFE8E0),
            CloudCover = 0.2f,
            HazeStart = 90,
            HazeEnd = 1500,
        },
        Postcard = Place.Looking(new(128, 36, -74), new(0, 21, 0)),
        Sights = [new(new(-44, High, -47), 40, -4), new(new(-31, High, 5), 100, 6), new(new(37, Low, -58), -18, -16),
            new(new(-12, 0, -12), 56, -10)],
    };

    private static void Railway(MapBuilder m)
    {
        m.CellSize = 5;
        Turntable(m);
        m.Airship(new Place(0, 56, 0, 62));
        m.BothHalves(half =>
        {
            Station(half);
            TrainShed(half);
            DepotDeck(half);
            Viaduct(half);
            SignalDeck(half);
            GoodsYard(half);
        });
        m.Enclose(-44, 48, new(-HalfWidth, -HalfLength), new(HalfWidth, -HalfLength), new(HalfWidth, HalfLength),
            new(-HalfWidth, HalfLength));
    }
}
