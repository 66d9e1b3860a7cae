/*
 * Describes the Brambleton map to the engine and assembles its village. Design bundles the layout
 * with two builder methods, Village for the playable ground and Countryside for what lies beyond
 * it. Village builds the tower, then one team's half twice, then the barrier. The sizes below are
 * shared by the methods that draw the map and by the waypoints, which keeps the two in step.
 */
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>
/// Cottages and hedges round a clock tower. From each hall the high street runs to the square, the mill terrace on the left
/// leads up to the tower's gallery, and the garden on the right lies under the other team's terrace.
/// </summary>
internal static partial class BrambletonMap
{
    private const float HalfWidth = 58;
    private const float HalfLength = 106;
    private const float TerraceHeight = 6;
    /// <summary>
    /// The tower, the mill bridge and the gallery waypoint all take their height from here.
    /// </summary>
    private const float GalleryHeight = 9.5f;

    /// <summary>
    /// The second team uses Hall.Opposite, which has to agree with the half turn that builds its
    /// hall.
    /// </summary>
    private static readonly Place Hall = new(0, 0, -95);

    /// <summary>
    /// The middle waypoint is listed apart because a half turn would only repeat it. The other ten
    /// are given for one half and must stay on open floor: (20, 0, -35), for one, is the middle of
    /// the barn.
    /// </summary>
    public static MapDesign Design => new("Brambleton")
    {
        Layout = new MapLayout
        {
            Teams = [SpawnRooms.Plan(Hall), SpawnRooms.Plan(Hall.Opposite)],
            Waypoints =
            [
                Vector3.Zero,
                .. MapLayout.InBothHalves(
                    new(0, 0, -20), new(-22, 0, -16), new(22, 0, -6), new(0, GalleryHeight, -10), new(-40, TerraceHeight, -12),
                    new(-40, TerraceHeight, -30), new(-2, 0, -46), new(20, 0, -35), new(39, 0, -14), new(42, 0, -48)),
            ],
            Cameras =
            [
                Place.Looking(new(29, 7, -21), new(0, 5, 0)), Place.Looking(new(-29, 7, 21), new(0, 5, 0)),
                Place.Looking(new(0, 17, -78), new(0, 8, -20)), Place.Looking(new(0, 17, 78), new(0, 8, 20)),
            ],
        },
        Scenery = Village,
        Backdrop = Countryside,
        Atmosphere =
            Atmosphere.Day with { SunBearing = 102, SunHeight = 40, Shade = Color.Hex(0xA8B4DA), HazeStart = 70, HazeEnd = 1200 },
        Postcard = Place.Looking(new(64, 50, -78), new(0, 29, 0)),
        Sights = [new(new(-5, 0, -80), 7, -9), new(new(-42, TerraceHeight, -9), 80, -8), new(new(39, 0, -44), 4, -5),
            new(new(31, 0, -24), -52, -10)],
    };

    private static void Village(MapBuilder m)
    {
        // Kept out of BothHalves, since the tower stands on the middle and would be built twice
        // over.
        ClockTower.Build(m, GalleryHeight);
        m.BothHalves(half =>
        {
            Ground(half);
            VillageHall(half);
            HighStreet(half);
            Square(half);
            MillTerrace(half);
            Garden(half);
            Outskirts(half);
        });
        m.Enclose(-4, 90, new(-HalfWidth, -HalfLength), new(HalfWidth, -HalfLength), new(HalfWidth, HalfLength),
            new(-HalfWidth, HalfLength));
    }
}
