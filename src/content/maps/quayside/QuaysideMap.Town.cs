/*
 * Builds the town side of the harbour and what lies beyond the playing area. FishMarket raises the
 * terrace, and Town sets its row of houses along the same edge, lifting those that stand behind
 * it. Bay is the backdrop: sea, hills, trees and boats on a baseboard, with the table and desk
 * things around it, and it calls Waves for the cut-out sea. These methods change m.Team as they go
 * and do not restore it, so code that runs later must set the team it needs.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.Quayside;

internal static partial class QuaysideMap
{
    /// <summary>
    /// Full width and depth, centred on the origin, so the edges lie at x = 150 and z = 160 either
    /// way.
    /// </summary>
    private static readonly Vector2 Baseboard = new(300, 320);

    private static void FishMarket(MapBuilder m)
    {
        // Town repeats South and North as plain numbers to decide which houses are raised; change
        // them together.
        const float Top = TerraceHeight, Front = -32, South = -32, North = 20;
        m.Floor(new(TownEdge, South), new(Front, North), Top, Granite, Top);
        // The sides alone, since the floor above supplies the top.
        m.Block(new Vector3((TownEdge + Front) / 2, 0, (South + North) / 2), new Vector3(Front - TownEdge, Top, North - South),
            SeaWall, without: Faces.Top | Faces.Bottom);
        m.Stairs(new(-43, 0, South - 12), new(-43, Top, South), 9, Granite, SeaWall);
        m.Stairs(new(-43, 0, North + 12), new(-43, Top, North), 9, Granite, SeaWall);
        m.Parapet(new(Front - 0.6f, Top, South), new(Front - 0.6f, Top, -10));
        // An open railing in the middle stretch, between two parapets, keeps the view from the
        // terrace to the basin.
        m.Railing(new(Front - 0.6f, Top, -10), new(Front - 0.6f, Top, 4), Palette.Iron, Palette.Cream);
        m.Parapet(new(Front - 0.6f, Top, 4), new(Front - 0.6f, Top, North));
        m.Anchor(new Place(-46, Top, -6, 90));
        m.Bench(new Place(-52, Top, -20, 90));
        m.Bench(new Place(-52, Top, 8, 90));
        m.Topiary(new(-36, Top, -22));
        m.Topiary(new(-36, Top, 12));
        m.LampPost(new(-35, Top, -29));
        m.Stall(new(-29.6f, 0, -18, 90));
        m.Barrel(new(-30, 0, -11));
        m.Crate(new(-20, 0, -14, 15), 3.2f);
        // The stall and crate towards the red end take the other team's colours. The method
        // returns with team 0 set.
        m.Team = 0;
        m.Stall(new(-29.6f, 0, 12, 90));
        m.Crate(new(-30, 0, 4), 3.2f);
        m.Lifebuoy(new Place(Front + 0.2f, 3.4f, -3, 90));
    }

    /// <summary>The row of merchants' houses that closes the harbour in. The barrier runs along their fronts.</summary>
    private static void Town(MapBuilder m)
    {
        const float Width = 16;
        // Centres run from -104 to 104 in steps of 16, which is 14 houses filling the 224 units
        // exactly. A width that does not divide that length would leave the row uneven at its end.
        for (var z = Width / 2 - HalfLength; z < HalfLength; z += Width)
        {
            m.Team = z < 0 ? 1 : 0;
            // True for the houses at -24, -8 and 8. MerchantsHouse carries their walls down to the
            // ground.
            var onTerrace = z is > -32 and < 20;
            // The 7 is half the depth of a house, so that with a yaw of 90 the fronts stand on
            // TownEdge.
            m.MerchantsHouse(new Place(TownEdge - 7, onTerrace ? TerraceHeight : 0, z, 90), Width);
        }
        m.Team = 1;
        m.Parapet(new(TownEdge, 0, -HalfLength), new(QuayEdge, 0, -HalfLength), 4.5f);
    }

    private static void Bay(MapBuilder m)
    {
        var (x, z) = (Baseboard.X / 2, Baseboard.Y / 2);
        m.CellSize = 70;
        // Starts at the basin's head and not at the quay's edge, so that there is water in the
        // basin too.
        m.Paving(new(BasinHead, -z), new(x, z), SeaLevel,
            Paint.Patterned(0x5AA2AE, Pattern.Sand, 5) with { Gloss = 0.55f, Glow = 0.15f });
        var turf = Paint.Patterned(0x9DB27C, Pattern.Grass, 3);
        m.Paving(new(-x, -z), new(TownEdge - 2, z), 0, turf);
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
        {
            // Fills the ends from where the quays' floor stops, at 114, to the baseboard's edge at
            // 160. The hills and firs at 137 stand in the middle of that strip.
            m.Mesh.With(turf).Box(new(-28, -2, end * (HalfLength + 25)), new(56, 4, 46));
            m.Hill(new(-22, -4, end * 137), 23, 19, turf);
            m.Hill(new(-112, 0, end * 92), 38, 44, turf);
            // Planted at 14, a little under the hill's top at 15, so that the foot is sunk in. The
            // tree at 42 on a hill of 44 and the cottage at 55 on one of 58 follow the same rule.
            m.Fir(new(-24, 14, end * 137));
            m.Tree(new(-112, 42, end * 92), 1.3f);
        }
        m.Hill(new(-110, 0, 0), 39, 58, turf.Darker(0.06f));
        Vector2[] trees =
            [new(-80, -122), new(-78, -48), new(-96, -44), new(-78, 46), new(-98, 48), new(-82, 124), new(-56, 130),
                new(-58, -130)];
        foreach (var (i, foot) in trees.Index())
        {
            m.Tree(new Vector3(foot.X, 0, foot.Y), 1.9f + i % 3 * 0.25f);
            // Each tree has a fir behind it, 9 units further from the harbour and 13 percent
            // further along z. The largest z here becomes about 147, still on the baseboard.
            m.Fir(new Vector3(foot.X - 9, 0, foot.Y * 1.13f), 1.8f);
        }
        m.Cottage(new(-108, 55, 0, 90), 14, 12, storeys: 2);
        Waves(m);
        Place[] boats =
            [new(84, SeaLevel, -58, 30), new(112, SeaLevel, 22, -20), new(76, SeaLevel, 84, 160), new(44, SeaLevel, -132, 70)];
        foreach (var (i, boat) in boats.Index())
        {
            // Alternates the colours of the boats.
            m.Team = i % 2;
            m.SailingBoat(boat, 1.5f);
        }
        foreach (var buoy in (ReadOnlySpan<Vector2>)[new(60, -92), new(61, -56), new(61, 64), new(60, 104)])
            m.Buoy(new Vector3(buoy.X, SeaLevel, buoy.Y));

        m.Table(Baseboard);
        m.Books(new(270, -10, -260, -50), 4);
        m.PencilMug(new(-230, -10, 190));
        m.Reel(new(260, -10, 190), 0xB9705F);
        m.DeskLamp(new(-330, -10, -220, 60));
        m.Flats(450, 46, Color.Hex(0x6DB0B8), 46);
        m.Flats(580, 105, Color.Hex(0x9FC2C4), 7);
    }

    /// <summary>Rows of waves cut from board, as in a toy theatre.</summary>
    private static void Waves(MapBuilder m)
    {
        Vector2[] crest = [new(-4, 0), new(4, 0), new(1.8f, 0.6f), new(0.9f, 1.5f), new(1.5f, 2), new(0, 2.2f), new(-1.6f, 1.2f)];
        // A fixed seed gives the same sea each time. Draws are taken in the order x, z, size, so
        // an added draw changes the waves after it.
        var dice = new Dice(3);

        // The furthest rows hide the baseboard's frame, so that the sea reaches the horizon.
        var (x, end) = (Baseboard.X / 2 - 1, Baseboard.Y / 2 - 1);
        Vector3[] frame = [new(0, 0, end), new(x, 0, end), new(x, 0, -end), new(0, 0, -end)];
        // Pairs each corner with the next, giving three sides; the land side at x = 0 stays open.
        foreach (var (from, to) in frame.Zip(frame[1..]))
        {
            var crests = (int)(Vector3.Distance(from, to) / 16);
            // Four columns per crest sample the curve at its peak, slope and trough. The absolute
            // sine makes one arch per crest, so the top edge dips from 10 to 7 and comes back to a
            // sharp point.
            m.Mesh.With(Paint.Matt(0x62AEB6) with { Glow = 0.5f }).Sheet(crests * 4, 1, (u, v) =>
                Vector3.Lerp(from, to, u).Raised(SeaLevel + v * (10 - 3 * MathF.Abs(float.SinPi(u * crests)))));
        }
        for (var row = 0; row < 7; row++)
        {
            // Odd rows start 14 further along, so that waves do not line up from row to row. The
            // shift of up to 4 in x is less than half the 12 between rows, which keeps them in
            // order.
            for (var z = -146f + row % 2 * 14; z < 146; z += 34)
            {
                using var _ = m.At(new Place(66 + row * 12 + dice.Range(-4f, 4f), SeaLevel, z + dice.Range(-8f, 8f), 70),
                    dice.Range(0.8f, 1.4f));
                m.Mesh.With(Paint.Tin(row % 2 == 0 ? 0xDDF0EAu : 0x9AD2D0u) with { Glow = 0.4f }).Extrude(crest, 0.5f);
            }
        }
    }
}
