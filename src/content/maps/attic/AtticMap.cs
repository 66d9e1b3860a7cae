/*
 * Lays out the Attic and furnishes it. Design ties it together: plain layout data, with Rooms and
 * Rooftops as methods that build only when they are run. Most positions are given for team 0, at
 * negative z, and reach the other side by a half-turn, through Opposite, InBothHalves or
 * BothHalves. The furniture tables feed both BoxRoom and Footprints, so a piece moved there moves
 * in its model and its footprint alike.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.Attic;

/// <summary>
/// Three moonlit rooms of trunks and dust sheets under a glass roof. Each team wakes in a toy chest in a box room, and three
/// doorways lead from each into the loft, where a rocking horse stands between two piles of books.
/// </summary>
internal static partial class AtticMap
{
    public const float HalfWidth = 56;
    public const float HalfLength = 96;

    private const float PartitionAt = -36;
    private const float DoorwayApart = 36;
    private const float DoorwayWidth = 14;
    /// <summary>
    /// Shared by the books, both ramps, the candle, a waypoint and a viewpoint, which must all
    /// agree on where the top is.
    /// </summary>
    private const float PileHeight = 7.5f;

    public static readonly Place ToyChest = new(0, 0, -84);

    private static readonly Place Pile = new(-36, 0, 6);

    private static readonly (Place Place, Vector3 Size, uint Color)[] Trunks =
    [
        (new(0, 0, -56), new(20, 9, 10), 0x8A6A8E), (new(-45, 0, -62, 90), new(22, 11, 12), 0x5F8E8A),
        (new(22, 0, -21), new(15, 7, 8), 0xA8794F), (new(46, 0, -88), new(16, 9, 10), 0x9C6258),
    ];

    private static readonly (Place Place, Vector3 Size)[] Sheeted =
        [(new(38, 0, -60), new(16, 13, 14)), (new(-19, 0, -22), new(11, 10, 9)), (new(-38, 0, -87), new(22, 17, 12))];

    /// <summary>
    /// Each read makes a new record; Maps keeps one. InBothHalves mirrors the waypoints, but the
    /// cameras are written out as pairs: move one, and its partner must move too, with x and z
    /// negated.
    /// </summary>
    public static MapDesign Design => new("Attic")
    {
        Layout = new MapLayout
        {
            Teams = [SpawnRooms.Plan(ToyChest), SpawnRooms.Plan(ToyChest.Opposite)],
            Waypoints =
            [
                .. MapLayout.InBothHalves(
                    new(0, 0, -17), new(-36, 0, -30), new(36, 0, -42), new(0, 0, -43), new(-17, 0, -5), new(-24, 0, -54),
                    new(22, 0, -52), Pile.Position.Raised(PileHeight), new(48, 0, -22)),
            ],
            Cameras =
            [
                Place.Looking(new(40, 17, -28), new(0, 9, 0)), Place.Looking(new(-40, 17, 28), new(0, 9, 0)),
                Place.Looking(new(20, 20, -42), new(-10, 4, -70)), Place.Looking(new(-20, 20, 42), new(10, 4, 70)),
            ],
        },
        Scenery = Rooms,
        Backdrop = Rooftops,
        Atmosphere = Atmosphere.Night with
        {
            SunBearing = 70,
            SunHeight = 52,
            Sun = Color.Hex(0xC2D6F6),
            Shade = Color.Hex(0x8088C4),
            Bounce = Color.Hex(0x8C7CA0),
            HazeStart = 40,
            HazeEnd = 700,
        },
        Postcard = Place.Looking(new(42, 17, -29), new(-6, 12, 6)),
        Sights = [new(new(2, 0, -42), -8, -14), new(new(-36, PileHeight, 4), 95, -6), new(new(36, 0, -40), -118, -8),
            new(new(14, 0, 29), -128, -10)],
    };

    /// <summary>The middles and sizes, in x and z, of the walls and the furniture in team 0's half.</summary>
    public static IEnumerable<(Vector3 Center, Vector2 Size)> Footprints =>
    [
        (new(0, 0, -HalfLength), new(2 * HalfWidth, 2.8f)),
        (new(HalfWidth, 0, 0), new(2.8f, 2 * HalfLength)),
        .. new[] { -1.5f, -0.5f, 0.5f, 1.5f }
            .Select(i => (new Vector3(i * DoorwayApart, 0, PartitionAt), new Vector2(DoorwayApart - DoorwayWidth, 2))),
        .. Trunks.Select(trunk => (trunk.Place, trunk.Size)).Concat(Sheeted).Select(piece =>
            (piece.Place.Position, Vector2.Abs(Level(piece.Place.Rotation * piece.Size)))),
        (Pile.Position, new(20, 16)),
        (default, new(9, 22)),
    ];

    /// <summary>
    /// Drops the height. Footprints first turns a size by its piece's yaw, then takes absolute
    /// values, which holds for quarter turns, the only ones in the tables: 22 by 12 at 90 degrees
    /// becomes 12 by 22.
    /// </summary>
    private static Vector2 Level(Vector3 size) => new(size.X, size.Z);

    private static void Rooms(MapBuilder m)
    {
        // The horse and its rug stand in the middle, which both halves share, so they are built
        // outside BothHalves; inside it they would be made twice.
        m.RockingHorse(default);
        // The rug's rings meet edge to edge, and lie 0.1 above the floor so as not to flicker
        // against it.
        m.Ring(Vector3.UnitY * 0.1f, 0, 15, Paint.Patterned(0x9A6C80, Pattern.Cloth, 2));
        m.Ring(Vector3.UnitY * 0.1f, 15, 17, Paint.Patterned(0xE2CFA6, Pattern.Cloth, 2));
        m.Ring(Vector3.UnitY * 0.1f, 17, 20, Paint.Patterned(0x6F8FA0, Pattern.Cloth, 2));
        m.BothHalves(half =>
        {
            Shell(half);
            BoxRoom(half);
            Loft(half);
        });
        m.Enclose(-4, Ridge, new(-HalfWidth, -HalfLength), new(HalfWidth, -HalfLength), new(HalfWidth, HalfLength),
            new(-HalfWidth, HalfLength));
    }

    private static void BoxRoom(MapBuilder m)
    {
        var boards = m.TeamPaint.Lighter(0.15f) with { Pattern = Pattern.Planks, PatternScale = 2.6f };
        m.SpawnRoom(ToyChest, boards);
        m.ChestLid(ToyChest.Offset(0, SpawnRooms.Height, 0), new(SpawnRooms.Width + 1, 5, SpawnRooms.Depth + 1), boards);
        foreach (var (place, size, color) in Trunks)
            m.Trunk(place, size, color);
        foreach (var (place, size) in Sheeted)
            m.DustSheet(place, size);

        m.HatBox(new(-27, 0, -44), 4, 0xD8B4B0);
        // Stands on the box before it: a hat box is 1.1 radii high, and 4 × 1.1 is 4.4.
        m.HatBox(new(-27.5f, 4.4f, -44), 3, 0xA8C2BC);
        m.HatBox(new(26, 0, -72), 3.4f, 0xD8C48E);
        Candlelight(m, new(-27, 0, -66));
        Candlelight(m, new(17, 0, -46));
        m.Crate(new Place(51, 0, -43, 10), 5);
        m.LeaningFrame(new Place(-50, 0, -44, 90));
    }

    private static void Loft(MapBuilder m)
    {
        m.BookPile(Pile, PileHeight);
        // The ramp starts 0.1 under the floor and ends 7.6 from the pile's middle, 0.4 inside its
        // edge, so that neither end leaves a step or a gap. It climbs 7.6 over 22.4; the one on
        // the other side is steeper, with 7.6 over 15.4.
        m.Deck(Pile.Offset(0, -0.1f, -30).Position, Pile.Offset(0, PileHeight, -7.6f).Position, 7, Palette.Pine.Lighter(0.1f),
            0.5f);
        m.Deck(Pile.Offset(-4, -0.1f, 23).Position, Pile.Offset(-4, PileHeight, 7.6f).Position, 6, Palette.Pine.Lighter(0.1f),
            0.5f);
        m.Candle(Pile.Offset(-7, PileHeight, -5).Position);
        m.LongcaseClock(new Place(-18, 0, PartitionAt + 3.6f));
        // The partition's face is 3.2 behind this spot, about as far as the leaning top reaches.
        m.LeaningFrame(new Place(18, 0, PartitionAt + 4));
        m.HatBox(new(-50, 0, -18), 3.6f, 0xB4A8D0);
        m.Crate(new Place(9, 0, -27, 25), 3.6f);
    }
}
