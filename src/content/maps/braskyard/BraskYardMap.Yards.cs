/*
 * Furnishes the yard in sections along z: the machines' works at the negative end, then the
 * casting floor with the charging terrace beside it, and the players' works at the positive end.
 * Boundary closes the two long sides. Nothing is mirrored, so each piece is placed once in
 * whole-map coordinates. The casting floor and the terrace share the furnace's place and the
 * Upstairs level, which is how the stairs, catwalk and terrace come to meet.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using static Ironkey.Content.Dioramas.BraskYard.Foundry;

namespace Ironkey.Content.Dioramas.BraskYard;

// The yard from the machines' end to the players'. Nothing stands within 6 of the line, which the tank needs to itself.
internal static partial class BraskYardMap
{
    private static void MachineWorks(MapBuilder m)
    {
        m.Paving(new(0, -87), new(32, -72), 0.05f, Plating);
        m.SpawnRoom(MachineShed, Sooty);
        // Raised by the room's own height, so the roof rests on its walls.
        m.SawRoof(MachineShed.Offset(0, SpawnRooms.Height, 0), SpawnRooms.Width, SpawnRooms.Depth, 3);
        m.Hangar(TankGate);
        m.CastingShed(new(-6.5f, 0, -102), 13, 20, 15);
        m.CastingShed(new(42, 0, -102), 20, 20, 15);
        // At 0.08 it lies over the plating, which is at 0.05.
        m.Ring(MachineShed.Offset(0, 0.08f, 15).Position, 0, 3, Chequer);

        // It stands between the machines' doors and the yard.
        m.CastingShed(new(-27, 0, -70, 90), 14, 34, 11);
        m.Boiler(new(-3, 0, -76), 3.5f, 9);
        m.CoalHeap(new(42, 0, -74), 8);
        m.Tramway(new(31, 0, -80), new(31, 0, -52));
        m.Tub(new(31, 0, -64));
        m.Vent(new(10, 0, -45, 90));
        m.IngotStack(new(22, 0, -50, 35), 4);
        m.Brazier(new(6, 0, -83));
        m.Brazier(new(26, 0, -83));
        m.Barrel(new(-9, 0, -86));
        m.SlagPot(new(-34, 0, -50));
        m.CrateStack(new(-47, 0, -44, 90));
        m.LampPost(new(-24, 0, -58));
    }

    private static void CastingFloor(MapBuilder m)
    {
        m.Paving(new(-HalfWidth, -36), new(-29, 22), 0.05f, MouldingSand);
        m.Ring(Furnace.Raised(0.05f), 8, 18, MouldingSand);
        m.BlastFurnace(Furnace, Upstairs);
        // One flight on each side of the furnace, from 28 out on the ground to 15 out at Upstairs.
        // The catwalk to the terrace also starts 15 out, so these distances belong together.
        foreach (var way in (ReadOnlySpan<float>)[-1, 1])
            m.Stairs(Furnace + new Vector3(0, 0, way * 28), Furnace + new Vector3(0, Upstairs, way * 15), 8, Plating, Ironclad);
        m.LadleCrane(new(-31, 0, 4));
        m.PigBed(new(-38, 0, 4));
        m.PigBed(new(-36, 0, -24, 90));
        m.IngotStack(new(-48, 0, -10, 90), 3);
        m.IngotStack(new(-9, 0, -36, -20), 3);
        m.SlagPot(new(21, 0, -32));
        m.IngotStack(new(19, 0, 10, 70), 4);
        m.Brazier(new(-8, 0, 14));
        foreach (var z in (ReadOnlySpan<float>)[-26, -12, 2, 22])
            m.Vent(new(27.5f, 0, z));
    }

    private static void ChargingTerrace(MapBuilder m)
    {
        // South is the end with the lower z. The terrace is 52 long, and its floor, arcade, stairs
        // and railings are all worked out from these three values.
        const float South = -38, North = 14, Middle = (TerraceEdge + HalfWidth) / 2;
        m.Floor(new(TerraceEdge, South), new(HalfWidth, North), Upstairs, Plating, Upstairs);
        m.Arcade(new(Middle, 0, (South + North) / 2), new(HalfWidth - TerraceEdge, Upstairs, North - South));
        // Both flights start 13 beyond the terrace and end exactly on its edge, so they follow if
        // South or North is moved.
        m.Stairs(new(Middle, 0, South - 13), new(Middle, Upstairs, South), 9, Plating, Sooty);
        m.Stairs(new(Middle, 0, North + 13), new(Middle, Upstairs, North), 9, Plating, Sooty);
        m.Catwalk(Furnace + new Vector3(15, Upstairs, 0), new(TerraceEdge, Upstairs, Furnace.Z));
        // The two railings stop 4 short of the furnace's z on either side, leaving an opening 8
        // wide where the catwalk comes in.
        m.Railing(new(TerraceEdge + 0.4f, Upstairs, South), new(TerraceEdge + 0.4f, Upstairs, Furnace.Z - 4), Ironclad,
            Millwork.Ochre);
        m.Railing(new(TerraceEdge + 0.4f, Upstairs, Furnace.Z + 4), new(TerraceEdge + 0.4f, Upstairs, North), Ironclad,
            Millwork.Ochre);
        m.Tub(new(48, Upstairs, -28));
        m.CoalHeap(new(48, Upstairs, -6), 4);
        m.Barrel(new(37, Upstairs, 6));
        m.Crate(new(37, Upstairs, -24, 12), 3.2f);
    }

    private static void BraskWorks(MapBuilder m)
    {
        m.Path(9, Flags, new(-22, 0.04f, 86), new(-4, 0.04f, 80), new(6, 0.04f, 80));
        m.Paving(new(2, 56), new(34, 96), 0.08f, Flags);
        m.Hatch(Hatch);
        m.BufferStop(new(Line.End, 180));
        m.SpawnRoom(MessRoom, Brickwork);
        m.SawRoof(MessRoom.Offset(0, SpawnRooms.Height, 0), SpawnRooms.Width, SpawnRooms.Depth, 3);
        m.CountingHouse(new(18, 0, 104, 180));
        m.CastingShed(new(-6.5f, 0, 104, 180), 13, 16, 12);
        m.CastingShed(new(44, 0, 104, 180), 16, 16, 12);

        // The pattern shop hides the players' doors, and its loading bank overlooks the last straight.
        m.CastingShed(new(-24, 0, 66, 90), 16, 40, 11);
        // Spans x 34 to 52 and z 52 to 80, with its top left out because the paving on the next
        // line lies there at 5. The stairs, parapets and goods on the bank repeat these numbers,
        // so change them together.
        m.Block(new Vector3(43, 0, 66), new Vector3(18, 5, 28), Brickwork, without: Faces.Top | Faces.Bottom);
        m.Paving(new(34, 52), new(HalfWidth, 80), 5, Flags);
        m.Stairs(new(44, 0, 42), new(44, 5, 52), 9, Flags, Brickwork);
        m.Stairs(new(44, 0, 90), new(44, 5, 80), 9, Flags, Brickwork);
        // The two parapets leave z 62 to 70 open. The banners below hang at 57 and 75, the middle
        // of each.
        m.Parapet(new(34.6f, 5, 52), new(34.6f, 5, 62));
        m.Parapet(new(34.6f, 5, 70), new(34.6f, 5, 80));
        m.Banner(new(34, 4.8f, 57, -90), 0.7f);
        m.Banner(new(34, 4.8f, 75, -90), 0.7f);
        m.IngotStack(new(48, 5, 66, 90), 3);
        m.Flag(new(36, 5, 66, 90));

        m.Anvil(new(-14, 0, 44, 15));
        m.CoalHeap(new(-44, 0, 32), 7);
        m.Tub(new(-33, 0, 26, -30));
        m.IngotStack(new(3, 0, 48, 80), 4);
        m.CrateStack(new(31, 0, 36, -90));
        m.SlagPot(new(29, 0, 50));
        m.Barrel(new(-1.5f, 0, 60));
        m.Crate(new(-1, 0, 72, 10), 3.6f);
        m.Brazier(new(9, 0, 93));
        m.Brazier(new(27, 0, 93));
        m.LampPost(new(10, 0, 41));
        m.LampPost(new(-32, 0, 54));
        m.LampPost(new(-32, 0, 80));
        // This end is at the pattern shop's wall, 8 from its middle at z 66.
        m.Bunting(new(-14, 13, 74), new(-16, 13, 90));
        m.Bunting(new(-36, 13, 74), new(-34, 13, 90));
        m.Tramway(new(-46, 0, 47), new(-20, 0, 50));
        // Placed on the slanting track by hand: at x -38 the line has reached z 47 + 3 * 8 / 26,
        // or about 47.9, and it runs at about 83 degrees. Move the track and the tub must be
        // worked out again.
        m.Tub(new(-38, 0, 47.9f, 83));
        m.Vent(new(-2, 0, 38, 90));
        m.Vent(new(-6, 0, 83, 90));
    }

    /// <summary>Casting sheds along the sunlit side, and along the other a wall low enough to let the sun in.</summary>
    private static void Boundary(MapBuilder m)
    {
        const float Bay = 28;
        // Starts half a bay in, since sheds and walls are placed by their middles. The yard's
        // length has to be a whole number of bays for the last one to end flush.
        for (var z = Bay / 2 - HalfLength; z < HalfLength; z += Bay)
        {
            // Sets the colours for this bay and is not put back, so the builder keeps the last
            // bay's team.
            m.Team = z < 0 ? 1 : 0;
            // Bays with z between -44 and 16, alongside the terrace, are 21 high and the rest 14.
            // At z 14 the sum gives 28, so 21; at z 42 it gives 56, so 14.
            m.CastingShed(new(HalfWidth + 8, 0, z, -90), Bay, 16, MathF.Abs(z + 14) < 30 ? 21 : 14, frontOnly: true);
            m.YardWall(new(-HalfWidth - 0.8f, 0, z, 90), Bay);
        }
    }
}
