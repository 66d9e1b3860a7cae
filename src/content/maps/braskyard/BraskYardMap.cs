/*
 * Lays out the yard as a design that BuiltMap turns into meshes, colliders and a navigation mesh.
 * Design holds the spawn rooms, the track, the named points and the cameras as data, and hands
 * over Yard as a callback that runs when a builder is drafted. Yard then calls the building
 * methods in turn. They read the builder's current team, so it has to be set before each group: 1
 * for the machines, 0 for the players, as in the order of Teams.
 */
using Ironkey.Content.Arenas;
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Modes.Tracks;

namespace Ironkey.Content.Dioramas.BraskYard;

/// <summary>
/// A foundry yard at dusk. The machines' line winds from the tank's door, past the blast furnace on its left, to the hatch before
/// the Brask works. The furnace can also be passed on the right, over its gallery, and along the charging terrace.
/// </summary>
internal static partial class BraskYardMap
{
    private const float HalfWidth = 52;
    private const float HalfLength = 112;
    private const float Upstairs = 7;
    private const float TerraceEdge = 33;

    private static readonly Place MachineShed = new(-32, 0, -101);
    private static readonly Place MessRoom = new(-32, 0, 101, 180);
    private static readonly Place TankGate = new(16, 0, -87);
    private static readonly Place Hatch = new(18, 0, 74);
    private static readonly Vector3 Furnace = new(5, 0, -12);

    private static readonly BezierManager Line = new BezierManager(new Vector3(16, 0, -103), yaw: 0)
        .Straight(33).Bend(-90, 16).Straight(6).Bend(90, 16).Straight(25).Straight(25)
        .Bend(90, 16).Straight(8).Bend(-90, 16).Straight(22).Straight(20);

    /// <summary>
    /// Each read makes a new design, and BuiltMap.Of compares designs by reference, so a rematch
    /// reuses the built map only if the same object is passed again.
    /// </summary>
    public static MapDesign Design => new("Brask Yard")
    {
        Layout = new MapLayout
        {
            Teams = [SpawnRooms.Plan(MessRoom), SpawnRooms.Plan(MachineShed)],
            Tracks = [Line],
            Points = new Dictionary<string, Place>
            {
                [MachinesArena.Bomb] = MachineShed.Offset(0, 0, 15),
                [MachinesArena.Door] = TankGate,
                [MachinesArena.Target] = Hatch,
                [MachinesArena.Lookout] = Hatch.Offset(-12, 0, 19),
            },
            Waypoints =
            [
                new(-4, 0, -54), new(24, 0, -44), new(-22, 0, -30), new(-42, 0, -14), new(26, 0, -2), new(5, Upstairs, 0),
                new(40, Upstairs, -12), new(-22, 0, 10), new(-2, 0, 28), new(26, 0, 26), new(-30, 0, 40), new(16, 0, 52),
            ],
            Cameras =
            [
                Place.Looking(new(-16, 14, -56), new(16, 6, -84)), Place.Looking(new(-42, 15, -30), new(-10, 6, 0)),
                Place.Looking(new(34, 16, 40), new(-4, 4, 14)), Place.Looking(new(2, 14, 92), new(18, 2, 56)),
            ],
        },
        Scenery = Yard,
        Backdrop = Surroundings,
        Atmosphere = Atmosphere.Dusk with { SunBearing = 292, SunHeight = 27, HazeStart = 70, HazeEnd = 1700 },
        Postcard = Place.Looking(new(-84, 46, 52), new(8, 16, -26)),
        Sights = [new(new(4, 0, -50), 160, -10), new(new(-24, 0, -40), 12, -14), new(new(20, 0, 50), 196, -14),
            new(new(12, 0, 44), 8, -10)],
    };

    /// <summary>
    /// BuiltMap runs this twice at the same time, for a fine and a coarse draft, so it must change
    /// nothing but the builder it is given.
    /// </summary>
    private static void Yard(MapBuilder m)
    {
        m.Rails(Line, Paint.Patterned(0x8A8088, Pattern.Sand, 0.6f));
        m.Team = 1;
        MachineWorks(m);
        CastingFloor(m);
        ChargingTerrace(m);
        m.Team = 0;
        BraskWorks(m);
        Boundary(m);
        m.Floor(new(-HalfWidth - 2, -HalfLength - 2), new(HalfWidth + 2, HalfLength + 2), 0, Foundry.Setts);
        m.Enclose(-2, 90, new(-HalfWidth, -HalfLength), new(HalfWidth, -HalfLength), new(HalfWidth, HalfLength),
            new(-HalfWidth, HalfLength));
    }
}
