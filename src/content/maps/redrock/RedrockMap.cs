/*
 * Describes the payload map and starts its building. Design gathers the layout, scenery, light and
 * views, and hands over Canyon and Badlands as the methods that build the scene. Places are given
 * for one team and turned into the other's with Opposite or InBothHalves, so the two sides stay
 * equal. The same Line serves as a team's track and as the guide for its rails, embankments and
 * trestle, so play and scenery agree.
 */
using Ironkey.Content.Arenas;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Modes.Tracks;

namespace Ironkey.Content.Dioramas.Redrock;

/// <summary>
/// A model railway in a canyon. Each team's line climbs on its left, crosses the other's on a trestle, comes down through the
/// gulch and passes under the other's trestle to the enemy's powder store. A great arch with a train on it spans the middle.
/// </summary>
internal static partial class RedrockMap
{
    private const float HalfWidth = 60;
    private const float HalfLength = 112;
    private const float TrestleHeight = 9;

    private static readonly Place Depot = new(-8, 0, -101);
    private static readonly Place Start = new(-38, 0, -72);

    /// <summary>Where the other team's cart is bound for.</summary>
    private static readonly Place Magazine = new(-14, 0, -50, 180);

    private static readonly Place Lookout = new(14, 0, -38);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Start; above
    /// it, the line would be laid from an unset place.
    /// </summary>
    private static readonly BezierManager Line = LineFrom(Start);

    public static MapDesign Design => new("Redrock Line")
    {
        Layout = new MapLayout
        {
            Teams = [SpawnRooms.Plan(Depot), SpawnRooms.Plan(Depot.Opposite)],
            Tracks = [Line, LineFrom(Start.Opposite)],
            Points = new Dictionary<string, Place>
            {
                [PayloadArena.Target(0)] = Magazine.Opposite,
                [PayloadArena.Target(1)] = Magazine,
                [PayloadArena.Lookout(0)] = Lookout.Opposite,
                [PayloadArena.Lookout(1)] = Lookout,
            },
            Waypoints = MapLayout.InBothHalves(
                Start.Position, new(-38, TrestleHeight, -38), new(-12, TrestleHeight, -26), new(14, TrestleHeight, -14),
                    new(-14, 0, -26),
                new(0, 0, -10), new(36, 0, -4), new(-52, 0, -30), new(14, 0, -56)),
            Cameras =
            [
                Place.Looking(new(30, 20, -44), new(-8, 6, -16)), Place.Looking(new(-30, 20, 44), new(8, 6, 16)),
                Place.Looking(new(8, 16, -78), new(-24, 4, -44)), Place.Looking(new(-8, 16, 78), new(24, 4, 44)),
            ],
        },
        Scenery = Canyon,
        Backdrop = Badlands,
        Atmosphere = Atmosphere.Day with
        {
            SunBearing = 82,
            SunHeight = 52,
            Sun = Color.Hex(0xFFEBC8),
            Shade = Color.Hex(0xB8B8DC),
            Bounce = Color.Hex(0xC8AC98),
            Zenith = Color.Hex(0x3C7CC8),
            Horizon = Color.Hex(0xF8DDB8),
            CloudCover = 0.32f,
            HazeStart = 70,
            HazeEnd = 1000,
        },
        Postcard = Place.Looking(new(30, 38, -108), new(-2, 27, 0)),
        Sights = [new(new(-31, 0, -82), 6, -9), new(new(-28, TrestleHeight, -29), 66, -8), new(new(-11, 0, -53), 2, -14),
            new(new(22, 0, -44), 170, -8)],
    };

    /// <summary>
    /// From (-38, -72) the line climbs to 9 at z = -38, bends to run along z = -26 from x = -26 to
    /// 2, bends back to (14, -14), drops to the ground at z = 18 and ends at z = 58. The climb and
    /// the descent must cancel out, and the order of the pieces matters to Railway, which picks
    /// them by index.
    /// </summary>
    private static BezierManager LineFrom(Place start) => new BezierManager(start.Position, start.Yaw)
        .Straight(4).Straight(30, TrestleHeight).Bend(90, 12).Straight(28).Bend(-90, 12).Straight(32, -TrestleHeight).Straight(20)
        .Straight(20);

    private static void Canyon(MapBuilder m)
    {
        m.WaterTower(default);
        // The tower and the arch stay outside the callback below: the tower stands in the middle
        // and is wanted once, and GreatArch calls BothHalves itself.
        GreatArch(m);
        m.BothHalves(half =>
        {
            Railway(half);
            Station(half);
            Diggings(half);
            Walls(half);
            Ground(half);
        });
        m.Enclose(-4, 90, new(-HalfWidth, -HalfLength), new(HalfWidth, -HalfLength), new(HalfWidth, HalfLength),
            new(-HalfWidth, HalfLength));
    }
}
