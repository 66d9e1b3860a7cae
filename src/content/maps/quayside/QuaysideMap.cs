/*
 * Defines the Quayside map: its shared measures, the cart's line, the layout for play, the light
 * and the order in which the scenery is built. Design hands over Harbour and Bay as methods for
 * the builder to run, so nothing is modelled when it is read. Harbour lays the rails and then
 * calls the set pieces in turn, switching m.Team between them. The constants and Line are used by
 * the scenery as well, which keeps what is seen in step with where players and cart can go.
 */
using Ironkey.Content.Arenas;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Modes.Payload;
using Ironkey.Game.Modes.Tracks;

namespace Ironkey.Content.Dioramas.Quayside;

/// <summary>
/// A harbour line that winds from the blue goods yard, over the basin's bridge, to the red lighthouse. The basin can also be
/// passed by the lock gate, by the fish market and its terrace on the left, and by the steamer's deck on the right.
/// </summary>
internal static partial class QuaysideMap
{
    private const float TownEdge = -54;
    private const float QuayEdge = 34;
    private const float SeaEdge = 57;
    private const float HalfLength = 112;
    private const float SeaLevel = -3.5f;
    private const float BridgeHeight = 3;
    private const float TerraceHeight = 6;

    private static readonly Place BlueShed = new(-24, 0, -101);
    private static readonly Place RedShed = new(-32, 0, 101, 180);
    private static readonly Place Target = new(16, 0, 74);

    /// <summary>
    /// Starts heading along z at (-22, -68), turns across to x = 16 and climbs 3 units to reach the
    /// basin at z = -8. It stays level to z = 10, comes down by z = 26, loops out to x = -11 and
    /// ends at (16, 85). The rises cancel out and so do the bends, so it finishes on the ground
    /// with its first heading. Basin picks pieces by index, so their order matters.
    /// </summary>
    private static readonly BezierManager Line = new BezierManager(new Vector3(-22, 0, -68), yaw: 0)
        .Straight(8).Bend(90, 12).Straight(14).Bend(-90, 12).Straight(10)
        .Straight(18, BridgeHeight).Straight(18).Straight(16, -BridgeHeight)
        .Bend(-90, 10).Straight(6).Bend(90, 11).Bend(90, 11).Straight(5).Bend(-90, 11).Straight(16);

    /// <summary>
    /// Builds a new design at each read; keep the result if it is needed twice.
    /// </summary>
    public static MapDesign Design => new("Quayside")
    {
        Layout = new MapLayout
        {
            Teams = [SpawnRooms.Plan(RedShed), SpawnRooms.Plan(BlueShed)],
            Tracks = [Line],
            Points = new Dictionary<string, Place>
            {
                [PayloadArena.Target(ArenaPayloadManager.Pushers)] = Target,
                [PayloadArena.Lookout(ArenaPayloadManager.Pushers)] = new(32.5f, 0, 52),
            },
            Waypoints =
            [
                new(-22, 0, -60), new(0, 0, -48), new(16, 0, -34), new(16, BridgeHeight, 1), new(-6, 0, -28), new(-12, 0, 16),
                new(-40, TerraceHeight, -2), new(-24, 0, 0), new(39, Steamer.DeckHeight, 0), new(0, 0, 36), new(-11, 0, 47),
                new(14, TerraceHeight, 47), new(16, 0, 66), new(-26, 0, 70),
            ],
            Cameras =
            [
                Place.Looking(new(-26, 14, -58), new(10, 2, -44)), Place.Looking(new(-30, 14, -4), new(16, 4, 2)),
                Place.Looking(new(-18, 15, 26), new(6, 2, 52)), Place.Looking(new(40, 14, 48), new(12, 4, 74)),
            ],
            KillVolumes = [new Bounds(new(TownEdge - 6, -12, -HalfLength - 6), new(SeaEdge + 6, SeaLevel - 1, HalfLength + 6))],
        },
        Scenery = Harbour,
        Backdrop = Bay,
        Atmosphere = Atmosphere.Day with
        {
            SunBearing = 108,
            SunHeight = 41,
            Sun = Color.Hex(0xFFEED2),
            Shade = Color.Hex(0xB2C2DC),
            Zenith = Color.Hex(0x2E9AC8),
            Horizon = Color.Hex(0xE2F1EA),
            CloudCover = 0.68f,
            HazeStart = 70,
            HazeEnd = 1100,
        },
        Postcard = Place.Looking(new(112, 44, -72), new(14, 14, 14)),
        Sights = [new(new(-25, 0, -58), 44, -9), new(new(13, 0, -40), 14, -10), new(new(-37, TerraceHeight, -1), 74, -3),
            new(new(25, 0, 54), -22, -14)],
    };

    private static void Harbour(MapBuilder m)
    {
        m.Rails(Line, Ballast);
        // The team is state on the builder and colours what follows. The pushers' yard, the basin
        // and the market come first, then team 0 for the lighthouse end; Town sets its own.
        m.Team = ArenaPayloadManager.Pushers;
        GoodsYard(m);
        Basin(m);
        FishMarket(m);
        m.Team = 0;
        LighthouseQuay(m);
        Town(m);
        Quays(m);
        // The outline runs at SeaEdge, not QuayEdge, because the steamer's deck beyond the quay is
        // part of the playing area.
        m.Enclose(-8, 90, new(TownEdge, -HalfLength), new(SeaEdge, -HalfLength), new(SeaEdge, HalfLength),
            new(TownEdge, HalfLength));
    }
}
