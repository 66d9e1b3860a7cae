/*
 * Describes the map to the game: the layout for play, the light and views, and the two builders
 * that make its geometry. Playpen is the scenery and Nursery the backdrop. Playpen sets the
 * centrepieces once and then runs the other builders through BothHalves. Positions are written for
 * the half at -z, and the opposite half is that one turned half round, so x and z both change
 * sign. The constants and the two Places here are shared by the builders and the layout, which
 * keeps waypoints and spawns in line with what is built.
 */
using Ironkey.Content.Arenas;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>
/// Two castles of building blocks on a quilt, in a playpen. A castle is entered by its gate, by a postern on either side, or from
/// above: up a xylophone onto a pile of books, and along a ruler to the rampart. A wooden rainbow stands between the two.
/// </summary>
internal static partial class TwinkeepMap
{
    /// <summary>
    /// Half the playable width and length, from the centre. The playpen's sides stand one unit
    /// further out.
    /// </summary>
    private const float HalfWidth = 63;
    private const float HalfLength = 112;
    /// <summary>
    /// Height of the wall tops that can be walked on. The stairs, the ruler and a waypoint all end
    /// at it.
    /// </summary>
    private const float Rampart = 10;
    private const float BookPile = 6;

    /// <summary>
    /// Both lie in the -z half. The layout derives the second team's spawn with Opposite, and
    /// BuildBarracks uses this same Place, so room and spawn move together.
    /// </summary>
    private static readonly Place Barracks = new(17, 0, -100);
    private static readonly Place Keep = new(-21, 0, -97);

    /// <summary>
    /// Makes a new design whenever it is read. In the layout only one half's waypoints and flag
    /// base are listed, while cameras are written out in pairs with x and z negated. Heights come
    /// from BookPile and Rampart where a waypoint stands on something.
    /// </summary>
    public static MapDesign Design => new("Twinkeep")
    {
        Layout = new MapLayout
        {
            Teams = [SpawnRooms.Plan(Barracks), SpawnRooms.Plan(Barracks.Opposite)],
            Waypoints =
            [
                .. MapLayout.InBothHalves(
                    new(7, 0, -4), new(-14, 0, -18), new(2, 0, -36), new(28, 0, -14), new(-46, BookPile, -2), new(-26, 0, 3),
                    new(-22, Rampart, -52), new(36, 0, -34), new(-52, 0, -36)),
            ],
            Points = CtfArena.Bases(Keep),
            Cameras =
            [
                Place.Looking(new(30, 13, -34), new(0, 8, 6)), Place.Looking(new(-30, 13, 34), new(0, 8, -6)),
                Place.Looking(new(8, 16, -60), new(-18, 5, -92)), Place.Looking(new(-8, 16, 60), new(18, 5, 92)),
            ],
        },
        Scenery = Playpen,
        Backdrop = Nursery,
        Atmosphere = Atmosphere.Day with
        {
            SunBearing = 262,
            SunHeight = 41,
            Sun = Color.Hex(0xFFEBD2),
            Shade = Color.Hex(0xBCBEE6),
            Bounce = Color.Hex(0xC2AAAA),
            Zenith = Color.Hex(0x6C98E4),
            Horizon = Color.Hex(0xF6DFE4),
            HazeStart = 80,
            HazeEnd = 1300,
        },
        Postcard = Place.Looking(new(-50, 38, -40), new(6, 16, 50)),
        Sights = [new(new(9, 0, -40), -10, -9), new(new(-3, 0, -62), -150, -15), new(new(-28, Rampart, -50), 8, 2),
            new(new(-6, 0, 12), 14, -13)],
    };

    private static void Playpen(MapBuilder m)
    {
        // The rainbow and the top stand on the centre itself, so they stay outside BothHalves,
        // which would build them twice in the same spot.
        m.Rainbow(default, 9.5f, 5);
        m.HummingTop(default);
        m.BothHalves(half =>
        {
            Moat(half);
            Quilt(half);
            Walls(half);
            Courtyard(half);
            Field(half);
            Books(half);
            // A half brings one long side, at +x, and its own back. The half turn supplies the
            // side at -x, so all four are built once.
            half.PlaypenSide(new(HalfWidth + 1, 0, -HalfLength - 1), new(HalfWidth + 1, 0, HalfLength + 1));
            half.PlaypenSide(new(-HalfWidth - 1, 0, -HalfLength - 1), new(HalfWidth + 1, 0, -HalfLength - 1));
        });
        // The corners go round the arena in order, one unit inside the visible sides, from below
        // the ground to far above the rainbow.
        m.Enclose(-4, 90, new(-HalfWidth, -HalfLength), new(HalfWidth, -HalfLength), new(HalfWidth, HalfLength),
            new(-HalfWidth, HalfLength));
    }

    private static void Field(MapBuilder m)
    {
        m.LetterBlock(new(-7, 0, -25, 18), 'A');
        m.LetterBlock(new(-12.4f, 0, -27.5f, -8), 'K', 4);
        // Stands at y 5 over the first block, and so do the stacked letters in Courtyard. Move the
        // lower block and this one has to follow.
        m.LetterBlock(new(-7.2f, 5, -25, 44), 'E', 4);
        m.LetterBlock(new(31, 0, -4, -24), 'T');
        m.LetterBlock(new(55, 0, -58, 10), 'N');
        m.LetterBlock(new(-57, 0, -48, 30), 'Z');
        m.LetterBlock(new(-47, 0, -90, 8), 'H');
        m.Drum(new(15, 0, -21));
        m.Drum(new(-57, 0, -66));
        m.Domino(new(-23, 0, -14, 25), 3, 5);
        m.Domino(new(24, 0, -33, -10), 6, 2);
        m.Domino(new(-30, 0, -30, -30), 1, 4);
        m.RingStacker(new(54, 0, -98));
        m.RingStacker(new(33, 0, -22));
        m.Skittle(new(-50, 0, -24));
        m.Skittle(new(-55, 0, -20));
        m.Skittle(new(-56, 0, -27));
        m.Skittle(new(57, 0, -80));
        m.Ball(new(-55, 0, -103), 6);
    }

    /// <summary>The pile lies across the middle line, so each half builds the one on its own left whole.</summary>
    private static void Books(MapBuilder m)
    {
        m.PictureBook(new(-47, 0, 0, 3), new Vector3(25, BookPile / 2, 21), 0x8FB596);
        // Two books of 3 each make the pile's 6. The upper is smaller by 2 in width and depth,
        // which leaves a ledge all round.
        m.PictureBook(new(-47, BookPile / 2, 0), new Vector3(23, BookPile / 2, 19), 0xE2C17C);
        m.LetterBlock(new(-53.5f, BookPile, -4, 12), 'X', 4);
        m.LetterBlock(new(-39, BookPile, 5.5f, -10), 'V', 3.4f);
        // The climb begins at z 31, in the other half, and meets the upper book just inside its
        // edge at z 9.5.
        m.Xylophone(new(-49, 0, 31), new(-49, BookPile, 9.4f));
        // Leads on to this half's castle and ends at the wall's face, in the gap that Walls leaves
        // in the battlements. The small lifts keep it from sinking into the book and the rampart.
        m.Ruler(new(-42, BookPile + 0.1f, -7), new(-28, Rampart + 0.3f, -48));
    }
}
