/*
 * Holds the measures and places that the whole map shares, and describes the map to the game.
 * Design only passes Works and Skyline on, so nothing is built until they are called with a
 * MapBuilder. Works then puts up the crane, both halves and the barrier round the origin, with
 * team 0 at negative z. The layout and the scenery read the same places, which keeps spawns and
 * bases where their buildings are.
 */
using Ironkey.Content.Arenas;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>
/// A spring factory. Each team has a yard with a boiler house and a loading dock, and between the yards stands the winding hall.
/// The ways across are through the hall and its two great coils, over it by the catwalk from dock to dock, or round it by
/// an alley.
/// </summary>
internal static partial class CoilworksMap
{
    private const float HalfWidth = 56;
    private const float HalfLength = 108;
    /// <summary>
    /// Like the two above, these are half measures: the hall is 64 wide and 72 long.
    /// </summary>
    private const float HallWidth = 32;
    private const float HallLength = 36;
    private const float Gallery = 9;
    /// <summary>
    /// Hatch, catwalk, landing and stairs share this x. The landing is 7 wide and so ends at 31,
    /// inside the wall at 32.
    /// </summary>
    private const float GalleryLine = 27.5f;
    private const float Dock = 4;

    private static readonly Place BoilerHouse = new(-33, 0, -96.5f);
    private static readonly Place Strongroom = new(36, Dock, -95);

    /// <summary>
    /// The origin is listed apart from the other waypoints because, turned half way round, it is
    /// still the origin. The cameras are written out in opposite pairs.
    /// </summary>
    public static MapDesign Design => new("Coilworks")
    {
        Layout = new MapLayout
        {
            Teams = [SpawnRooms.Plan(BoilerHouse), SpawnRooms.Plan(BoilerHouse.Opposite)],
            Waypoints =
            [
                Vector3.Zero,
                .. MapLayout.InBothHalves(
                    new(0, 0, -28), new(-16, 0, -12), new(16, 0, -10), new(GalleryLine, Gallery, -20), new(-12, Gallery, 0),
                    new(-40, 0, -24), new(40, 0, -8), new(-10, 0, -46), new(44, 0, -44)),
            ],
            Points = CtfArena.Bases(Strongroom),
            Cameras =
            [
                Place.Looking(new(-24, 15, -30), new(4, 6, 4)), Place.Looking(new(24, 15, 30), new(-4, 6, -4)),
                Place.Looking(new(-2, 16, -56), new(30, 6, -92)), Place.Looking(new(2, 16, 56), new(-30, 6, 92)),
            ],
        },
        Scenery = Works,
        Backdrop = Skyline,
        Atmosphere = Atmosphere.Day with
        {
            SunBearing = 80,
            SunHeight = 50,
            Sun = Color.Hex(0xFFEAC4),
            Shade = Color.Hex(0xB8C8DE),
            Bounce = Color.Hex(0xB8A48C),
            Zenith = Color.Hex(0x4A9CBC),
            Horizon = Color.Hex(0xF0DFB2),
            Cloud = Color.Hex(0xFFF0D0),
            CloudCover = 0.65f,
            HazeStart = 55,
            HazeEnd = 850,
        },
        Postcard = Place.Looking(new(-44, 52, -88), new(0, 20, 0)),
        Sights = [new(new(-21, 0, -83), 22, -14), new(new(-17, 0, -32), 28, -14), new(new(GalleryLine, Gallery, -60), 166, 4),
            new(new(41, 0, -40), 2, -8)],
    };

    private static void Works(MapBuilder m)
    {
        m.CellSize = 5;
        // The crane spans both halves, so inside BothHalves it would be built twice in one place.
        Crane(m);
        m.BothHalves(half =>
        {
            Ground(half);
            HallWalls(half);
            HallFloor(half);
            Catwalks(half);
            BuildBoilerHouse(half);
            LoadingDock(half);
            Yard(half);
            Alleys(half);
            Workshops(half);
        });
        // The walls start at the floor's underside, -4, and their lid at 90 clears the crane,
        // whose upper beam is at 67.
        m.Enclose(-4, 90, new(-HalfWidth, -HalfLength), new(HalfWidth, -HalfLength), new(HalfWidth, HalfLength),
            new(-HalfWidth, HalfLength));
    }
}
