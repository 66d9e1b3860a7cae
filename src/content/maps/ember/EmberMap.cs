/*
 * Describes one map, partly as data and partly as building steps. Design bundles the spawn rooms,
 * waypoints, cameras and light with Farmland and Outskirts, which are handed over as delegates to
 * run against a MapBuilder. Farmland lays the ground, the lanes, 49 plots, the two sheds, the
 * boundary wall and the enclosure, and Outskirts adds the hills and the tabletop beyond them.
 * Positions derive largely from PlotSide and HalfSide, while CellSize is a setting on the builder
 * that the steps change as they go.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas.Ember;

/// <summary>
/// Wide autumn farmland round a windmill on its mound: a patchwork of square plots with lanes between them. All of it is in view
/// from the balloon, so its distant meshes are kept very lean.
/// </summary>
internal static partial class EmberMap
{
    public const float PlotSide = 40;
    /// <summary>
    /// The waypoint at z 8.6 and one of the sights take their height from this, so both rise with
    /// the mound.
    /// </summary>
    public const float MoundHeight = 5;

    /// <summary>
    /// Has to match the rows of Patchwork and the letters in each row, since both loops index by
    /// it. It must also stay odd, so that one plot lies on the origin.
    /// </summary>
    private const int Plots = 7;
    private const float HalfSide = Plots * PlotSide / 2;

    /// <summary>Above the balloon, so that the bounds hold jumpers too.</summary>
    private const float Ceiling = 330;

    /// <summary>
    /// Lies in the middle plot of the southern row, which covers z -140 to -100. The other team's
    /// room is its opposite, so a change here moves both rooms, the sheds and the bots.
    /// </summary>
    private static readonly Place Hangar = new(0, 0, -126);

    /// <summary>The plots from north to south; <see cref="Plot"/> says what each letter is.</summary>
    private static readonly string[] Patchwork =
    [
        "TWPHMOT",
        "OKWGBPW",
        "MBOWKFG",
        "WSPXGWO",
        "OFGKWSM",
        "KWBPLOW",
        "TMOHWPT",
    ];

    public static MapDesign Design => new("Fields of Ember")
    {
        Layout = new MapLayout
        {
            // In Survival all the bots wait in the first team's room.
            Teams = [SpawnRooms.Plan(Hangar) with { BotSpawns = BotSpawns() }, SpawnRooms.Plan(Hangar.Opposite)],
            Waypoints =
            [
                .. MapLayout.InBothHalves(
                    new(20, 0, 20), new(20, 0, -20), new(60, 0, 20), new(60, 0, -20), new(20, 0, 60), new(-20, 0, 60),
                    new(60, 0, 60), new(60, 0, -60), new(100, 0, 20), new(-20, 0, 100), new(0, MoundHeight, 8.6f), new(20, 0, 0),
                    new(40, 0, 20), new(-20, 0, 40)),
                new(40, 0, 80), new(-80, 0, 40), new(-40, 0, -80),
            ],
            Cameras =
            [
                Place.Looking(new(26, 14, -58), new(0, 14, 0)), Place.Looking(new(-58, 16, 18), new(0, 10, 0)),
                Place.Looking(new(60, 18, 62), new(10, 6, 10)), Place.Looking(new(-22, 20, -100), new(0, 4, -30)),
            ],
        },
        Scenery = Farmland,
        Backdrop = Outskirts,
        Atmosphere = Atmosphere.Day with
        {
            SunBearing = 235,
            SunHeight = 29,
            Sun = Color.Hex(0xFFE2B0),
            Shade = Color.Hex(0xACAEDA),
            Zenith = Color.Hex(0x4F86C6),
            Horizon = Color.Hex(0xF8DDB6),
            Cloud = Color.Hex(0xFFEBD2),
            HazeStart = 240,
            HazeEnd = 3600,
        },
        Postcard = Place.Looking(new(-34, 34, -112), new(4, 19, 0)),
        Sights = [new(new(-18, 0, -58), 17, -10), new(new(22, 0, 44), 28, -6), new(new(-8, MoundHeight, -5), -115, 0),
            new(new(58, 0, -66), -62, -5)],
    };

    /// <summary>
    /// Two staggered rows of five: x runs from -14.4 to 14.4 in steps of 3.2, while z is -1 for
    /// even numbers and 3 for odd ones.
    /// </summary>
    private static Place[] BotSpawns() =>
        [.. Enumerable.Range(0, 10).Select(i => Hangar.Offset((i - 4.5f) * 3.2f, 0, i % 2 * 4 - 1))];

    private static void Farmland(MapBuilder m)
    {
        // The box is 4 thick about y -2, so its top is at 0 and its bottom at the -4 where the
        // enclosure starts. It reaches 2 past the map's edge, which carries it under the boundary
        // wall.
        m.Collide(new(0, -2, 0), new(2 * HalfSide + 4, 4, 2 * HalfSide + 4), Layers.Ground);
        Lanes(m);
        for (var row = 0; row < Plots; row++)
        {
            // Whole-number division puts the middle plot on the origin, and z falls as the row
            // rises: row 0, column 0 lands at (-120, 0, 120).
            for (var column = 0; column < Plots; column++)
                Plot(m, Patchwork[row][column], new Vector3(column - Plots / 2, 0, Plots / 2 - row) * PlotSide);
        }
        m.BothHalves(BalloonShed);
        m.Mesh.Around(4, _ => BoundaryWall(m));
        m.Enclose(-4, Ceiling, new(-HalfSide, -HalfSide), new(HalfSide, -HalfSide), new(HalfSide, HalfSide),
            new(-HalfSide, HalfSide));
    }

    private static void Lanes(MapBuilder m)
    {
        var dirt = Paint.Patterned(0xE0C9A0, Pattern.Sand, 1.5f);
        m.CellSize = 8;
        m.Mesh.Around(4, side =>
        {
            // Those that cross lie at different heights.
            var height = 0.1f + side % 2 * 0.07f;
            // Lanes follow the borders of the plots, at 20, 60 and 100 from the middle. These
            // strips stop at 100, on the outer ring, while the strips of both rings run half a
            // lane further so that their corners close.
            m.Paving(new(17, -HalfSide + 40), new(23, HalfSide - 40), height, dirt);
            m.Paving(new(57.5f, -62.5f), new(62.5f, 62.5f), height, dirt);
            m.Paving(new(97.5f, -102.5f), new(102.5f, 102.5f), height, dirt);
        });
    }

    private static void BalloonShed(MapBuilder m)
    {
        m.CellSize = 4;
        m.SpawnRoom(Hangar, Farm.Boards(0xE6D8BC));
        // The quarter turn lays the ridge across the room's width, so the room's depth becomes the
        // span. The flag's height repeats the rise of 8 to stand on the ridge.
        m.Roof(Hangar.Offset(0, SpawnRooms.Height, 0, 90), SpawnRooms.Depth, SpawnRooms.Width, 8, m.TeamTiles(),
            Farm.Boards(0xE6D8BC));
        m.Hedge(Hangar.Spot(-25, 19), Hangar.Spot(25, 19));
        m.Flag(Hangar.Offset(0, SpawnRooms.Height + 8, 0));
    }

    private static void BoundaryWall(MapBuilder m)
    {
        m.CellSize = 20;
        // Seven lengths of 40 make one side. The wall is 1.6 thick and its middle is 0.8 out, so
        // its inner face stands on the map's edge.
        for (var z = -HalfSide; z < HalfSide; z += PlotSide)
            m.DryWall(new(HalfSide + 0.8f, 0, z), new(HalfSide + 0.8f, 0, z + PlotSide), 4.5f);
    }

    private static void Outskirts(MapBuilder m)
    {
        const float board = HalfSide + 42;
        m.CellSize = 200;
        m.Mesh.Around(4, side =>
        {
            // Covers one side and one corner. Turned four times, the strips fit together like a
            // pinwheel and fill the ring from 140 to 182 without overlapping.
            m.Paving(new(HalfSide, -HalfSide), new(board, board), 0, Pasture.Darker(0.08f));
            for (var i = 0; i < 4; i++)
            {
                var foot = new Vector3(HalfSide + 22, 0, -112 + i * 82 + side * 5);
                // Counting the side in makes neighbouring sides differ: side 0 gets heights 13,
                // 18, 23, 13 and side 1 gets 18, 23, 13, 18.
                var height = 13 + (i + side) % 3 * 5;
                m.Hill(foot, 20, height, Paint.Patterned((i + side) % 2 == 0 ? 0xC9A658u : 0xA9A35Cu, Pattern.Grass, 3));
                m.AutumnTree(foot.Raised(height - 1), 1.2f);
                m.AutumnTree(foot + new Vector3(-8, 0, 34), 1.7f);
                m.AutumnTree(foot + new Vector3(4, 0, 50), 2.1f);
            }
        });
        m.Table(new Vector2(2 * board));
        // The household things stand at y -10, ten below the farmland, which makes the map a
        // raised board among them.
        m.Books(new(-330, -10, 130, 105), 5);
        m.PencilMug(new(250, -10, 290));
        m.Reel(new(270, -10, -60), 0xC9793F);
        m.Books(new(60, -10, -320, -12), 3);
        m.DeskLamp(new(-340, -10, -280, 50));
        m.Flats(520, 95, Color.Hex(0xC99A62));
        m.Flats(660, 170, Color.Hex(0xB49CA8), 9);
    }
}
