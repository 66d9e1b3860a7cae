/*
 * Lays out the decks at the negative-z end of the railway map: the depot, the viaduct towards the
 * station, the signal deck on one side and the goods yard on the other. Methods share no variables
 * but must agree on coordinates: where a gangway, bridge or ramp meets a platform, the fences on
 * both leave a gap for it. Moving a deck therefore means moving the fences, the ways that join it
 * and the props on it. Heights are 0, Low and High.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.Ironwork;

namespace Ironkey.Content.Dioramas;

internal static partial class SkyrailMap
{
    private static void DepotDeck(MapBuilder m)
    {
        m.Platform(new(-27, -115), new(27, -76), 0, Boards);
        // The fences leave x of 27 and -27 open from z -89 to -80, for the side gangways at -84.5,
        // and the front open from x -6.5 to 6.5, for the truss bridge.
        m.Fence(new(-27, 0, -89), new(-27, 0, -115), new(27, 0, -115), new(27, 0, -89));
        m.Fence(new(-27, 0, -80), new(-27, 0, -76), new(-6.5f, 0, -76));
        m.Fence(new(27, 0, -80), new(27, 0, -76), new(6.5f, 0, -76));
        m.Timetable(new Vector3(-12, 0, -77.2f));
        m.Timetable(new Vector3(12, 0, -77.2f));
        m.Luggage(new Place(-23.5f, 0, -95));
        m.Barrel(new(19, 0, -78));
        m.Barrel(new(22, 0, -78.2f));
        m.LampPost(new(-25.5f, 0, -77.5f));

        var sheeting = Paint.Patterned(0xEADFC8, Pattern.Corrugated, 1.2f);
        m.SpawnRoom(Depot, sheeting);
        // From here on coordinates are relative to the Depot. SpawnRoom takes the Depot itself, so
        // it comes before this frame.
        using var _ = m.At(Depot);
        // Eleven points along half an ellipse, from (20, 0) over (0, 9) to (-20, 0), make the
        // outline of the vaulted roof.
        Vector2[] vault = [.. Enumerable.Range(0, 11)
            .Select(i => new Vector2(float.CosPi(i / 10f) * 20, float.SinPi(i / 10f) * 9))];
        m.Mesh.With(m.TeamPaint with { Pattern = Pattern.MetalPlate }).Extrude(vault, 23, new(0, SpawnRooms.Height, 0));
        // The same outline at 0.86 is 0.4 longer, so it sticks out 0.2 at both ends and shows as a
        // gable inside a rim of the team's colour.
        m.Mesh.With(sheeting).Extrude([.. vault.Select(corner => corner * 0.86f)], 23.4f, new(0, SpawnRooms.Height + 0.1f, 0));
        m.Collide(new(0, SpawnRooms.Height + 3.5f, 0), new(30, 7, 23));
        // At z 11.8 the round window lies just in front of the gable, which ends at 11.7.
        m.Mesh.With(Enamel).Torus(new(0, 16.6f, 11.8f), Vector3.UnitZ, 2.8f, 0.4f, sides: 14)
            .With(Palette.Lamplight).Disc(new(0, 16.6f, 11.8f), Vector3.UnitZ, 2.8f, 14);
        m.OnEachFace(SpawnRooms.Width, SpawnRooms.Depth, (face, across) =>
        {
            m.Mesh.With(Enamel).Box(new(0, 12.6f, 0.3f), new(across + 1, 1.2f, 0.8f))
                .Mirrored(() => m.Mesh.Box(new(across / 2 - 0.5f, 6.3f, 0.1f), new(1.4f, 12.6f, 0.5f)));
            // Face 0 is the front, which carries the banner, and gets no windows.
            if (face > 0)
                m.Mesh.Mirrored(() => m.Window(new Vector3(across / 5, 6, 0)));
        });
        m.Banner(new Vector3(0, 11.6f, 11), 1.3f);
        m.Flag(new Vector3(0, 22, 8), 10);
    }

    /// <summary>
    /// Joins the depot to the station by bridge, platform and bridge, end to end along x 0. The
    /// water tower stands almost in line with both bridges, so the way parts around it.
    /// </summary>
    private static void Viaduct(MapBuilder m)
    {
        m.TrussBridge(new(0, 0, -76), new(0, 0, -60), 12);
        m.Platform(new(-15, -60), new(15, -41), 0, Plating);
        m.TrussBridge(new(0, 0, -41), new(0, 0, -StationSide), 12);
        // Together with the next fence this leaves x 15 open from z -54 to -47, where the ramp to
        // the yard starts.
        m.Fence(new(6.5f, 0, -60), new(15, 0, -60), new(15, 0, -54));
        m.Fence(new(6.5f, 0, -41), new(15, 0, -41), new(15, 0, -47));
        m.Brink(new(-15, 0, -60), new(-15, 0, -41));
        m.Fence(new(-6.5f, 0, -60), new(-15, 0, -60));
        m.Fence(new(-6.5f, 0, -41), new(-15, 0, -41));
        m.WaterTower(new Vector3(1.5f, 0, -50.5f));
        m.Crate(new(-12, 0, -57, 8), 3.6f);

        // The short cut to the yard has no rails.
        var (top, foot) = (new Vector3(15, 0, -50.5f), new Vector3(30, Low, -50.5f));
        m.Deck(top, foot, 6.4f, Boards);
        // The ramp runs mostly along x, so its edges are set off along z, a little inside the
        // deck's half width of 3.2.
        foreach (var edge in (ReadOnlySpan<Vector3>)[new(0, 0, -2.8f), new(0, 0, 2.8f)])
        {
            m.Brink(top + edge, foot + edge);
            m.Girder((top + edge).Raised(-2.4f), (foot + edge).Raised(-2.4f), 1.6f, Enamel);
        }
    }

    /// <summary>
    /// Leads from the depot's side over a gangway to a lower deck, then up a sloping one to the
    /// signal box at High.
    /// </summary>
    private static void SignalDeck(MapBuilder m)
    {
        m.Gangway(new(-27, 0, -84.5f), new(-39, 0, -84.5f), 8);
        m.Platform(new(-57, -94), new(-39, -73), 0, Plating);
        // The gap at z -73, from x -50.5 to -41.5, fits the climbing gangway at -46: its railings
        // stand 4.3 to either side. The upper deck has the same gap at z -50.
        m.Fence(new(-39, 0, -89), new(-39, 0, -94), new(-57, 0, -94), new(-57, 0, -73), new(-50.5f, 0, -73));
        m.Fence(new(-39, 0, -80), new(-39, 0, -73), new(-41.5f, 0, -73));
        m.WindPump(new Place(-53, 0, -90, 50));
        m.Crate(new(-54, 0, -77, 10), 3.4f);

        m.Gangway(new(-46, 0, -73), new(-46, High, -50), 8);
        m.Platform(new(-58, -50), new(-27, -30), High, Boards);
        m.Fence(new(-50.5f, High, -50), new(-58, High, -50), new(-58, High, -30), new(-38, High, -30));
        m.Fence(new(-41.5f, High, -50), new(-27, High, -50), new(-27, High, -44));
        m.Fence(new(-27, High, -36), new(-27, High, -30), new(-30, High, -30));
        // Marks the part of the edge between the two fences above, where one can fall.
        m.Brink(new(-27, High, -44), new(-27, High, -36));
        m.SignalBox(new Place(-52, High, -37, 90));
        m.Signal(new Place(-29, High, -48, 180));
        m.Barrel(new(-35, High, -44));
        m.Barrel(new(-33.4f, High, -46.6f));
    }

    /// <summary>
    /// Steps down from the depot to a small landing, then to the yard at Low, and climbs back to
    /// height 0 at the station's side.
    /// </summary>
    private static void GoodsYard(MapBuilder m)
    {
        m.Gangway(new(27, 0, -84.5f), new(40, 0, -84.5f), 8);
        m.Platform(new(40, -90), new(52, -80), 0, Plating);
        m.Fence(new(40, 0, -89), new(40, 0, -90), new(52, 0, -90), new(52, 0, -80), new(50.5f, 0, -80));
        m.LampPost(new(50.5f, 0, -88.5f));
        m.Gangway(new(46, 0, -80), new(46, Low, -68), 8);

        m.Platform(new(30, -68), new(62, -39), Low, Boards.Darker(0.08f));
        m.Fence(new(41.5f, Low, -68), new(30, Low, -68), new(30, Low, -54));
        m.Fence(new(50.5f, Low, -68), new(62, Low, -68), new(62, Low, -58));
        m.Fence(new(62, Low, -48), new(62, Low, -39), new(38.5f, Low, -39));
        // Leaves x 30 open from z -54 to -47, where the viaduct's ramp comes down.
        m.Fence(new(30, Low, -47), new(30, Low, -39));
        m.Brink(new(62, Low, -58), new(62, Low, -48));
        m.Gangway(new(34, Low, -39), new(34, 0, -StationSide), 8);
        // Turned by 120 degrees, the jib reaches over the unfenced edge at x 62, so the crate
        // hangs clear of the yard.
        m.Hoist(new Place(56, Low, -44, 120));
        m.CrateStack(new(46, Low, -53, 15));
        m.Crate(new(35, Low, -63, -10));
        m.Barrel(new(58.5f, Low, -64.5f));
        m.Barrel(new(44, Low, -41.6f));
        m.Luggage(new Place(57, Low, -59, 10));
    }
}
